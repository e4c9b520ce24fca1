/*
 * Pins how seconds left, bonus and malus turn into a final score and a rank in both scenarios.
 * Score.Apply works through its ref arguments: it may clamp the seconds, writes the final score
 * and replaces the rank name, which stays as passed in when no tutorial rung matches.
 */
using Enquete.Game.Scenarios.Investigation1;
using Enquete.Game.Scenarios.Tutorial;
using Enquete.Game.Play;

namespace Enquete.Tests.Play;

public class RankLadderTests
{
    /// <summary>
    /// The cases sit on both sides of each band's edge: 100 is still Amateur and 101 opens the next
    /// band, while 0 alone earns the lowest rank.
    /// </summary>
    [Theory]
    [InlineData(0, "T'es mauvais Jack!")]
    [InlineData(1, "Amateur")]
    [InlineData(100, "Amateur")]
    [InlineData(101, "Va falloir s'entrainer")]
    [InlineData(200, "Va falloir s'entrainer")]
    [InlineData(201, "C'est bien mais pas top")]
    [InlineData(300, "C'est bien mais pas top")]
    [InlineData(301, "Professionnel")]
    [InlineData(400, "Professionnel")]
    [InlineData(401, "Inspecteur")]
    [InlineData(500, "Inspecteur")]
    [InlineData(501, "Sherlock Holmes")]
    [InlineData(3600, "Sherlock Holmes")]
    public void Investigation_bands_of_the_seconds_left(int score, string rank) =>
        Assert.Equal(rank, Investigation1Scenario.Ranks.Rank(score, score, null));

    /// <summary>
    /// The rank follows the seconds, not the final score: 20 left with a malus of 30 gives a final
    /// −10 but keeps 20 seconds and Amateur. Only the seconds are clamped, so −5 left becomes 0
    /// while the final score stays −5.
    /// </summary>
    [Theory]
    [InlineData(-5, 0, 0, "T'es mauvais Jack!", 0)]
    [InlineData(1200, 300, 30, "Sherlock Holmes", 1200)]
    [InlineData(20, 0, 30, "Amateur", 20)]
    public void Investigation_score_adds_the_bonus_takes_the_malus_and_clamps_the_seconds(int left, int bonus, int malus, string rank, int kept)
    {
        int score = left, final = 0;
        string? name = null;
        Investigation1Scenario.Definition.Score.Apply(ref score, ref final, bonus, malus, ref name);
        Assert.Equal((kept, left + bonus - malus, rank), (score, final, name));
    }

    [Theory]
    [InlineData(450, 0, "Inspecteur")]
    [InlineData(350, 0, "Professionnel")]
    [InlineData(501, 0, "Sherlock Holmes")]
    [InlineData(60, 60, "T'es mauvais Jack!")]
    public void Tutorial_rungs_test_the_final_score_below_and_the_seconds_above(int left, int malus, string rank)
    {
        int score = left, final = 0;
        // Differs from each expected rank, so a pass proves that a rung matched.
        string? name = "Va falloir s'entrainer";
        TutorialScenario.Definition.Score.Apply(ref score, ref final, 0, malus, ref name);
        Assert.Equal(rank, name);
    }

    [Fact]
    public void A_tutorial_malus_that_leaves_a_gap_keeps_the_previous_rank()
    {
        // The final score is 150 − 60 = 90, and no rung accepts 90 together with 150 seconds.
        int score = 150, final = 0;
        string? name = "Amateur";
        TutorialScenario.Definition.Score.Apply(ref score, ref final, 0, 60, ref name);
        Assert.Equal((90, "Amateur"), (final, name));
    }

    [Fact]
    public void A_tutorial_malus_above_the_seconds_left_drops_them_to_zero()
    {
        // 30 − 60 leaves −30 as the final score, and the seconds go to 0 instead of staying at 30.
        int score = 30, final = 0;
        string? name = null;
        TutorialScenario.Definition.Score.Apply(ref score, ref final, 0, 60, ref name);
        Assert.Equal((0, -30, "T'es mauvais Jack!"), (score, final, name));
    }
}
