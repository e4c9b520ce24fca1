/*
 * Checks the glow's alpha by distance from its centre, where 1 is the rim: level at the heart,
 * then falling to zero.
 */
using Enquete.Desktop.Rendering;

namespace Enquete.Tests.Desktop;

public class GlowTexturesTests
{
    [Theory]
    [InlineData(0f, 0.3f, 0.3f)]     // the heart has the tint's alpha
    [InlineData(0.3f, 0.3f, 0.3f)]
    [InlineData(1f, 0.3f, 0f)]       // nothing at the rim
    [InlineData(1.2f, 0.3f, 0f)]     // nor beyond it
    public void A_glow_is_its_alpha_at_the_heart_and_nothing_at_the_rim(float distance, float heart, float expected) =>
        Assert.Equal(expected, GlowTextures.Alpha(distance, heart), 4);

    [Fact]
    public void A_glow_fades_steadily_from_heart_to_rim()
    {
        float last = 1f;
        // Starts past 0.3, where the alpha is still level and a strict fall would fail.
        for (float d = 0.35f; d <= 1f; d += 0.05f)
        {
            float a = GlowTextures.Alpha(d, 0.32f);
            Assert.True(a < last, $"the glow brightens again at {d}");
            last = a;
        }
    }
}
