using Enquete.Desktop.CardTable;

namespace Enquete.Tests.Desktop;

/// <summary>
/// The pull on the phone's aim: it eases the reticle onto an object once the players leave the
/// phone alone, never by a jump, never against their keys nor between their taps, and lets go of
/// what they steer away from.
/// </summary>
public class AimAssistTests
{
    const float Frame = 1 / 60f;
    static readonly object Wallet = new(), Gun = new();

    /// <summary>Frames of a phone left alone: each pull turns it, so the object comes nearer the reticle.</summary>
    static (Vector2 Left, float Largest, int Frames) Alone(AimAssist assist, object? target, Vector2 offset, int frames = 600)
    {
        float largest = 0;
        int moving = 0;
        for (int i = 0; i < frames; i++)
        {
            var pull = assist.Pull(target, offset, steering: false, Frame);
            largest = MathF.Max(largest, pull.Length());
            if (pull != Vector2.Zero) moving = i + 1;
            offset -= pull;
        }
        return (offset, largest, moving);
    }

    /// <summary>A key held for some frames, moving the reticle by <paramref name="step"/> degrees a frame.</summary>
    static Vector2 Steer(AimAssist assist, object? target, Vector2 offset, Vector2 step, int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            offset += step;
            Assert.Equal(Vector2.Zero, assist.Pull(target, offset, steering: true, Frame));
        }
        return offset;
    }

    [Theory]
    [InlineData(2f, 0f)]
    [InlineData(-1.5f, 1f)]
    [InlineData(6f, -4f)]
    public void Left_alone_near_an_object_the_reticle_eases_onto_its_middle_and_stops(float heading, float pitch)
    {
        var (left, largest, frames) = Alone(new AimAssist(), Wallet, new Vector2(heading, pitch));
        Assert.True(left.Length() < 0.2f, $"{left} left");
        Assert.True(largest <= AimAssist.MaxSpeed * Frame + 1e-5f, $"a step of {largest}°");
        // within a couple of seconds, then at rest: no picture redrawn for nothing
        Assert.InRange(frames, 2, 200);
    }

    [Fact]
    public void No_pull_while_steering_nor_between_taps_and_none_after_it_settled()
    {
        var assist = new AimAssist();
        var offset = Steer(assist, Wallet, new Vector2(3, 0), new Vector2(-0.1f, 0), 5);
        // taps a tenth of a second apart: the phone is never left alone long enough to be pulled
        for (int tap = 0; tap < 5; tap++)
        {
            offset = Steer(assist, Wallet, offset, new Vector2(-0.2f, 0), 1);
            Assert.Equal(Vector2.Zero, Alone(assist, Wallet, offset, 6).Left - offset);
        }
        Alone(assist, Wallet, offset);
        // settled: a later nudge still on the wallet stays where the players put it
        Assert.Equal(Vector2.Zero, Alone(assist, Wallet, new Vector2(1, 0), 60).Left - new Vector2(1, 0));
        // another object pulls afresh; nothing near pulls nothing
        Assert.NotEqual(new Vector2(1, 0), Alone(assist, Gun, new Vector2(1, 0), 60).Left);
        Assert.Equal((AimAssist.Friction, 1f), (AimAssist.Slowdown(Gun), AimAssist.Slowdown(null)));
    }

    [Fact]
    public void An_object_steered_away_from_is_let_go_until_the_ring_has_left_it()
    {
        var assist = new AimAssist();
        var offset = Steer(assist, Wallet, new Vector2(1, 0), new Vector2(0.1f, 0), 10);
        Assert.Equal(offset, Alone(assist, Wallet, offset, 120).Left);
        // out of the ring, then back: it pulls again
        Alone(assist, null, Vector2.Zero, 1);
        Assert.NotEqual(offset, Alone(assist, Wallet, offset, 120).Left);

        // keys that bring the reticle nearer keep the pull
        var towards = new AimAssist();
        offset = Steer(towards, Gun, new Vector2(4, 0), new Vector2(-0.1f, 0), 10);
        Assert.True(Alone(towards, Gun, offset).Left.Length() < 0.2f);
    }
}
