using Enquete.Platform.Timing;

namespace Enquete.Game.Automation;

/// <summary>The real clock, which a windowed session can still move forward (time spent in the background).</summary>
internal sealed class ShiftedWallClock : IWallClock
{
    readonly RealWallClock real = new();
    TimeSpan shift;

    public DateTime Now => ClockRange.Add(real.Now, shift);

    public DateTime Steady => ClockRange.Add(real.Steady, shift);

    /// <summary>False, and the clock left as it is, when the move would take it past <see cref="ClockRange.Latest"/>.</summary>
    public bool TryAdvance(double seconds)
    {
        var latest = Now > Steady ? Now : Steady;
        if (!ClockRange.Allows(latest, seconds)) return false;
        shift += TimeSpan.FromTicks((long)Math.Round(seconds * TimeSpan.TicksPerSecond));
        return true;
    }
}
