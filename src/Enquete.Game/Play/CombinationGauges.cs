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

    /// <summary>Hides and empties every gauge, then shows the one for this many cards from the scenario's table.</summary>
    public static void Show(GaugeRule[] table, bool[] flags, int cardsInView, SceneObject?[]? gauges, Image?[]? fills)
    {
        HideAll(gauges, fills, gauges?.Length ?? 0);
        for (int i = 0; i < table.Length; i++)
        {
            if (table[i].Cards != cardsInView) continue;
            Set(gauges, fills, cardsInView, table[i].Fill(flags));
            return;
        }
    }

    /// <summary>The final deduction in sight: only its own gauge, full.</summary>
    public static void ShowFinalDeduction(SceneObject?[]? gauges, Image?[]? fills)
    {
        HideAll(gauges, fills, FinalDeduction);
        Set(gauges, fills, FinalDeduction, 1);
    }

    static void HideAll(SceneObject?[]? gauges, Image?[]? fills, int count)
    {
        for (int i = 0; i < count; i++)
        {
            if (gauges != null && i < gauges.Length) gauges[i]?.SetActive(false);
            if (fills != null && i < fills.Length && fills[i] is { } f) f.FillAmount = 0;
        }
    }

    static void Set(SceneObject?[]? gauges, Image?[]? fills, int i, float fill)
    {
        if (gauges != null && i < gauges.Length) gauges[i]?.SetActive(true);
        if (fills != null && i < fills.Length && fills[i] is { } f) f.FillAmount = fill;
    }
}
