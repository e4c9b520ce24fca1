/*
 * Measures how the UI renderer gets a frame to the screen: whether it was steady, which path it
 * took, what it allocated and which pixels came out. Script lines first bring the game to a
 * settled screen, which also fills the caches, and only then does a test start to measure. Rigs
 * used to count allocations are made with every: 0, so that no cache check exists to add its own.
 * Readings are stored in locals before the asserts, which may allocate themselves.
 */
using System.Numerics;
using Enquete.Desktop.Rendering;
using Enquete.Game;
using Enquete.Game.Automation;
using Enquete.Game.Shell;
using Enquete.Platform.Timing;
using Enquete.Tests.Monkey;
using Enquete.Tests.Shell;
using Raylib_cs;

namespace Enquete.Tests.Desktop;

/// <summary>The UI renderer's frames in the hidden window of the test process.</summary>
[Collection(ShellCollection.Name)]
public sealed class UiRendererTests
{
    /// <summary>
    /// The first case opens nothing and only lets one more frame pass; the others measure with a
    /// panel open.
    /// </summary>
    [WindowTheory]
    [InlineData("frames 1")]
    [InlineData("click BoutonPreuves")]
    [InlineData("click OuvrirPanneau")]
    public void A_steady_frame_of_the_ui_lays_its_layer_down_and_allocates_nothing(string opened) => HiddenWindow.Run(() =>
    {
        using var rig = new UiWindowRig(every: 0);
        ScriptScene.NoRepeatPresentation = false;
        var host = new GameHost(new SimulatedWallClock());
        var session = new LiveSession(host, new MonkeyDriver(new PlayInvariants(), rig.Draw));
        foreach (var line in new[] { "start 3", "frames 3", "click FermerDossier", "frames 5", opened, "frames 5" }) session.Run(line);
        // the countdown stands still between two of its seconds: frames within one are steady
        int steady = 0;
        long before = GC.GetAllocatedBytesForCurrentThread();
        // Only the drawing is repeated: host.Frame is not called, so the game's state stands still
        // and each of the 20 frames must be steady.
        for (int i = 0; i < 20; i++)
        {
            rig.Draw(host);
            if (rig.Steady) steady++;
        }
        // The counter covers the current thread alone, the one that draws, so work on other
        // threads does not disturb the result.
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(20, steady);
        Assert.Equal(0, allocated);
    });

    [WindowTheory]
    [InlineData("click BoutonOptions")]
    [InlineData("click OuvrirPanneau")]
    [InlineData("click BoutonPreuves")]
    public void A_panel_opened_over_a_steady_ui_is_drawn_once_into_the_layer_and_then_only_laid(string opened) => HiddenWindow.Run(() =>
    {
        using var rig = new UiWindowRig(every: 1);
        var paths = new List<UiPath>();
        ScriptScene.NoRepeatPresentation = false;
        var host = new GameHost(new SimulatedWallClock());
        var session = new LiveSession(host, new MonkeyDriver(new PlayInvariants(), h =>
        {
            rig.Draw(h);
            paths.Add(rig.Path);
        }));
        foreach (var line in new[] { "start 3", "frames 3", "click FermerDossier", "frames 5" }) session.Run(line);
        // Drops the paths of the setup, so the list starts with the frame of the click.
        paths.Clear();
        session.Run(opened);
        session.Run("frames 5");
        // The click runs one frame, which redraws the layer whole, and "frames 5" runs five that
        // only lay it down. The whole list is compared, so an extra or missing frame fails too.
        Assert.Equal([UiPath.Whole, UiPath.Layer, UiPath.Layer, UiPath.Layer, UiPath.Layer, UiPath.Layer], paths);
        Assert.True(rig.Check.Differed == 0, rig.Log);
    });

