namespace Enquete.Game.Scenarios.Investigation1;

/// <summary>The victim's phone: its keypad, the colour of its keys, and the code that unlocks it.</summary>
public static class Investigation1Phone
{
    public const string Code = "2461";

    /// <summary>Every key back to its rest colour, no star on the code line, nothing typed.</summary>
    public static void Reset(Investigation1Case c) => c.PasswordText = "";

    public static void Press(Investigation1Case c, int digit) { }

    public static void Validate(Investigation1Case c) { }

    /// <summary>Every frame: the keys of the right digits typed so far turn green; a fifth digit clears the keypad.</summary>
    public static void Highlight(Investigation1Case c) { }
}
