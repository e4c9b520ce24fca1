using Enquete.Game;
using Enquete.Game.Automation;
using Enquete.Game.Play;
using Enquete.Game.Scenes;
using Enquete.Platform.Timing;
using Enquete.Tests.Shell;

namespace Enquete.Tests.Play;

/// <summary>The countdown of the real play scenes against a computer clock that jumps.</summary>
[Collection(ShellCollection.Name)]
public class SteadyCountdownTests
{
    /// <summary>
    /// A computer's clock as the game sees it: a steady count, and the local time on top of it,
    /// which a daylight-saving change or a person setting the clock moves.
    /// </summary>
    sealed class JumpingClock : IWallClock
    {
        public DateTime Steady { get; private set; } = SimulatedWallClock.DefaultStart;
        public TimeSpan LocalShift { get; set; }
        public DateTime Now => Steady + LocalShift;
        public void Pass(double seconds) => Steady = Steady.AddSeconds(seconds);
    }

    static (GameHost Host, JumpingClock Clock) Start(int scene)
    {
        var clock = new JumpingClock();
        var host = new GameHost(clock);
        host.Start(scene);
        return (host, clock);
    }

    // fifty frames a second: a frame is a whole number of clock ticks
    static void Frames(GameHost host, JumpingClock clock, int count)
    {
        for (int i = 0; i < count; i++)
        {
            clock.Pass(0.02);
            host.Frame(0.02f);
        }
    }

    static string Timer(GameHost host) => host.Scene!.Find(ObjectNames.Timer)!.Label!.Text;

    [Theory]
    [InlineData(SceneCatalog.SceneEnquete1, 3600)]      // clocks put forward an hour in spring
    [InlineData(SceneCatalog.SceneEnquete1NoAR, -3600)] // and back in autumn
    [InlineData(SceneCatalog.SceneEnquete1NoAR, 3 * 86_400)] // set by hand to another day
    [InlineData(SceneCatalog.SceneEnquete1, -600)]
    public void A_jump_of_the_local_time_leaves_the_countdown_alone(int scene, double jump)
    {
        var (host, clock) = Start(scene);
        Frames(host, clock, 50 * 10);
        Assert.Equal("59:50", Timer(host));

        clock.LocalShift = TimeSpan.FromSeconds(jump);
        Frames(host, clock, 50 * 5);
        Assert.Equal("59:45", Timer(host));
    }

    [Fact]
    public void The_countdown_still_runs_through_time_spent_in_the_background()
    {
        var (host, clock) = Start(SceneCatalog.SceneEnquete1NoAR);
        Frames(host, clock, 50);
        // twenty minutes without a single frame, as a program left behind other windows
        clock.Pass(20 * 60);
        Frames(host, clock, 1);
        Assert.Equal("39:58", Timer(host));
    }

    [Fact]
    public void The_real_clock_counts_steadily_from_the_local_time_it_started_at()
    {
        var clock = new RealWallClock();
        var first = clock.Steady;
        Assert.InRange(first - clock.Now, TimeSpan.FromSeconds(-1), TimeSpan.FromSeconds(1));
        Thread.Sleep(20);
        Assert.InRange(clock.Steady - first, TimeSpan.FromMilliseconds(15), TimeSpan.FromSeconds(5));
    }

    [Fact]
    public void At_the_end_of_the_calendar_the_deadline_and_the_pause_stop_there_instead_of_failing()
    {
        var clock = new SimulatedWallClock(DateTime.MaxValue.AddMinutes(-30));
        var host = new GameHost(clock);
        host.Start(SceneCatalog.SceneEnquete1NoAR);
        host.Frame(0.02f);
        // the hour cannot be added to the start: what is left of the calendar is the countdown
        Assert.Equal("30:00", Timer(host));

        var options = host.Scene!.FindAny(ObjectNames.MenuOptions)!;
        options.SetActive(true);
        host.Frame(0.02f);
        clock.Advance(3600);
        options.SetActive(false);
        host.Frame(0.02f);
        host.Frame(0.02f);
        Assert.Equal(DateTime.MaxValue, clock.Now);
        Assert.Equal("", Timer(host));
    }

    [Fact]
    public void A_script_cannot_push_the_clock_out_of_range_during_the_options_pause()
    {
        var stderr = new StringWriter();
        int code = SessionRunner.Run(new StringReader("start 3\nframes 2\nclick BoutonOptions\nadvance 251635001399\nclick BoutonOptions\n"),
            null, new HeadlessDriver(), TextWriter.Null, stderr);
        Assert.Equal(2, code);
        Assert.Equal("script line 4: the clock cannot go 251635001399 seconds further", stderr.ToString().Trim());
    }
}
