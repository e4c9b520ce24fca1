using Enquete.Platform.Text;

namespace Enquete.Game.Play;

/// <summary>
/// Every "mm:ss" the countdown of an hour can show, made once: the countdown then changes its
/// labels every second without making a string in the middle of a game.
/// </summary>
internal static class ClockTexts
{
    /// <summary>The longest countdown the table holds, in minutes; a longer one is written as it goes.</summary>
    public const int Minutes = 60;

    static string[]? texts;

    /// <summary>Makes the table, if it was not made yet (at a scene's start, out of the game's frames).</summary>
    public static void Prepare()
    {
        if (texts != null) return;
        var all = new string[(Minutes + 1) * 60];
        for (int i = 0; i < all.Length; i++) all[i] = Write(i / 60, i % 60);
        texts = all;
    }

    /// <summary>"mm:ss" for whole minutes (hours counted in) and seconds.</summary>
    public static string Of(int minutes, int seconds)
    {
        int i = minutes * 60 + seconds;
        return texts != null && minutes >= 0 && seconds is >= 0 and < 60 && i < texts.Length ? texts[i] : Write(minutes, seconds);
    }

    static string Write(int minutes, int seconds) => TextCulture.TwoDigits(minutes) + ":" + TextCulture.TwoDigits(seconds);
}
