namespace Enquete.Game.Play;

/// <summary>How one play script's evidence board is sized and when its slots count as found.</summary>
/// <param name="RowsFromSlotsOnly">The container's height counts the built slots only (Length − 1) rather than Length.</param>
/// <param name="FoundOnOwnNumber">A slot counts as found when its label is its own number (not merely other than "?").</param>
/// <param name="BadgesOffAbove">The global badge goes off once more than this many inactive badges follow the last active
/// one; null: every built slot (Length − 2).</param>
/// <param name="LetterSlotsFrom">The first slot named by a letter (A, B, …) rather than its number; null: none.</param>
public sealed record BoardRules(bool RowsFromSlotsOnly, bool FoundOnOwnNumber, int? BadgesOffAbove, int? LetterSlotsFrom);
