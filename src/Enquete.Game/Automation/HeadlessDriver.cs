using Enquete.Platform.Timing;

namespace Enquete.Game.Automation;

/// <summary>Frames without a window: the simulated wall clock moves by exactly the frames' durations.</summary>
public sealed class HeadlessDriver : ISessionDriver
{
    // whole ticks are added so that rounding each 1/60 s frame does not drift over an hour of play
    double elapsedSeconds;
    long advancedTicks;

    public bool Windowed => false;

    public void RunFrame(GameHost host, float deltaTime)
    {
        if (host.Context.Clock is SimulatedWallClock clock)
        {
            elapsedSeconds += deltaTime;
            long target = (long)Math.Round(elapsedSeconds * TimeSpan.TicksPerSecond);
            clock.Advance(TimeSpan.FromTicks(target - advancedTicks));
            advancedTicks = target;
        }
        host.Frame(deltaTime);
    }

    public void SaveShot(string path) =>
        throw new InvalidOperationException("shot needs the window (run without --headless)");
}
