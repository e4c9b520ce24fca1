using Enquete.Game;
using Enquete.Game.Automation;
using Enquete.Game.Table;

namespace Enquete.Tests.Automation;

/// <summary>A window that keeps its screenshots as paths: enough to run a windowed session in a test.</summary>
public sealed class RecordingWindow : ISessionDriver
{
    readonly ScriptedTray tray = new();

    public List<string> Shots { get; } = new();

    public bool Windowed => true;

    public void RunFrame(GameHost host, float deltaTime)
    {
        tray.Step(host);
        host.Frame(deltaTime);
    }

    public void SaveShot(string path) => Shots.Add(path);

    public HandTray? Tray(GameHost host) => tray.For(host);
}
