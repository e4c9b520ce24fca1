using Enquete.Game.Play;

namespace Enquete.Game.Scenarios.Investigation1;

/// <summary>The rule book of investigation 1, tested in order, first match wins.</summary>
public static class Investigation1Rules
{
    /// <summary>Objects of the crime scene, scanned or touched.</summary>
    public static readonly ObjectRule<IInvestigation1Play>[] Objects = [];

    /// <summary>Card sets held up to the camera, tested when the scan ray hits nothing.</summary>
    public static readonly Rule<IInvestigation1Play>[] Cards = [];

    /// <summary>Slot sets validated on the board without the camera.</summary>
    public static readonly Rule<IInvestigation1Play>[] Associations = [];

    public static readonly SearchRule<IInvestigation1Play>[] Keywords = [];

    /// <summary>Hints by progress; every hint that holds writes, the last one is read.</summary>
    public static readonly Rule<IInvestigation1Play>[] Hints = [];

    public static readonly RuleBook<IInvestigation1Play> Book = new(Objects, Cards, Associations, Keywords,
        p => DisplayPanel.SetText(p.PanneauDAffichage, SearchTexts.NoMatch), Hints);
}
