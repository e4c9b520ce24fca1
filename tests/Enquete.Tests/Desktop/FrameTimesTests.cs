/*
 * Checks the median and percentile of frame times on samples small enough to work out by hand.
 */
using Enquete.Desktop.Launch;

namespace Enquete.Tests.Desktop;

public class FrameTimesTests
{
    /// <summary>
    /// Times may come unsorted. An even count takes the mean of the middle two: (2 + 3) / 2 = 2.5.
    /// </summary>
    [Theory]
    [InlineData(new[] { 4.0 }, 4.0, 4.0)]
    [InlineData(new[] { 3.0, 1.0, 2.0 }, 2.0, 3.0)]
    [InlineData(new[] { 1.0, 2.0, 3.0, 10.0 }, 2.5, 10.0)]
    public void Median_and_99th_percentile_of_a_few_frames(double[] times, double median, double p99)
    {
        Assert.Equal(median, FrameTimes.Median(times));
        Assert.Equal(p99, FrameTimes.Percentile(times, 99));
    }

    [Fact]
    public void One_slow_frame_in_a_hundred_stays_out_of_the_99th_percentile_but_two_do_not()
    {
        // Of 100 sorted times the 99th counts: 5 here, but 40 once two are slow.
        var one = Enumerable.Repeat(5.0, 99).Append(40.0).ToArray();
        var two = Enumerable.Repeat(5.0, 98).Concat([40.0, 40.0]).ToArray();
        Assert.Equal(5.0, FrameTimes.Percentile(one, 99));
        Assert.Equal(40.0, FrameTimes.Percentile(two, 99));
    }
}
