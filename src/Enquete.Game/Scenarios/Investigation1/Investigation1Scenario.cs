using Enquete.Game.Play;

namespace Enquete.Game.Scenarios.Investigation1;

/// <summary>
/// Investigation 1, the murder of a detective: 43 evidence cards and 13 suspects (slots 44 to 56,
/// lettered A to M), an hour on the clock, and the rule book both of its scripts play by.
/// </summary>
internal static class Investigation1Scenario
{
    public const int Slots = 57;
    public const int FirstLetterSlot = 44;

    public static readonly CardNames Cards = new("Mission", Slots, lettersFrom: FirstLetterSlot);

    /// <summary>Bands of the seconds left, which cover every value from 0 up.</summary>
    public static readonly RankLadder Ranks = new(
    [
        new(IntRange.Any, new(0, 0), RankNames.Jack),
        new(IntRange.Any, new(1, 100), RankNames.Amateur),
        new(IntRange.Any, new(101, 200), RankNames.Practice),
        new(IntRange.Any, new(201, 300), RankNames.NotTop),
        new(IntRange.Any, new(301, 400), RankNames.Pro),
        new(IntRange.Any, new(401, 500), RankNames.Inspector),
        new(IntRange.Any, IntRange.Above(500), RankNames.Sherlock),
    ]);

    static readonly BoardRules Board = new(RowsFromSlotsOnly: false, FoundOnOwnNumber: false, BadgesOffAbove: null, LetterSlotsFrom: FirstLetterSlot);

    public static readonly PlayScenario Definition = new(Cards, Slots, Board, Board, Minutes: 60, WaitsToStart: false,
        new ScoreRules(Ranks, ClampOnFinal: false, VerdictDecidesEnd: true), Investigation1Gauges.Table,
        // the accusation and the locked phone open prompts of their own
        ReservedSlots: (3, 4), Investigation1Endings.Won, Investigation1Endings.Lost) { Briefing = Investigation1Briefing.Text, People = Investigation1People.Table,
        Targets = Investigation1Targets.Table };

    public static readonly RuleBook<Investigation1Case> Rules = new(
        Objects: Investigation1Objects.Table, Cards: Investigation1Cards.Table, Associations: Investigation1Associations.Table,
        Keywords: Investigation1Keywords.Table, NoKeyword: c => c.Play.Write(Investigation1Keywords.NoMatch), Hints: Investigation1Hints.Table,
        Catalogue: Investigation1Catalogue.Table);
}
