using Enquete.Game.Play;

namespace Enquete.Game.Scenarios.Investigation1;

/// <summary>How close the cards in view are to a combination of investigation 1, by number of cards.</summary>
internal static class Investigation1Gauges
{
    /// <summary>The six deductions that, three of them in view once all are found, lead to the final one.</summary>
    public static readonly int[] SixDeductions = [13, 14, 15, 21, 24, 40];

    // letter cards A to K count as one suspect; L and M never do
    static readonly GaugeTerm Suspect = new([44, 45, 46, 47, 48, 49, 50, 51, 52, 53, 54], AnyOf: true);

    public static readonly GaugeRule[] Table =
    [
        new(1, [[new([0, 4, 28, 34, 45, 47, 49, 50, 52, 54], AnyOf: true)]], [0f, 1f]),
        new(2, [[new([26, 39])]], [0f, 0.5f, 1f]),
        new(3, [[new([9, 18, 27])], [new([8, 12, 25])], [new([7, 26, 31])], [new([17, 19, 20])]], [0f, 0.33f, 0.66f, 1f]),
        new(4, [[new([2, 7, 8, 23])], [new([20, 26, 27, 38])], [Suspect, new([3, 22, 41])]], [0f, 0.25f, 0.5f, 0.75f, 1f]),
    ];

    /// <summary>How many of the six deductions are in view, once all six have been found (else 0).</summary>
    public static int SixInView(EvidenceBoard board, bool[] flags)
    {
        for (int i = 0; i < SixDeductions.Length; i++)
            if (!board.IsFound(SixDeductions[i])) return 0;
        int n = 0;
        for (int i = 0; i < SixDeductions.Length; i++)
            if (SixDeductions[i] < flags.Length && flags[SixDeductions[i]]) n++;
        return n;
    }
}
