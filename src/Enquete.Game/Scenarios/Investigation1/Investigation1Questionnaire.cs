namespace Enquete.Game.Scenarios.Investigation1;

/// <summary>The five questions asked when the players decline to end the game the first time, and their results.</summary>
public static class Investigation1Questionnaire
{
    public static void Answer(Investigation1Case c, int answer) { }

    /// <summary>Every frame while the questionnaire is open: the question, its captions and the running feedback.</summary>
    public static void Show(Investigation1Case c) { }
}
