using Enquete.Desktop.Input;

namespace Enquete.Tests.Desktop;

/// <summary>The releases of quick key taps on Windows, as the window procedure sees them between frames.</summary>
public class QuickReleasesTests
{
    const nuint Escape = 0x1B, Letter = 0x4F;

    [Fact]
    public void A_tap_within_one_frame_is_released_only_when_the_next_frame_reads_its_input()
    {
        var releases = new QuickReleases<string>();
        Assert.Null(releases.NextFrame());
        // the window library polls: down and up in one go
        Assert.Null(releases.Pressed(Escape));
        Assert.True(releases.Released(Escape, "up"));
        // this frame reads the key down; the release waits
        Assert.Null(releases.NextFrame());
        // the next frame gets it before its input is read
        Assert.Equal(["up"], releases.NextFrame());
        Assert.Null(releases.NextFrame());
    }

    [Fact]
    public void A_key_held_over_a_frame_is_released_at_once()
    {
        var releases = new QuickReleases<string>();
        releases.Pressed(Letter);
        Assert.Null(releases.NextFrame());
        Assert.False(releases.Released(Letter, "up"));
        // a release never seen pressed (the press went to another window) passes too
        Assert.False(releases.Released(Escape, "up"));
    }

    [Fact]
    public void Taps_of_the_same_key_keep_their_order_and_other_keys_go_their_own_way()
    {
        var releases = new QuickReleases<string>();
        releases.Pressed(Escape);
        Assert.True(releases.Released(Escape, "first up"));
        releases.Pressed(Letter);
        Assert.True(releases.Released(Letter, "letter up"));
        // pressed again in the same poll: the first release goes before the second press
        Assert.Equal(["first up"], releases.Pressed(Escape));
        Assert.True(releases.Released(Escape, "second up"));
        Assert.Null(releases.NextFrame());
        Assert.Equal(["letter up", "second up"], releases.NextFrame());
        // a closing window gets back whatever was held
        releases.Pressed(Letter);
        releases.Released(Letter, "last up");
        Assert.Equal(["last up"], releases.All());
    }
}
