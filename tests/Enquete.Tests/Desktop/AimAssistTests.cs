using Enquete.Desktop.CardTable;

namespace Enquete.Tests.Desktop;

/// <summary>
/// The pull on the phone's aim: it eases the reticle onto an object it has just reached, never by a
/// jump, never against the players' keys, and lets go once it has settled.
/// </summary>
public class AimAssistTests
{
    const float Frame = 1 / 60f;
    static readonly object Wallet = new(), Gun = new();

    /// <summary>Frames of a phone left alone: each pull turns it, so the object comes nearer the reticle.</summary>
    static (Vector2 Left, float Largest, int Frames) Settle(AimAssist assist, object target, Vector2 offset, int frames = 600)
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

    [Theory]
    [InlineData(2f, 0f)]
    [InlineData(-1.5f, 1f)]
    [InlineData(6f, -4f)]
    public void Left_alone_on_an_object_the_reticle_eases_onto_its_middle_and_stops(float heading, float pitch)
    {
        var (left, largest, frames) = Settle(new AimAssist(), Wallet, new Vector2(heading, pitch));
        Assert.True(left.Length() < 0.2f, $"{left} left");
        Assert.True(largest <= AimAssist.MaxSpeed * Frame + 1e-5f, $"a step of {largest}°");
        // within a couple of seconds, then at rest: no picture redrawn for nothing
        Assert.InRange(frames, 2, 180);
    }

    [Fact]
    public void Keys_held_win_over_the_pull_and_a_tap_after_it_settled_is_not_undone()
    {
        var assist = new AimAssist();
        Assert.Equal(Vector2.Zero, assist.Pull(Wallet, new Vector2(3, 0), steering: true, Frame));
        Settle(assist, Wallet, new Vector2(3, 0));
        // a tap moves the aim a degree, still on the wallet: it stays where the players put it
        Assert.Equal(Vector2.Zero, assist.Pull(Wallet, new Vector2(1, 0), steering: false, Frame));
        // another object pulls afresh; nothing under the reticle pulls nothing
        Assert.NotEqual(Vector2.Zero, assist.Pull(Gun, new Vector2(1, 0), steering: false, Frame));
        Assert.Equal(Vector2.Zero, assist.Pull(null, new Vector2(1, 0), steering: false, Frame));
        Assert.Equal((AimAssist.Friction, 1f), (AimAssist.Slowdown(Gun), AimAssist.Slowdown(null)));
    }

    [Fact]
    public void Keys_that_take_the_reticle_away_let_the_object_go_and_keys_that_bring_it_nearer_do_not()
    {
        var towards = new AimAssist();
        towards.Pull(Wallet, new Vector2(4, 0), steering: true, Frame);
        towards.Pull(Wallet, new Vector2(3, 0), steering: true, Frame);
        Assert.NotEqual(Vector2.Zero, towards.Pull(Wallet, new Vector2(3, 0), steering: false, Frame));

        var away = new AimAssist();
        away.Pull(Wallet, new Vector2(1, 0), steering: true, Frame);
        away.Pull(Wallet, new Vector2(2, 0), steering: true, Frame);
        Assert.Equal(Vector2.Zero, away.Pull(Wallet, new Vector2(2, 0), steering: false, Frame));
    }
}
