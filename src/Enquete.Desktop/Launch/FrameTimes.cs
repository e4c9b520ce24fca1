namespace Enquete.Desktop.Launch;

/// <summary>Frame times in milliseconds and the two figures that tell whether a scene is smooth.</summary>
public static class FrameTimes
{
    /// <summary>The value below which <paramref name="percent"/> % of the times lie (nearest rank, on a sorted copy).</summary>
    public static double Percentile(IReadOnlyList<double> times, double percent)
    {
        if (times.Count == 0) return double.NaN;
        var sorted = times.ToArray();
        Array.Sort(sorted);
        int rank = (int)Math.Ceiling(percent / 100.0 * sorted.Length);
        return sorted[Math.Clamp(rank, 1, sorted.Length) - 1];
    }

    public static double Median(IReadOnlyList<double> times)
    {
        if (times.Count == 0) return double.NaN;
        var sorted = times.ToArray();
        Array.Sort(sorted);
        int middle = sorted.Length / 2;
        return sorted.Length % 2 == 1 ? sorted[middle] : (sorted[middle - 1] + sorted[middle]) / 2;
    }
}
