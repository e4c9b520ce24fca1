namespace Enquete.Game.Play;

/// <summary>
/// The rank names, as rungs tested in order where each rung that holds replaces the name an earlier
/// one gave; when none holds the previous rank stays.
/// </summary>
public sealed class RankLadder
{
    readonly Rung[] rungs;

    public RankLadder(Rung[] rungs) => this.rungs = rungs;

    public string? Rank(int scoreFinal, int score, string? previous)
    {
        var rank = previous;
        for (int i = 0; i < rungs.Length; i++)
            if (rungs[i].Holds(scoreFinal, score)) rank = rungs[i].Name;
        return rank;
    }
}
