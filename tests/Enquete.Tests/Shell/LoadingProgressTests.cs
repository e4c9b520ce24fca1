/*
 * Checks how raw load progress becomes a bar fraction and a percent text.
 */
using Enquete.Game.Shell;

namespace Enquete.Tests.Shell;

public class LoadingProgressTests
{
    /// <summary>
    /// Progress is full at 0.9, so 0.3 gives 0.3 / 0.9 = 0.3333 and "33%"; 1 stays at 100%.
    /// </summary>
    [Theory]
    [InlineData(0f, "0%", 0f)]
    [InlineData(0.3f, "33%", 0.3333f)]
    [InlineData(0.45f, "50%", 0.5f)]
    [InlineData(0.6f, "67%", 0.6667f)]
    [InlineData(0.89f, "99%", 0.9889f)]
    [InlineData(0.9f, "100%", 1f)]
    [InlineData(1f, "100%", 1f)]
    public void ProgressReadsAsTheShareOfTheBuild(float progress, string percent, float fraction)
    {
        float p = LoadingProgress.Fraction(progress);
        Assert.Equal(fraction, p, 3);
        Assert.Equal(percent, LoadingProgress.Percent(p));
    }

    /// <summary>
    /// 0.125 is exactly 12.5 percent and must give 13, where rounding halves to even would give 12.
    /// </summary>
    [Theory]
    [InlineData(0.005f, "1%")]
    [InlineData(0.125f, "13%")]
    [InlineData(0.994f, "99%")]
    [InlineData(0.995f, "100%")]
    public void HalvesRoundUp(float fraction, string percent) => Assert.Equal(percent, LoadingProgress.Percent(fraction));
}
