namespace Enquete.Platform.Timing;

/// <summary>
/// How far the clocks may go, and date arithmetic that stops at the ends of the calendar instead
/// of failing: a deadline pushed past the last representable instant simply stays there.
/// </summary>
public static class ClockRange
{
    /// <summary>The latest time a clock may be moved to: a day before the calendar ends, room for any countdown.</summary>
    public static readonly DateTime Latest = DateTime.MaxValue.AddDays(-1);

    /// <summary>Whether moving <paramref name="from"/> on by <paramref name="seconds"/> stays at or before <see cref="Latest"/>.</summary>
    public static bool Allows(DateTime from, double seconds) =>
        double.IsFinite(seconds) && seconds >= 0 && seconds <= (Latest - from).TotalSeconds;

    public static DateTime Add(DateTime time, TimeSpan span)
    {
        if (span.Ticks > 0 && span.Ticks > DateTime.MaxValue.Ticks - time.Ticks) return new DateTime(DateTime.MaxValue.Ticks, time.Kind);
        if (span.Ticks < 0 && -span.Ticks > time.Ticks) return new DateTime(DateTime.MinValue.Ticks, time.Kind);
        return time.Add(span);
    }

    public static DateTime AddSeconds(DateTime time, double seconds)
    {
        if (double.IsNaN(seconds)) return time;
        double ticks = seconds * TimeSpan.TicksPerSecond;
        // beyond the whole calendar either way: clamp before the conversion to whole ticks can overflow
        if (ticks >= DateTime.MaxValue.Ticks) return new DateTime(DateTime.MaxValue.Ticks, time.Kind);
        if (ticks <= -DateTime.MaxValue.Ticks) return new DateTime(DateTime.MinValue.Ticks, time.Kind);
        return Add(time, TimeSpan.FromTicks((long)Math.Round(ticks)));
    }

    public static DateTime AddMinutes(DateTime time, double minutes) => AddSeconds(time, minutes * 60);
}
