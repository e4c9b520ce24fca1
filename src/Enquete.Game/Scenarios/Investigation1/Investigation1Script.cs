using Enquete.Game.Play;

namespace Enquete.Game.Scenarios.Investigation1;

/// <summary>
/// What both investigation 1 scripts answer alike: the phone keypad, the questionnaire, the end
/// prompt with its bonus, and the plank's shaking. The two scripts add the camera's scan or the
/// board's validation.
/// </summary>
internal abstract class Investigation1Script : PlayScript<Investigation1Case>, IPhoneButtons
{
    /// <summary>Confirming before any decline earns this much.</summary>
    public const int EndBonus = 300;

    protected Investigation1Script(bool camera, RuleBook<Investigation1Case> rules)
        : base(Investigation1Scenario.Definition, camera, rules) => Case = new Investigation1Case(Play);

    public override Investigation1Case Case { get; }

    protected override SceneObject? ClosedWithPanel => Case.Phone;

    /// <summary>The end screen, the phone's clock, and the rest of what the countdown keeps.</summary>
    protected void KeepTime() => Play.KeepTime(Case.TimerPhone, null, Case.GoodEnd);

    /// <summary>The phone's keys, the search, the questionnaire: the last steps of every frame.</summary>
    protected void KeepCase()
    {
        Investigation1Phone.Highlight(Case);
        Play.Search(Case, Rules);
        Investigation1Questionnaire.Show(Case);
    }

    public IEnumerator<Wait> Vibration() => Case.Vibration();

    public void BtnTelephone(int number) => Investigation1Phone.Press(Case, number);

    public void BtnTelephoneC() => Investigation1Phone.Reset(Case);

    public void BtnTelephoneOK() => Investigation1Phone.Validate(Case);

    public void ButtonAnswer(int QuestionnaireQuestion) => Investigation1Questionnaire.Answer(Case, QuestionnaireQuestion);

    /// <summary>
    /// Yes ends the game, with the bonus if no prompt was declined before; the first no opens the
    /// questionnaire instead, and forfeits the bonus. Either closes the prompt and the panel.
    /// </summary>
    public override void btnChoiceEndGame(bool Choice)
    {
        if (Choice)
        {
            Play.ScoreMenu?.SetActive(true);
            Play.GameOver = true;
            if (!Case.NoRepeatBonusEnd) Play.Bonus = EndBonus;
        }
        else
        {
            if (!Case.NoRepeatBonusEnd) Case.QuestionMenu?.SetActive(true);
            Case.NoRepeatBonusEnd = true;
        }
        Play.Changed();
        Play.PanneauDAffichage?.SetActive(false);
        Play.MenuAskForGoodEnd?.SetActive(false);
    }
}
