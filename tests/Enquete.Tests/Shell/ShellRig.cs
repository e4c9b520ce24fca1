using Enquete.Game;
using Enquete.Game.Shell;
using Enquete.Platform.Devices;
using Enquete.Platform.Input;
using Enquete.Platform.Timing;

namespace Enquete.Tests.Shell;

/// <summary>A fresh run of the application (the presentation flag reset), started in one scene.</summary>
public sealed class ShellRig
{
    public ShellRig(int buildIndex = 0, ArSupportState ar = ArSupportState.Supported, Vector2? screen = null)
    {
        ScriptScene.NoRepeatPresentation = false;
        // as the launcher builds it: with a save store, so the menus hold their resume bands
        Host = new GameHost(new SimulatedWallClock(), Saving.ShippedSaves.New());
        Host.Context.Device.ArSupport = ar;
        if (screen is { } size) Host.Context.Display.Size = size;
        Host.Start(buildIndex);
        Frames(1);
    }

    public GameHost Host { get; }
    public Scene Scene => Host.Scene!;
    public Device Device => Host.Context.Device;

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++) Host.Frame(1f / 60f);
    }

    /// <summary>The object of that name, active or not.</summary>
    public SceneObject Object(string name) =>
        Scene.FindAny(name) ?? throw new InvalidOperationException($"{Scene.Name} has no object named {name}");

    public bool Shown(string name) => Object(name).ActiveInHierarchy;

    public string? LabelOf(string name) => Object(name).Label?.Text;

    /// <summary>Clicks the button of the active object of that name, then runs a frame.</summary>
    public void Click(string name)
    {
        var button = Scene.Find(name)?.Get<Button>() ?? throw new InvalidOperationException($"no active button named {name}");
        button.Click();
        Frames(1);
    }

    public void Back()
    {
        Host.Context.Input.PressBack();
        Frames(1);
    }

    /// <summary>Runs frames until the scene of that name is current (at most ten seconds of frames).</summary>
    public void RunUntil(string sceneName)
    {
        for (int i = 0; i < 600 && Scene.Name != sceneName; i++) Frames(1);
        Assert.Equal(sceneName, Scene.Name);
    }

    /// <summary>The button object that a touch at the centre of <paramref name="name"/> would reach, if any.</summary>
    public SceneObject? ButtonAt(string name)
    {
        var centre = Object(name).Position;
        for (var o = Host.Context.Ui.HitTest(Scene, new Vector2(centre.X, centre.Y)); o != null; o = o.Parent)
            if (o.Get<Button>() != null) return o;
        return null;
    }

    public UiEventSystem.Rect ScreenRect(string name) => UiEventSystem.ScreenRect(Object(name));
}
