namespace Enquete.Game.Play;

/// <summary>
/// A scenario's score, rank and end screen, once a frame after the countdown and the pause:
/// the final score and rank follow every change of bonus and malus, and once the game is over the
/// end screen shows the line and the explanation of the ending reached.
/// </summary>
public sealed class ScoreKeeper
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

    public void Frame(ref int score, ref int scoreFinal, int bonus, int malus, ref string? rank, bool gameOver, bool goodEnd,
        SceneObject? scoreMenu, Label? textScore, SceneObject? panel)
    {
        rules.Apply(ref score, ref scoreFinal, bonus, malus, ref rank);
        if (!gameOver) return;
        bool won = rules.Won(goodEnd, scoreFinal);
        endScreen.Show(scoreMenu, textScore, panel, won, rules.Shown(won, score, scoreFinal), rank,
            won ? wonExplanation : lostExplanation);
    }
}
