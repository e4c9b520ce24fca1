namespace Enquete.Game.Play;

/// <summary>
/// The rank names, as rungs tested in order where each rung that holds replaces the name an earlier
/// one gave; when none holds the previous rank stays.
/// </summary>
public sealed class RankLadder
{
    const string Jack = "T'es mauvais Jack!", Amateur = "Amateur", Practice = "Va falloir s'entrainer",
        NotTop = "C'est bien mais pas top", Pro = "Professionnel", Inspector = "Inspecteur", Sherlock = "Sherlock Holmes";

    /// <summary>Investigation 1: bands of the seconds left, which cover every value from 0 up.</summary>
    public static readonly RankLadder Investigation = new(
    [
        new(IntRange.Any, new(0, 0), Jack),
        new(IntRange.Any, new(1, 100), Amateur),
        new(IntRange.Any, new(101, 200), Practice),
        new(IntRange.Any, new(201, 300), NotTop),
        new(IntRange.Any, new(301, 400), Pro),
        new(IntRange.Any, new(401, 500), Inspector),
        new(IntRange.Any, IntRange.Above(500), Sherlock),
    ]);

    /// <summary>The tutorial: lower limits read the final score, upper limits the seconds left, so a malus can leave a gap.</summary>
    public static readonly RankLadder Tutorial = new(
    [
        new(IntRange.AtMost(0), IntRange.Any, Jack),
        new(IntRange.Above(0), IntRange.AtMost(100), Amateur),
        new(IntRange.Above(100), IntRange.AtMost(200), Practice),
        new(IntRange.Above(200), IntRange.AtMost(300), NotTop),
        new(IntRange.Above(300), IntRange.AtMost(400), Pro),
        new(IntRange.Above(400), IntRange.AtMost(500), Inspector),
        new(IntRange.Above(500), IntRange.Any, Sherlock),
    ]);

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
