using Enquete.Game;
using Enquete.Game.Automation;

namespace Enquete.Desktop.Window;

/// <summary>
/// A scripted session in the real window: each frame is a real one (real clock, real frame time,
/// drawn and shown), but the input comes from the script alone.
/// </summary>
public sealed class WindowDriver : ISessionDriver
{
    readonly DesktopFrame frame;
    GameHost? host;

    public WindowDriver(DesktopFrame frame) => this.frame = frame;

    public bool Windowed => true;

    /// <summary>The game of the last frame run, once there has been one.</summary>
    public GameHost? Host => host;

    public void RunFrame(GameHost host, float deltaTime)
    {
        if (GameWindow.CloseRequested) throw new OperationCanceledException("the window was closed");
        this.host = host;
        frame.Run(host, people: false, deltaTime);
    }

    public void SaveShot(string path) => frame.SaveShot(host, Path.GetFullPath(path));

    public Enquete.Game.Table.HandTray? Tray(GameHost host) => frame.Tray(host);
}
