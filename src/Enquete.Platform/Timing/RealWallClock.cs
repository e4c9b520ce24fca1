using System.Diagnostics;

namespace Enquete.Platform.Timing;

/// <summary>The computer's clock; its steady reading runs on the monotonic counter from the moment it is made.</summary>
public sealed class RealWallClock : IWallClock
{
    readonly DateTime start = DateTime.Now;
    readonly long startCount = Stopwatch.GetTimestamp();

    public DateTime Now => DateTime.Now;

    public DateTime Steady => ClockRange.Add(start, Stopwatch.GetElapsedTime(startCount));
}
