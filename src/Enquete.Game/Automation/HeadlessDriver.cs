using Enquete.Game.Table;

namespace Enquete.Game.Automation;

/// <summary>Frames without a window, as fast as the machine allows; the session steps the simulated clock.</summary>
public sealed class HeadlessDriver : ISessionDriver
{
    readonly ScriptedTray tray = new();

    public bool Windowed => false;

    public void RunFrame(GameHost host, float deltaTime)
    {
        tray.Step(host);
        host.Frame(deltaTime);
    }

    public void SaveShot(string path) =>
        throw new InvalidOperationException("shot needs the window (run without --headless)");

    public HandTray? Tray(GameHost host) => tray.For(host);
}
