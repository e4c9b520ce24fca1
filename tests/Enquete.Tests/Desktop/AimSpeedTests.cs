using Enquete.Desktop.CardTable;

namespace Enquete.Tests.Desktop;

public class AimSpeedTests
{
    [Theory]
    // a tap of a tenth of a second turns the phone by a degree, not by four
    [InlineData(0.1f, 0.5f, 1.5f)]
    // half a second held: still fine aiming, picking up
    [InlineData(0.5f, 4f, 9f)]
    // held a little longer than meant: a few degrees past the aim, not a quarter of the set
    [InlineData(0.6f, 4f, 8f)]
    [InlineData(0.8f, 6f, 11f)]
    // two seconds held: the steady pace takes over
    [InlineData(2f, 60f, 75f)]
    public void An_arrow_tap_nudges_the_aim_and_a_hold_turns_it_steadily(float held, float atLeast, float atMost)
    {
        float degrees = 0;
        for (float t = 0; t < held; t += 1 / 60f) degrees += PhoneOrbit.AimSpeed(t) / 60f;
        Assert.InRange(degrees, atLeast, atMost);
        Assert.Equal(PhoneOrbit.FastAim, PhoneOrbit.AimSpeed(5f));
    }
}
