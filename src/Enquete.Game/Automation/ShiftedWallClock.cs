using Enquete.Platform.Timing;

namespace Enquete.Game.Automation;

/// <summary>The real clock, which a windowed session can still move forward (time spent in the background).</summary>
public sealed class ShiftedWallClock : IWallClock
{
    TimeSpan shift;

    public DateTime Now => DateTime.Now + shift;

    public void Advance(double seconds) => shift += TimeSpan.FromSeconds(seconds);
}
