namespace Enquete.Game.Play;

/// <summary>
/// The gauges that tell the players how close the cards in view are to a known combination:
/// gauge k for k cards in view, gauge 6 for the final deduction.
/// </summary>
internal static class CombinationGauges
{
    public const int FinalDeduction = 6;
    /// <summary>Gauges 0 to 6; 0 and 5 are only ever hidden.</summary>
    public const int Count = 7;

    public static int CountFlags(bool[] flags)
    {
        int n = 0;
        for (int k = 0; k < flags.Length; k++)
            if (flags[k]) n++;
        return n;
    }

    /// <summary>Hides and empties every gauge but the one for this many cards from the scenario's table, which it shows.</summary>
    public static void Show(GaugeRule[] table, bool[] flags, int cardsInView, SceneObject?[]? gauges, Image?[]? fills)
    {
        for (int i = 0; i < table.Length; i++)
        {
            if (table[i].Cards != cardsInView) continue;
            ShowOnly(gauges, fills, gauges?.Length ?? 0, cardsInView, table[i].Fill(flags));
            return;
        }
        ShowOnly(gauges, fills, gauges?.Length ?? 0, -1, 0);
    }

    /// <summary>The final deduction in sight: only its own gauge, full.</summary>
    public static void ShowFinalDeduction(SceneObject?[]? gauges, Image?[]? fills) =>
        ShowOnly(gauges, fills, FinalDeduction, FinalDeduction, 1);

    // each gauge is written once a frame: emptying the shown one before filling it again would give
    // it a new look every frame, and the screen would be drawn anew for a gauge that stands still
    static void ShowOnly(SceneObject?[]? gauges, Image?[]? fills, int hidden, int shown, float fill)
    {
        for (int i = 0; i < hidden; i++)
        {
            if (i == shown) continue;
            if (gauges != null && i < gauges.Length) gauges[i]?.SetActive(false);
            if (fills != null && i < fills.Length && fills[i] is { } f) f.FillAmount = 0;
        }
        if (shown < 0) return;
        if (gauges != null && shown < gauges.Length) gauges[shown]?.SetActive(true);
        if (fills != null && shown < fills.Length && fills[shown] is { } g) g.FillAmount = fill;
    }
}
