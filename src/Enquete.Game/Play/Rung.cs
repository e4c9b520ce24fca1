namespace Enquete.Game.Play;

/// <summary>A rank that holds when the final score and the seconds left both lie in their ranges.</summary>
public sealed record Rung(IntRange ScoreFinal, IntRange Score, string Name)
{
    public bool Holds(int scoreFinal, int score) => ScoreFinal.Contains(scoreFinal) && Score.Contains(score);
}
