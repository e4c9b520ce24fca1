namespace Enquete.Game.Shell;

/// <summary>What the loading screen shows for a load operation's progress.</summary>
internal static class LoadingProgress
{
    // a built scene reports 0.9 and waits for the frame boundary: show it as complete
    const float BuiltProgress = 0.9f;

    static readonly string[] Percents = MakePercents();

    /// <summary>The bar's fill, 0 to 1.</summary>
    public static float Fraction(float progress) => Math.Clamp(progress / BuiltProgress, 0f, 1f);

    /// <summary>The fill as a whole percentage, halves rounded up ("50%").</summary>
    public static string Percent(float fraction)
    {
        int whole = (int)MathF.Round(Math.Clamp(fraction, 0f, 1f) * 100f, MidpointRounding.AwayFromZero);
        return Percents[whole];
    }

    // the loading routine runs every frame: its texts are made once
    static string[] MakePercents()
    {
        var texts = new string[101];
        for (int i = 0; i < texts.Length; i++) texts[i] = i.ToString(System.Globalization.CultureInfo.InvariantCulture) + "%";
        return texts;
    }
}
