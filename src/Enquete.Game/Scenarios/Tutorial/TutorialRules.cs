using Enquete.Game.Play;

namespace Enquete.Game.Scenarios.Tutorial;

/// <summary>The tutorial's rule book, tested in order, first match wins.</summary>
public static class TutorialRules
{
    /// <summary>The gift and the bomb's parts, scanned or touched.</summary>
    public static readonly ObjectRule<ITutorialPlay>[] Objects = [];

    /// <summary>Card sets held up to the camera, tested when the scan ray hits nothing.</summary>
    public static readonly Rule<ITutorialPlay>[] Cards = [];

    /// <summary>Slot sets validated on the board without the camera.</summary>
    public static readonly Rule<ITutorialPlay>[] Associations = [];

    public static readonly SearchRule<ITutorialPlay>[] Keywords = [];

    /// <summary>Hints by progress; every hint that holds writes, the last one is read.</summary>
    public static readonly Rule<ITutorialPlay>[] Hints = [];

    public static readonly RuleBook<ITutorialPlay> Book = new(Objects, Cards, Associations, Keywords,
        p => DisplayPanel.SetText(p.PanneauDAffichage, p.Camera ? TutorialTexts.NoMatchCamera : TutorialTexts.NoMatch), Hints);
}
