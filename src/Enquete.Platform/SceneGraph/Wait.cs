namespace Enquete.Platform.SceneGraph;

/// <summary>What a routine waits for before it is resumed.</summary>
public readonly struct Wait
{
    Wait(double realSeconds) => RealSeconds = realSeconds;

    /// <summary>Seconds of real time to wait; 0 means "until the next frame".</summary>
    public double RealSeconds { get; }

    public static Wait NextFrame => default;

    /// <summary>Real time, unaffected by any game time scale (the simulated clock in headless runs).</summary>
    public static Wait ForRealSeconds(double seconds) => new(seconds);
}
