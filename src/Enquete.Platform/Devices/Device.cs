namespace Enquete.Platform.Devices;

/// <summary>
/// The phone-like services the game asks for. Headless they are only recorded (for the snapshot);
/// the desktop front end turns each into something a person notices.
/// </summary>
public sealed class Device
{
    public const int SleepNever = -1;
    public const int SleepSystemSetting = -2;

    readonly List<string> log = new();

    public int Vibrations { get; private set; }
    public int SleepTimeout { get; set; } = SleepSystemSetting;
    public ArSupportState ArSupport { get; set; } = ArSupportState.Supported;
    public bool ArLoaderRunning { get; private set; } = true;
    public int ArLoaderStops { get; private set; }
    public int ArLoaderStarts { get; private set; }
    public bool QuitRequested { get; private set; }
    /// <summary>A real camera looks at the table and gives pictures (not the desktop's card table).</summary>
    public bool LiveCamera { get; set; }
    public IReadOnlyList<string> Log => log;

    /// <summary>Raised for every debug-log line (the desktop prints them).</summary>
    public event Action<string>? Logged;

    public void Vibrate() => Vibrations++;

    public void StopArLoader()
    {
        ArLoaderRunning = false;
        ArLoaderStops++;
    }

    public void StartArLoader()
    {
        ArLoaderRunning = true;
        ArLoaderStarts++;
    }

    public void Quit() => QuitRequested = true;

    public void DebugLog(string line)
    {
        log.Add(line);
        Logged?.Invoke(line);
    }
}
