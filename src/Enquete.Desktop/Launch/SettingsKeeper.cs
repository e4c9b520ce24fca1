using Enquete.Desktop.Window;
using Enquete.Platform.Devices;
using Raylib_cs;

namespace Enquete.Desktop.Launch;

/// <summary>
/// Puts the settings of the last run back at the start of a run for people, and writes them again
/// whenever the players change one (checked once a frame, written only on a change).
/// </summary>
public sealed class SettingsKeeper
{
    readonly string folder;
    readonly TextWriter stdout;
    Settings saved;
    bool failed;

    public SettingsKeeper(string folder, TextWriter stdout)
    {
        this.folder = folder;
        this.stdout = stdout;
        saved = Settings.Load(folder);
    }

    /// <summary>The settings read at the start.</summary>
    public Settings Saved => saved;

    /// <summary>The command line as the players left the window, unless it says otherwise.</summary>
    public LaunchOptions Apply(LaunchOptions options) => options with
    {
        Fullscreen = options.Fullscreen || saved.Fullscreen,
        Width = options.SizeGiven ? options.Width : saved.Width,
        Height = options.SizeGiven ? options.Height : saved.Height,
    };

    public void Apply(Display display)
    {
        display.TextScale = saved.TextScale;
        display.Music = saved.Music;
    }

    public void Watch(Display display)
    {
        // the window's own size, not the screen's while it fills the screen
        bool full = GameWindow.Fullscreen;
        var now = saved with
        {
            TextScale = display.TextScale,
            Fullscreen = full,
            Music = display.Music,
            Width = full ? saved.Width : Raylib.GetScreenWidth(),
            Height = full ? saved.Height : Raylib.GetScreenHeight(),
        };
        if (now == saved || failed) return;
        try
        {
            now.Save(folder);
            saved = now;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // said once: the game plays on, its settings only last for this run
            failed = true;
            stdout.WriteLine($"the settings cannot be saved in {folder}: {e.Message}");
        }
    }
}
