using Enquete.Game.Play;

namespace Enquete.Game.Scenarios.Tutorial;

/// <summary>
/// The bomb tutorial: twelve cards (ten of them seen by the camera, "Tuto1" to "Tuto10"), fifteen
/// minutes from the opening of the gift, and the rule book both of its scripts play by.
/// </summary>
internal static class TutorialScenario
{
    public const int Slots = 13;

    public static readonly CardNames Cards = new("Tuto", 11);

    /// <summary>Lower limits read the final score, upper limits the seconds left, so a malus can leave a gap.</summary>
    public static readonly RankLadder Ranks = new(
    [
        new(IntRange.AtMost(0), IntRange.Any, RankNames.Jack),
        new(IntRange.Above(0), IntRange.AtMost(100), RankNames.Amateur),
        new(IntRange.Above(100), IntRange.AtMost(200), RankNames.Practice),
        new(IntRange.Above(200), IntRange.AtMost(300), RankNames.NotTop),
        new(IntRange.Above(300), IntRange.AtMost(400), RankNames.Pro),
        new(IntRange.Above(400), IntRange.AtMost(500), RankNames.Inspector),
        new(IntRange.Above(500), IntRange.Any, RankNames.Sherlock),
    ]);

    // the global badge goes off past the eleventh quiet badge; the board without the camera sizes its
    // container on the built slots only, which gives the same four rows
    static readonly BoardRules Board = new(RowsFromSlotsOnly: false, FoundOnOwnNumber: true, BadgesOffAbove: 11, LetterSlotsFrom: null);

    public static readonly PlayScenario Definition = new(Cards, Slots, Board, Board with { RowsFromSlotsOnly = true }, Minutes: 15,
        WaitsToStart: true, new ScoreRules(Ranks, ClampOnFinal: true, VerdictDecidesEnd: false), TutorialGauges.Table,
        // both halves of the wire cut open its prompt
        ReservedSlots: (1, 3), TutorialEndings.Won, TutorialEndings.Lost) { Briefing = TutorialBriefing.Text, Targets = TutorialTargets.Table };

    public static readonly RuleBook<TutorialCase> Rules = new(
        Objects: TutorialObjects.Table, Cards: TutorialCards.Table, Associations: TutorialAssociations.Table, Keywords: TutorialKeywords.Table,
        NoKeyword: c => c.Play.Write(c.Play.Camera ? TutorialKeywords.NoMatchCamera : TutorialKeywords.NoMatch), Hints: TutorialHints.Table,
        Catalogue: TutorialCatalogue.Table);
}
