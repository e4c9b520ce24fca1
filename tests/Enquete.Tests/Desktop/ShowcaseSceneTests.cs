/*
 * Plays the showcase scene without a window, on a simulated clock, by calling Frame with a
 * sixtieth of a second. The constructor starts the scene and runs one frame before each test; the
 * tests then set the pointer or let frames pass, and read the colours, ring and label the scene
 * ends up with.
 */
using Enquete.Game;
using Enquete.Game.Look;
using Enquete.Game.Scenes;
using Enquete.Platform.Timing;

namespace Enquete.Tests.Desktop;

public class ShowcaseSceneTests
{
    readonly GameHost host = new(new SimulatedWallClock());

    public ShowcaseSceneTests()
    {
        host.Start(SceneCatalog.SceneShowcase);
        host.Frame(1 / 60f);
    }

    Shape ShapeOf(string name) => host.Scene!.Find(name)!.Get<Shape>()!;

    /// <summary>
    /// Projects the object's centre through the scene's own camera, so the finger lands on it
    /// wherever the scene places it.
    /// </summary>
    Vector2 OnScreen(string name)
    {
        var p = host.Scene!.MainCamera!.WorldToScreenPoint(host.Scene.Find(name)!.Position, host.Context.Display.Size);
        return new Vector2(p.X, p.Y);
    }

    [Theory]
    [InlineData("Boite")]
    [InlineData("Sphere")]
    [InlineData("Capsule")]
    public void A_held_finger_turns_the_object_under_it_red_until_it_lifts(string name)
    {
        var before = ShapeOf(name).Color;
        host.Context.Input.SetPointer(true, OnScreen(name));
        host.Frame(1 / 60f);
        host.Frame(1 / 60f);
        Assert.Equal(Palette.AccentBright, ShapeOf(name).Color);
        Assert.All(new[] { "Boite", "Sphere", "Capsule" }.Where(n => n != name), n => Assert.NotEqual(Palette.AccentBright, ShapeOf(n).Color));

        host.Context.Input.SetPointer(false, default);
        host.Frame(1 / 60f);
        Assert.Equal(before, ShapeOf(name).Color);
    }

    [Fact]
    public void The_ring_fills_clockwise_over_time_and_says_how_far()
    {
        var ring = host.Scene!.Find("Anneau")!.Get<Image>()!;
        for (int i = 0; i < 60; i++) host.Frame(1 / 60f);
        // With the constructor's frame, 61 frames have run, about 1.017 s; a ring that fills in
        // four seconds is then at 0.254.
        Assert.InRange(ring.FillAmount, 0.25f, 0.27f);
        Assert.Equal("25\u00a0%", host.Scene.Find("Pourcentage")!.Get<Label>()!.Text);
    }
}
