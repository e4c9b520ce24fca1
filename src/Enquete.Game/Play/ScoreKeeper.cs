namespace Enquete.Game.Play;

/// <summary>
/// A scenario's score, rank and end screen, once a frame after the countdown and the pause:
/// the final score and rank follow every change of bonus and malus, and once the game is over the
/// end screen shows the line and the explanation of the ending reached.
/// </summary>
internal sealed class ScoreKeeper
{
    readonly ScoreRules rules;
    readonly string? wonExplanation;
    readonly string? lostExplanation;
    readonly EndScreen endScreen = new();

    public ScoreKeeper(ScoreRules rules, string? wonExplanation, string? lostExplanation)
    {
        this.rules = rules;
        this.wonExplanation = wonExplanation;
        this.lostExplanation = lostExplanation;
    }

    /// <param name="goodEnd">The verdict of the last accusation, where the scenario has one.</param>
    public void Frame(PlayState play, bool goodEnd)
    {
        rules.Apply(ref play.Score, ref play.ScoreFinal, play.Bonus, play.Malus, ref play.Rank);
        if (!play.GameOver) return;
        bool won = rules.Won(goodEnd, play.ScoreFinal);
        int shown = ScoreRules.Shown(won, play.ScoreFinal);
        // the rank follows the score the end screen shows, so a lost game never reads as the best rank
        play.Rank = rules.ShownRank(shown, play.Rank);
        endScreen.Show(play.ScoreMenu, play.TextScore, play.PanneauDAffichage, won, shown, play.Rank,
            won ? wonExplanation : lostExplanation);
    }
}
