using Enquete.Game;
using Enquete.Platform.Timing;

namespace Enquete.Tests.Scenes;

/// <summary>The real game started in one scene on a simulated clock, run frame by frame as the headless runner does.</summary>
public sealed class RunningGame
{
    readonly SimulatedWallClock wall = new();

    public RunningGame(int buildIndex, Action<GameHost>? beforeEachFrame = null)
    {
        BeforeEachFrame = beforeEachFrame;
        Host = new GameHost(wall);
        Host.Start(buildIndex);
        Frames(1);
    }

    public GameHost Host { get; }
    public Scene Scene => Host.Scene!;
    Action<GameHost>? BeforeEachFrame { get; }

    public void Frames(int n)
    {
        for (int i = 0; i < n; i++)
        {
            BeforeEachFrame?.Invoke(Host);
            wall.Advance(1 / 60.0);
            Host.Frame(1 / 60f);
        }
    }

    public void Advance(double seconds) => wall.Advance(seconds);

    public bool Shown(string name) => Scene.FindAny(name)!.ActiveInHierarchy;

    public string Label(string name) => Scene.FindAny(name)!.Label!.Text;

    /// <summary>Pointer down, up and click on the button of the active object of that name, then one frame.</summary>
    public void Click(string name)
    {
        var button = Scene.Find(name)!.Get<Button>()!;
        button.PointerDown();
        button.PointerUp();
        button.Click();
        Frames(1);
    }

    /// <summary>Frames until the scene of that name has run its first frame.</summary>
    public void RunUntil(string scene)
    {
        for (int i = 0; i < 600 && Scene.Name != scene; i++) Frames(1);
        Frames(1);
        Assert.Equal(scene, Scene.Name);
    }
}
