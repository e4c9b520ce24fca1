using Enquete.Game.Play;
using Enquete.Platform.Text;

namespace Enquete.Game.Scenarios.Investigation1;

/// <summary>
/// The victim's phone: its keypad, the colour of its keys, and the code that unlocks it. A pressed
/// key turns blue; while what is typed is the start of the code, the key of the last right digit
/// turns green and stays green until the keypad is cleared.
/// </summary>
internal static class Investigation1Phone
{
    public const string Code = "2461";
    public const string Star = "*";

    public static readonly Color32 Rest = Color32.White;
    public static readonly Color32 Pressed = new(80, 80, 175, 200);
    public static readonly Color32 Right = new(80, 175, 80, 200);

    /// <summary>The keys' names by digit, so that the frame's look-ups build no string.</summary>
    public static readonly string[] Keys = ["ButtonTel0", "ButtonTel1", "ButtonTel2", "ButtonTel3", "ButtonTel4",
        "ButtonTel5", "ButtonTel6", "ButtonTel7", "ButtonTel8", "ButtonTel9"];

    /// <summary>The card the unlocked phone tells the players to take.</summary>
    static readonly int[] UnlockedTakes = [3];

    public static readonly Message Unlocked = new("<size=42><b> DEVERROUILLAGE\n</b></size>\n<size=25>\n",
        "Le code était bien trop simple\u00A0: la date de naissance de son fils. Le téléphone ne contient qu’un " +
        "SMS, sans un mot, envoyé depuis le 555-2188. Une photo y est jointe.",
        "\n\n</size><size=32><i><b>Prenez la carte n° </b></i></size><size=42><b>3</b></size>\n\n<size=26><i>   Défaussez la carte 4</i></size>");

    /// <summary>Every key back to its rest colour, no star on the code line, nothing typed.</summary>
    public static void Reset(Investigation1Case c)
    {
        for (int d = 0; d <= 9; d++) Tint(c, d, Rest);
        if (c.Play.Context.Find(ObjectNames.PasswordTel)?.Label is { } line) line.Text = "";
        c.PasswordText = "";
        c.Play.Changed();
    }

    /// <summary>A key: it turns blue, its digit is added to the code and a star to the code line.</summary>
    public static void Press(Investigation1Case c, int digit)
    {
        if ((uint)digit <= 9) Tint(c, digit, Pressed);
        c.PasswordText += TextCulture.Decimal(digit);
        if (c.Play.Context.Find(ObjectNames.PasswordTel)?.Label is { } line) line.Text += Star;
        c.Play.Changed();
    }

    /// <summary>OK: the right code unlocks the phone (card 3 found, card 4 discarded); any code clears the keypad.</summary>
    public static void Validate(Investigation1Case c)
    {
        if (c.PasswordText == Code)
        {
            var play = c.Play;
            c.Phone?.SetActive(false);
            DisplayPanel.Show(play.PanneauDAffichage);
            play.Write(Unlocked, UnlockedTakes);
            play.Board.Discard(4);
            foreach (var n in UnlockedTakes) play.Board.Reveal(n);
        }
        Reset(c);
    }

    /// <summary>Every frame: the keys of the right digits typed so far turn green; a fifth digit clears the keypad.</summary>
    public static void Highlight(Investigation1Case c)
    {
        var typed = c.PasswordText;
        if (typed.Length > 0 && typed.Length <= Code.Length && string.CompareOrdinal(typed, 0, Code, 0, typed.Length) == 0)
            Tint(c, Code[typed.Length - 1] - '0', Right);
        if (typed.Length > Code.Length) Reset(c);
    }

    static void Tint(Investigation1Case c, int digit, Color32 tint)
    {
        var key = c.Play.Context.Find(Keys[digit]);
        if (key == null) return;
        if (key.Label is { } label) label.Color = tint;
        if (key.Get<Image>() is { } image) image.Tint = tint;
    }
}
