using Enquete.Game;
using Enquete.Game.Automation;

namespace Enquete.Tests.Monkey;

/// <summary>Headless frames, each followed by the check of every invariant.</summary>
public sealed class MonkeyDriver : ISessionDriver
{
    readonly PlayInvariants invariants;
    // the card tray the headless runs play through
    readonly HeadlessDriver headless = new();

    readonly Action<GameHost>? drawn;

    /// <param name="drawn">called after each frame: the window's drawing, when the game is also drawn</param>
    public MonkeyDriver(PlayInvariants invariants, Action<GameHost>? drawn = null)
    {
        this.invariants = invariants;
        this.drawn = drawn;
    }

    public long Frames { get; private set; }

    public bool Windowed => false;

    public void RunFrame(GameHost host, float deltaTime)
    {
        host.Frame(deltaTime);
        drawn?.Invoke(host);
        Frames++;
        invariants.Check(host);
    }

    public void SaveShot(string path) => throw new InvalidOperationException("the monkey takes no screenshots");

    public Enquete.Game.Table.HandTray? Tray(GameHost host) => headless.Tray(host);
}
