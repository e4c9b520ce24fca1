/*
 * Feeds a RestPacer one frame at a time and reads the wait that After returns, which rises above
 * zero only once QuietFrames steady frames without input have come in a row.
 */
using Enquete.Desktop.Window;

namespace Enquete.Tests.Desktop;

public class RestPacerTests
{
    [Theory]
    // frames of the same picture with no input, then what the next frame is
    [InlineData(RestPacer.QuietFrames - 1, true, false, false)]
    [InlineData(RestPacer.QuietFrames, true, false, true)]
    [InlineData(RestPacer.QuietFrames + 50, true, false, true)]
    [InlineData(RestPacer.QuietFrames + 50, false, false, false)]
    [InlineData(RestPacer.QuietFrames + 50, true, true, false)]
    public void The_loop_sleeps_only_after_a_run_of_quiet_frames_and_wakes_at_once(int quietFrames, bool steady, bool input, bool sleeps)
    {
        var pacer = new RestPacer();
        // One frame short, because the After call checked below is the last of the run.
        for (int i = 0; i < quietFrames - 1; i++) pacer.After(steady: true, input: false);
        Assert.Equal(sleeps, pacer.After(steady, input) > 0);
    }

    [Fact]
    public void After_a_change_the_quiet_run_starts_over()
    {
        var pacer = new RestPacer();
        for (int i = 0; i < RestPacer.QuietFrames * 2; i++) pacer.After(true, false);
        Assert.Equal(0, pacer.After(true, input: true));
        // The frame with input does not count towards the new run, so QuietFrames more are needed.
        for (int i = 0; i < RestPacer.QuietFrames - 1; i++) Assert.Equal(0, pacer.After(true, false));
        Assert.Equal(RestPacer.RestWait, pacer.After(true, false));
    }
}
