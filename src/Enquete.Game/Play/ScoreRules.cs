namespace Enquete.Game.Play;

/// <summary>How a scenario turns the seconds left into its final score, its rank and its end-screen line.</summary>
/// <param name="ClampOnFinal">The seconds left drop to 0 when the final score is negative (rather than when they are).</param>
/// <param name="VerdictDecidesEnd">The players' verdict chooses the ending; otherwise a final score of 1 or more wins.</param>
public sealed record ScoreRules(RankLadder Ladder, bool ClampOnFinal, bool VerdictDecidesEnd)
{
    public void Apply(ref int score, ref int scoreFinal, int bonus, int malus, ref string? rank)
    {
        scoreFinal = score + bonus - malus;
        if (ClampOnFinal ? scoreFinal < 0 : score < 0) score = 0;
        rank = Ladder.Rank(scoreFinal, score, rank);
    }

    public bool Won(bool goodEnd, int scoreFinal) => VerdictDecidesEnd ? goodEnd : scoreFinal >= 1;

    /// <summary>
    /// The score of the end screen's line: a won game shows its final score, so every hint and every
    /// wrong wire it paid shows in it; a lost game shows 0, whatever time was left.
    /// </summary>
    public static int Shown(bool won, int scoreFinal) => won ? scoreFinal : 0;

    /// <summary>
    /// The rank printed beside that score is the rank of that very score, so two equal lines never read
    /// differently; a score below 0 ranks as 0.
    /// </summary>
    public string? ShownRank(int shown, string? rank) => Ladder.Rank(Math.Max(shown, 0), Math.Max(shown, 0), rank);
}
