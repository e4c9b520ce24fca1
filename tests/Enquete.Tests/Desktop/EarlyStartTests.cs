/*
 * Runs the launch's early work, Begin followed by Join, and checks the fonts and game it hands
 * over. Fonts come back even when there is no game, and the caller must dispose of them in either
 * case.
 */
using System.Numerics;
using Enquete.Desktop.Launch;
using Enquete.Game;
using Enquete.Platform.Timing;

namespace Enquete.Tests.Desktop;

// what the launch gets ready while the window opens must be the game the window then shows
public class EarlyStartTests
{
    /// <summary>
    /// Ignores the clock it is handed and uses a simulated one, so the game does not depend on real
    /// time.
    /// </summary>
    static readonly Func<IWallClock, GameHost> Game = _ => new GameHost(new SimulatedWallClock());

    [Fact]
    public void The_game_is_built_and_has_played_its_first_frame_at_the_windows_size()
    {
        var options = new LaunchOptions { Width = 1600, Height = 900 };
        var (fonts, host) = EarlyStart.Begin(options, TextWriter.Null, Game, 1).Join(TextWriter.Null);
        using (fonts)
        {
            Assert.NotNull(host);
            Assert.Equal("ScenePrincipalNoAR", host.Scene?.Name);
            Assert.Equal(1, host.Context.Time.FrameCount);
            Assert.Equal(new Vector2(1600, 900), host.Context.Display.Size);
            // the fonts measure as they would have on the main thread
            Assert.True(fonts.Advance('M', 20, Enquete.Platform.Elements.FontFace.Sans, Enquete.Desktop.Typography.TextStyle.Regular) > 0);
        }
    }

    [Fact]
    public void A_scene_that_does_not_exist_gives_no_game_and_a_script_needs_none()
    {
        // No scene has index 42. The second call passes no way to make a game, so index 0 is not
        // played either.
        var (fonts, host) = EarlyStart.Begin(new LaunchOptions(), TextWriter.Null, Game, 42).Join(TextWriter.Null);
        fonts.Dispose();
        Assert.Null(host);
        (fonts, host) = EarlyStart.Begin(new LaunchOptions(), TextWriter.Null, null, 0).Join(TextWriter.Null);
        fonts.Dispose();
        Assert.Null(host);
    }
}
