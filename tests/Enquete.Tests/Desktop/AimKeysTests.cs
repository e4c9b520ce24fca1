using Enquete.Desktop.Input;

namespace Enquete.Tests.Desktop;

/// <summary>Every press of an arrow turns the phone a little, however short, and a key let go stops it at once.</summary>
public class AimKeysTests
{
    const float Frame = 1 / 60f;

    /// <summary>The degrees turned by a press of <paramref name="frames"/> frames (0: pressed and let go between two frames), and in the second after.</summary>
    static (float During, float After) Press(int frames)
    {
        var keys = new AimKeys();
        var left = new Vector2(1, 0);
        float during = keys.Step(Vector2.Zero, Vector2.Zero, Frame).X;
        for (int i = 0; i < frames; i++) during += keys.Step(left, i == 0 ? left : Vector2.Zero, Frame).X;
        during += keys.Step(Vector2.Zero, frames == 0 ? left : Vector2.Zero, Frame).X;
        float after = 0;
        for (int i = 0; i < 60; i++) after += MathF.Abs(keys.Step(Vector2.Zero, Vector2.Zero, Frame).X);
        return (during, after);
    }

    [Theory]
    [InlineData(0, 1f, 1f)]
    [InlineData(1, 1f, 1f)]
    [InlineData(6, 1f, 1.2f)]
    [InlineData(30, 4f, 9f)]
    public void A_press_turns_the_phone_a_degree_at_least_and_nothing_once_let_go(int frames, float atLeast, float atMost)
    {
        var (during, after) = Press(frames);
        Assert.InRange(during, atLeast - 1e-4f, atMost + 1e-4f);
        Assert.Equal(0f, after);
    }

    [Fact]
    public void A_tap_up_turns_the_phone_up_only()
    {
        var keys = new AimKeys();
        var turn = keys.Step(Vector2.Zero, new Vector2(0, 1), Frame);
        Assert.Equal(new Vector2(0, AimKeys.TapDegrees), turn);
    }
}
