namespace Enquete.Platform.Timing;

/// <summary>A wall clock that only moves when told to: headless runs step it by each frame's duration.</summary>
public sealed class SimulatedWallClock : IWallClock
{
    /// <summary>2026-01-01 20:00:00 local time, where every headless run starts.</summary>
    public static readonly DateTime DefaultStart = new(2026, 1, 1, 20, 0, 0, DateTimeKind.Local);

    public SimulatedWallClock() : this(DefaultStart) { }

    public SimulatedWallClock(DateTime start) => Now = start;

    public DateTime Now { get; private set; }

    /// <summary>Nothing moves this clock but its runner, so its steady reading is its time.</summary>
    public DateTime Steady => Now;

    public void Advance(TimeSpan span) => Now = ClockRange.Add(Now, span);

    public void Advance(double seconds) => Now = ClockRange.AddSeconds(Now, seconds);
}
