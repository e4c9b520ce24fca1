/*
 * Checks the rendered music as raw samples: its length, the loudness of each bar, its peak and the
 * join where the end meets the start. The loop is rendered once, and the tests only read it.
 */
using Enquete.Desktop.Audio;

namespace Enquete.Tests.Desktop;

public class NoirLoopTests
{
    const int Rate = 8000;
    static readonly short[] Loop = NoirLoop.Render(Rate);

    [Fact]
    public void The_loop_lasts_its_eight_bars_between_16_and_30_seconds()
    {
        Assert.Equal((int)MathF.Round(NoirLoop.Seconds * Rate), Loop.Length);
        Assert.InRange(NoirLoop.Seconds, 16f, 30f);
    }

    [Fact]
    public void Every_bar_sounds_and_nothing_clips()
    {
        int bar = Loop.Length / NoirLoop.Bars;
        for (int b = 0; b < NoirLoop.Bars; b++)
        {
            double energy = 0;
            // Summed as double, since a bar's squares would overflow an int.
            for (int i = b * bar; i < (b + 1) * bar; i++) energy += (double)Loop[i] * Loop[i];
            Assert.True(Math.Sqrt(energy / bar) > 1000, $"bar {b + 1} is almost silent");
        }
        // Widened to int first: Math.Abs throws on the lowest short.
        Assert.InRange(Loop.Max(s => Math.Abs((int)s)), 10000, short.MaxValue - 1000);
    }

    [Fact]
    public void The_seam_is_no_jump()
    {
        int largestStep = 0;
        for (int i = 1; i < Loop.Length; i++) largestStep = Math.Max(largestStep, Math.Abs(Loop[i] - Loop[i - 1]));
        Assert.True(Math.Abs(Loop[0] - Loop[^1]) <= largestStep);
    }
}
