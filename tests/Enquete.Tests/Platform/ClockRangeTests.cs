/*
 * Pushes date arithmetic past both ends of the calendar and expects it to stop at the end rather
 * than overflow, then checks how far forward a clock near the last date may go.
 */
using Enquete.Platform.Timing;

namespace Enquete.Tests.Platform;

public class ClockRangeTests
{
    static readonly DateTime End = DateTime.MaxValue;

    /// <summary>
    /// Half an hour before the end, 3600 s, 1e300 s and infinity all give End, while NaN leaves the
    /// date as it was.
    /// </summary>
    public static TheoryData<DateTime, double, DateTime> Sums => new()
    {
        { SimulatedWallClock.DefaultStart, 90, SimulatedWallClock.DefaultStart.AddSeconds(90) },
        { End.AddMinutes(-30), 3600, End },
        { End.AddMinutes(-30), 1e300, End },
        { End.AddMinutes(-30), double.PositiveInfinity, End },
        { DateTime.MinValue.AddSeconds(5), -60, DateTime.MinValue },
        { SimulatedWallClock.DefaultStart, double.NaN, SimulatedWallClock.DefaultStart },
    };

    [Theory]
    [MemberData(nameof(Sums))]
    public void Date_arithmetic_stops_at_the_ends_of_the_calendar(DateTime from, double seconds, DateTime expected)
    {
        Assert.Equal(expected, ClockRange.AddSeconds(from, seconds));
        // TimeSpan.FromSeconds itself throws on NaN and on sums beyond its range, so only the
        // small finite rows reach this overload.
        if (double.IsFinite(seconds) && Math.Abs(seconds) < 1e9)
            Assert.Equal(expected, ClockRange.Add(from, TimeSpan.FromSeconds(seconds)));
    }

    [Theory]
    [InlineData(3600, true)]
    [InlineData(86_399, true)]
    [InlineData(86_401, false)]
    [InlineData(-1, false)]
    [InlineData(double.NaN, false)]
    [InlineData(double.PositiveInfinity, false)]
    public void A_clock_two_days_before_the_end_may_go_one_day_further(double seconds, bool allowed) =>
        Assert.Equal(allowed, ClockRange.Allows(End.AddDays(-2), seconds));
}
