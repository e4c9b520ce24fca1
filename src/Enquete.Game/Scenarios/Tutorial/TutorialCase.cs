using Enquete.Game.Play;

namespace Enquete.Game.Scenarios.Tutorial;

/// <summary>
/// The state of the bomb tutorial that both its scripts keep (the guidance overlays, the gift, the
/// bomb and its countdown), and what its rules do beyond reveals and discards.
/// </summary>
internal sealed class TutorialCase : IPlayCase
{
    public SceneObject? Avancement1Tuto;
    public SceneObject? AvancementButtonSearchTuto;
    public SceneObject? Avancement2Tuto;
    public Text3D? TimerBomb;
    public SceneObject? Bombe;
    public SceneObject? Gift;

    public TutorialCase(PlayState play) => Play = play;

    public PlayState Play { get; }

    /// <summary>The gift has been opened: the bomb shows (or no gift stands in the scene).</summary>
    public bool GiftOpened => Bombe is { ActiveSelf: true } || Gift is not { ActiveSelf: true };

    /// <summary>The gift opened: the bomb shows and its countdown starts (it counts from scene start all the same).</summary>
    public void OpenGift()
    {
        Bombe?.SetActive(true);
        Gift?.SetActive(false);
        if (!Play.Camera) AvancementButtonSearchTuto?.SetActive(false);
        Play.GameOver = false;
        Play.Changed();
    }

    /// <summary>What each try of the yellow wire costs.</summary>
    public const int WrongWire = 30;

    /// <summary>The pliers on the yellow wire: the game goes on, at a cost.</summary>
    public void DoubtTheWire()
    {
        Play.Malus += WrongWire;
        Play.Changed();
    }

    /// <summary>The wire cut is asked before it is done: the prompt's yes ends the game.</summary>
    public void AskWireCut(string question)
    {
        DisplayPanel.Open(Play.MenuAskForGoodEnd, question);
        Play.Changed();
    }
}
