namespace Enquete.Game.Play;

/// <summary>How a scenario turns the seconds left into its final score, its rank and its end-screen line.</summary>
/// <param name="ClampOnFinal">The seconds left drop to 0 when the final score is negative (rather than when they are).</param>
/// <param name="VerdictDecidesEnd">The players' verdict chooses the ending and a won game shows its final score; otherwise
/// a final score of 1 or more wins and the seconds left are shown.</param>
public sealed record ScoreRules(RankLadder Ladder, bool ClampOnFinal, bool VerdictDecidesEnd)
{
    public void Apply(ref int score, ref int scoreFinal, int bonus, int malus, ref string? rank)
    {
        scoreFinal = score + bonus - malus;
        if (ClampOnFinal ? scoreFinal < 0 : score < 0) score = 0;
        rank = Ladder.Rank(scoreFinal, score, rank);
    }

    public bool Won(bool goodEnd, int scoreFinal) => VerdictDecidesEnd ? goodEnd : scoreFinal >= 1;

    /// <summary>The score of the end screen's line: a lost game shows 0, whatever time was left.</summary>
    public int Shown(bool won, int score, int scoreFinal) => !won ? 0 : VerdictDecidesEnd ? scoreFinal : score;

    /// <summary>The rank printed beside that score: a lost game takes the rank of 0, never a better one.</summary>
    public string? ShownRank(bool won, string? rank) => won ? rank : Ladder.Rank(0, 0, rank);
}
