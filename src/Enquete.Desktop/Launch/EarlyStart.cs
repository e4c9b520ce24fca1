using System.Numerics;
using Enquete.Desktop.Typography;
using Enquete.Game;
using Enquete.Platform.Elements;
using Enquete.Platform.Timing;

namespace Enquete.Desktop.Launch;

/// <summary>
/// What gets ready on worker threads while the window opens, which holds the main thread for most
/// of the launch: the fonts and their measurements; the game, built in its first scene, its first
/// frame played at the window's size; the atlases of the letters that frame shows. Nothing here
/// needs the window, and the main thread touches none of it before <see cref="Join"/>.
/// </summary>
public sealed class EarlyStart
{
    readonly Task<FontSet> fonts;
    readonly Task<(GameHost? Host, List<string> Log)>? game;

    EarlyStart(Task<FontSet> fonts, Task<(GameHost?, List<string>)>? game)
    {
        this.fonts = fonts;
        this.game = game;
    }

    /// <summary>Starts the fonts; with <paramref name="newGame"/>, the game in <paramref name="scene"/> too.</summary>
    public static EarlyStart Begin(LaunchOptions options, TextWriter stdout, Func<IWallClock, GameHost>? newGame, int scene)
    {
        var fonts = Task.Run(() =>
        {
            var set = new FontSet(stdout);
            set.MeasureAhead();
            return set;
        });
        var game = newGame == null ? null : fonts.ContinueWith(f => Play(options, newGame, scene, f.Result), TaskScheduler.Default);
        return new EarlyStart(fonts, game);
    }

    static (GameHost?, List<string>) Play(LaunchOptions options, Func<IWallClock, GameHost> newGame, int scene, FontSet fonts)
    {
        var host = newGame(new RealWallClock());
        var log = new List<string>();
        if (!host.Context.Scenes.Has(scene)) return (null, log);
        host.Start(scene);
        // the window will most likely have the size asked for; if not, the next frame follows it
        var display = host.Context.Display;
        display.Size = new Vector2(options.Width, options.Height);
        // what the first frame writes to the log is kept until it can be written out
        Action<string> keep = log.Add;
        host.Context.Device.Logged += keep;
        host.Frame(1f / 60f, 0);
        host.Context.Device.Logged -= keep;
        var labels = new List<Label>();
        host.Scene?.CollectElements(labels);
        foreach (var label in labels)
            if (label.Text.Length > 0 && label.Owner.ActiveInHierarchy)
                LabelLayouts.Prefetch(fonts, label, MathF.Abs(label.Owner.LossyScale.Y) * display.TextScale);
        return (host, log);
    }

    /// <summary>Waits for what was started: the fonts, and the game (null when there was no such scene).</summary>
    public (FontSet Fonts, GameHost? Host) Join(TextWriter stdout)
    {
        var set = fonts.GetAwaiter().GetResult();
        if (game == null) return (set, null);
        var (host, log) = game.GetAwaiter().GetResult();
        foreach (var line in log) stdout.WriteLine(line);
        return (set, host);
    }
}
