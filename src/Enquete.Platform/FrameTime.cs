namespace Enquete.Platform;

/// <summary>The frame's duration and counters, written by the engine at the start of each frame.</summary>
public sealed class FrameTime
{
    /// <summary>Duration of the current frame in seconds.</summary>
    public float DeltaTime { get; internal set; }

    /// <summary>Frames begun since the engine started; the first frame is 1.</summary>
    public long FrameCount { get; internal set; }

    /// <summary>Real seconds since the engine started (simulated in headless runs).</summary>
    public double RealTimeSinceStartup { get; internal set; }
}
