using Enquete.Desktop.Webcam;
using Enquete.Game.Play;
using Enquete.Game.Scenarios.Investigation1;
using Enquete.Tests.Scenarios;
using Enquete.Game.Scenes.PlayScreen;

namespace Enquete.Tests.Webcam;

/// <summary>
/// What the camera investigation's card detector makes of a real camera's findings, fed through
/// <see cref="CardSightings"/> as the webcam feeds it: camera frames at 30 a second, a game frame
/// after each. A camera lists its cards in any order and misses a card now and then; the detector's
/// rules (the base card first, no card picked up beside it) must hold all the same.
/// </summary>
public class WebcamFeedTests
{
    const double CameraFrame = 1 / 30.0;

    sealed class Feed
    {
        readonly CaseSession game = new(camera: true);
        readonly CardSightings sightings;
        double now;

        public Feed() => sightings = new CardSightings(game.Host.Context.Tracking, Investigation1Scenario.Cards.BaseCard);

        bool[] Flags => game.Scene.FindScript<TrackedImageExtendedInfoManagerEnquete1>()!.Mission1Detect;
        public int[] Counted => Enumerable.Range(0, Flags.Length).Where(k => Flags[k]).ToArray();
        public bool SetShown => game.Scene.FindAny(ObjectNames.SceneDeCrime)!.ActiveInHierarchy;

        /// <summary>One camera frame showing these cards (in this order), then a game frame.</summary>
        public void Frame(params int[] cards)
        {
            now += CameraFrame;
            var seen = cards.Select(k => new MarkerSighting(Investigation1Scenario.Cards.Name(k), Vector3.Zero, Quaternion.Identity)).ToList();
            sightings.Update(seen, now, s => (s.Position, s.Rotation));
            game.Session.Frames(1);
        }

        /// <summary>The camera fails: its cards are let go, and the game plays on without new pictures.</summary>
        public void LetGo()
        {
            sightings.LetGo();
            game.Session.Frames(1);
            for (int i = 0; i < 2; i++)
            {
                now += CameraFrame;
                sightings.Update(null, now, s => (s.Position, s.Rotation));
                game.Session.Frames(1);
            }
        }
    }

    /// <summary>Each step a camera frame: the cards it shows, in the order the marker search lists them ("" for none).</summary>
    [Theory]
    [InlineData("a card listed before the base card", "5 0|5 0|5 0|5 0", new[] { 0 })]
    [InlineData("the base card missed for one frame beside a card", "0|0|0 5|0 5|5|0 5|0 5|0 5", new[] { 0 })]
    [InlineData("the base card missed for two frames beside two cards", "0 5 22|0 5 22|5 22|22 5|0 22 5|0 5 22", new[] { 0 })]
    [InlineData("a misread in a single frame", "0|0|37|0|17|0", new[] { 0 })]
    [InlineData("a misread alone on the table", "|17||37|", new int[0])]
    [InlineData("a card held up alone, then the base card laid beside it", "5|5|5 0|0 5|0 5", new[] { 0, 5 })]
    public void The_detector_counts_only_what_its_rules_allow_whatever_the_camera_lists(string why, string frames, int[] counted)
    {
        var feed = new Feed();
        foreach (var frame in frames.Split('|'))
            feed.Frame(frame.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse).ToArray());

        Assert.True(counted.SequenceEqual(feed.Counted), $"{why}: counted [{string.Join(", ", feed.Counted)}]");
    }

    [Fact]
    public void The_set_stays_on_the_base_card_through_a_short_loss_and_goes_once_it_is_gone()
    {
        var feed = new Feed();
        // the set rises from the report after the one that counts the base card
        feed.Frame(0);
        feed.Frame(0, 5);
        feed.Frame(0, 5);
        Assert.True(feed.SetShown);
        // a hand passes in front of the base card for a fifth of a second: the set stays, card 5 stays out
        for (int i = 0; i < 6; i++)
        {
            feed.Frame(5);
            Assert.True(feed.SetShown, $"frame {i} of the loss");
        }
        feed.Frame(0, 5);
        Assert.Equal([0], feed.Counted);

        // the base card taken away for good: the set goes, and the card beside it can be picked up
        for (int i = 0; i < 30; i++) feed.Frame(5);
        Assert.False(feed.SetShown);
        Assert.Equal([5], feed.Counted);
    }

    [Fact]
    public void A_camera_lost_in_play_lets_every_card_go_at_once()
    {
        var feed = new Feed();
        feed.Frame(0);
        feed.Frame(0);
        feed.Frame(0);
        Assert.True(feed.SetShown);

        feed.LetGo();

        Assert.Empty(feed.Counted);
        Assert.False(feed.SetShown);
    }
}

public class WebcamWordingTests
{
    static string? Guide(CaseSession s) => s.Scene.FindAny("GuideCarteDeBase")?.FindChild("Texte")?.Get<Label>()?.Text;

    [Fact]
    public void With_a_real_camera_the_first_step_speaks_of_the_table_and_with_the_camera_lost_of_the_tray_again()
    {
        var s = new CaseSession(camera: true);
        Assert.Equal(Enquete.Game.Scenes.PlayScreen.PlayLayoutTexts.StepOneCamera, Guide(s));

        s.Host.Context.Device.LiveCamera = true;
        s.Session.Frames(1);
        Assert.Equal(Enquete.Game.Scenes.PlayScreen.PlayLayoutTexts.StepOneWebcam, Guide(s));
        Assert.DoesNotContain("vos cartes", Guide(s));

        s.Host.Context.Device.LiveCamera = false;
        s.Session.Frames(1);
        Assert.Equal(Enquete.Game.Scenes.PlayScreen.PlayLayoutTexts.StepOneCamera, Guide(s));
    }
}