    [WindowFact]
    public void The_countdowns_new_seconds_are_drawn_without_allocating() => HiddenWindow.Run(() =>
    {
        using var rig = new UiWindowRig(every: 0);
        ScriptScene.NoRepeatPresentation = false;
        var clock = new SimulatedWallClock();
        var host = new GameHost(clock);
        var session = new LiveSession(host, new MonkeyDriver(new PlayInvariants(), rig.Draw));
        foreach (var line in new[] { "start 3", "frames 3", "back", "frames 5" }) session.Run(line);
        var timer = host.Scene!.FindAny("Timer")!.Label!;
        // a tenth of a second a frame: each second's first frame changes the countdown
        void Frame()
        {
            // The wall clock and the frame time advance by the same tenth of a second, so the game
            // sees both agree.
            clock.Advance(0.1);
            host.Frame(0.1f);
            rig.Draw(host);
        }
        // Two seconds of play come first, so that what the first changes of the countdown set up
        // is not counted.
        for (int i = 0; i < 20; i++) Frame();
        int version = timer.Version;
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 50; i++) Frame();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        // 50 frames of 0.1 s make five seconds; at least four changes are asked for, as one may
        // fall just outside the stretch. Without this, a countdown that never moved would pass as
        // free of allocations.
        Assert.True(timer.Version - version >= 4, "the countdown stood still");
        Assert.Equal(0, allocated);
    });

    [WindowTheory]
    [InlineData(5f, -3f)]
    [InlineData(-7f, 4f)]
    [InlineData(2.6f, 1.4f)]
    public void The_views_shake_lays_the_kept_layer_where_it_moved_without_drawing_it_again(float dx, float dy) => HiddenWindow.Run(() =>
    {
        using var rig = new UiWindowRig(every: 0);
        ScriptScene.NoRepeatPresentation = false;
        var host = new GameHost(new SimulatedWallClock());
        var session = new LiveSession(host, new MonkeyDriver(new PlayInvariants(), rig.Draw));
        // the options sheet over the board: a veil to the screen's edges and panels on it
        foreach (var line in new[] { "start 3", "frames 3", "click FermerDossier", "frames 5", "click BoutonPreuves", "frames 3", "click BoutonOptions", "frames 5" })
            session.Run(line);
        var still = rig.DrawAndRead(host, Vector2.Zero);
        long before = GC.GetAllocatedBytesForCurrentThread();
        var shaken = rig.DrawAndRead(host, new Vector2(dx, dy));
        // Read straight after the shaken frame, since Steady speaks of the last frame only. It is
        // asserted inside the try, so that a failure still unloads both pictures.
        bool steady = rig.Steady;
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        try
        {
            Assert.True(steady, "a shake of the view drew the UI again");
            Assert.Equal(0, allocated);
            // away from the edges, the shaken screen is the still one moved by whole pixels
            int ox = (int)MathF.Round(dx), oy = (int)MathF.Round(dy), edge = UiRenderer.Margin + 1;
            // Pixel (x, y) of the still picture is looked for at (x + ox, y + oy) in the shaken
            // one: a shake of (2.6, 1.4) must move it by (3, 1). Every third pixel each way is
            // sampled, one in nine. The band left out at the edges keeps the shifted position
            // inside the picture while the shift is no larger than the band.
            int differ = 0;
            for (int y = edge; y < still.Height - edge; y += 3)
                for (int x = edge; x < still.Width - edge; x += 3)
                    if (!Same(Raylib.GetImageColor(shaken, x + ox, y + oy), Raylib.GetImageColor(still, x, y))) differ++;
            Assert.Equal(0, differ);
        }
        finally
        {
            // The pictures' pixels lie in raylib's native memory, which the garbage collector does
            // not free.
            Raylib.UnloadImage(still);
            Raylib.UnloadImage(shaken);
        }
    });

    /// <summary>
    /// Alpha is left out: only the colour seen on the screen counts.
    /// </summary>
    static bool Same(Color a, Color b) => a.R == b.R && a.G == b.G && a.B == b.B;
}
