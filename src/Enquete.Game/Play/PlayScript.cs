
namespace Enquete.Game.Play;

/// <summary>
/// The buttons every play script answers and its scene start, written once over the shared state and
/// the scenario's rule book. A play script adds its own fields, the order of its fields and of its
/// frame steps, and the handlers where its scenario or its mode differs.
/// </summary>
internal abstract class PlayScript<T> : SceneScript, IPlayScript, IPlayButtons where T : IPlayCase
{
    protected PlayScript(PlayScenario scenario, bool camera, RuleBook<T> rules)
    {
        Play = new PlayState(this, scenario, camera);
        Rules = rules;
    }

    public PlayState Play { get; }
    public EvidenceBoard Board => Play.Board;
    public RuleBook<T> Rules { get; }

    /// <summary>The scenario's own state, which its rules act on.</summary>
    public abstract T Case { get; }
    IPlayCase IPlayScript.Case => Case;

    public string? Describe(string? label) => Rules.Describe(label);

    public abstract IReadOnlyList<string> FieldOrder { get; }
    public IReadOnlyList<object> FieldHolders => [this, Play, Case];

    /// <summary>What closing or opening the display panel always closes too (the phone, a guidance overlay).</summary>
    protected abstract SceneObject? ClosedWithPanel { get; }

    protected override void Awake() => Play.Begin(BtnHelpCardTuto);

    public void BtnPanneauAffichage(bool Choice)
    {
        Play.PanneauDAffichage?.SetActive(Choice);
        ClosedWithPanel?.SetActive(false);
    }

    public virtual void BtnIndiceMenu(bool Choice)
    {
        // the message and what closes with it are drawn above the board: left open, they would hide it and take its clicks
        if (Choice && (Play.PanneauDAffichage is { ActiveInHierarchy: true } || ClosedWithPanel is { ActiveInHierarchy: true }))
            BtnPanneauAffichage(false);
        Panels.BoardMenu(Context, Play.MenuAide, Choice);
    }

    public virtual void OpenKeyBoard() => Play.Clavier = Panels.OpenKeyboard(Context);

    public void HowWin() => HintChooser.Ask(Play, Case, Rules);

    public void BtnClue(int chip) => Play.SearchClue(chip);

    /// <summary>Yes ends the game on the end screen; either answer closes the prompt and the panel.</summary>
    public virtual void btnChoiceEndGame(bool Choice)
    {
        if (Choice)
        {
            Play.ScoreMenu?.SetActive(true);
            Play.GameOver = true;
        }
        Play.Changed();
        Play.PanneauDAffichage?.SetActive(false);
        Play.MenuAskForGoodEnd?.SetActive(false);
    }

    /// <summary>The options sheet's way to the solution, offered only once the countdown has run out.</summary>
    public void BtnSolution()
    {
        if (!SolutionOffer.Offered(Play)) return;
        Play.MenuOptions?.SetActive(false);
        btnChoiceEndGame(true);
    }

    /// <summary>Touching a slot: with the camera its card's view, without it the card's selection.</summary>
    public void BtnHelpCardTuto(int numberTuto)
    {
        if (Play.Camera) CardView.Show(Play, Rules, numberTuto);
        else SlotSelection.Toggle(Play, numberTuto);
    }
}
