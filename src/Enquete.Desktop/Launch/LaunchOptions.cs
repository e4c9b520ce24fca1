namespace Enquete.Desktop.Launch;

/// <summary>How the program was asked to run, read from its command line.</summary>
public sealed record LaunchOptions
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    public CameraMode Camera { get; init; } = CameraMode.Virtual;
    /// <summary>With the webcam: a camera number, or a video file or image sequence that stands for one.</summary>
    public string Device { get; init; } = "0";
    public bool DeviceGiven { get; init; }
    public bool Fullscreen { get; init; }
    public int Width { get; init; } = DefaultWidth;
    public int Height { get; init; } = DefaultHeight;
    /// <summary>The size was given on the command line: it wins over the size the players left the window at.</summary>
    public bool SizeGiven { get; init; }
    public bool Headless { get; init; }
    public string? Script { get; init; }
    public string? Out { get; init; }
    /// <summary>Where games in progress are saved; null: the user's data folder (or, for a scripted session, nowhere).</summary>
    public string? Data { get; init; }
    /// <summary>The build index to start in, when no script chooses it.</summary>
    public int? Scene { get; init; }
    /// <summary>Frames to time uncapped once the scene is set up (0: play normally).</summary>
    public int BenchFrames { get; init; }
    /// <summary>Degrees the 3D set is turned every timed frame (0: it is left as it stands).</summary>
    public float BenchTurn { get; init; }
    /// <summary>A script whose lines are played over and over while the frames are timed (null: none).</summary>
    public string? BenchCycle { get; init; }
    /// <summary>Frames between two checks of the UI's caches against a fresh drawing (0: none).</summary>
    public int CacheCheck { get; init; }
    public bool Help { get; init; }
    /// <summary>Writes the printable cards to <see cref="Out"/> instead of playing.</summary>
    public bool PrintCards { get; init; }
    /// <summary>Writes the game's icon to <see cref="Out"/> instead of playing.</summary>
    public bool DrawIcon { get; init; }
}
