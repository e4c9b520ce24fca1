using Enquete.Desktop.Markers;
using Enquete.Desktop.Webcam;
using OpenCvSharp;

namespace Enquete.Tests.Webcam;

public class MarkerTrackerTests
{
    static string[] Ids(List<MarkerSighting> seen) => seen.Select(s => MarkerMap.Cards.IdOf(s.Name).ToString()).Order().ToArray();

    [Theory]
    // frames drawn apart from the game: near and far cards, the base card with a corner card near the
    // lens, a shadow, markers at the frame's edges; clutter that must read nothing in any frame
    [InlineData("three-near.jpg")]
    [InlineData("three-far.jpg")]
    [InlineData("far.jpg")]
    [InlineData("far-noisy.jpg")]
    [InlineData("shadow.jpg")]
    [InlineData("edge-top.jpg")]
    [InlineData("edge-side.jpg")]
    [InlineData("wood.jpg")]
    [InlineData("checkerboard.jpg")]
    [InlineData("text.jpg")]
    public void A_still_frame_filmed_for_two_cycles_reads_as_the_whole_search_once_found_and_then_in_every_frame(string name)
    {
        using var frame = FootageFrames.Read(name);
        using var detector = new MarkerDetector();
        var whole = new List<MarkerSighting>();
        detector.Detect(frame, whole);
        using var tracker = new MarkerTracker();
        var seen = new List<MarkerSighting>();

        var reads = new List<string[]>();
        for (int k = 0; k < 2 * MarkerTracker.Cycle; k++)
        {
            seen.Clear();
            tracker.Track(frame, seen);
            reads.Add(Ids(seen));
            // never a card the whole search does not read
            Assert.Empty(Ids(seen).Except(Ids(whole)));
        }

        // a card found once is followed: every frame of the second cycle reads them all, where the whole search puts them
        Assert.All(reads.Skip(MarkerTracker.Cycle), r => Assert.Equal(Ids(whole), r));
        foreach (var card in seen)
            Assert.True(Vector3.Distance(card.Position, whole.Single(w => w.Name == card.Name).Position) < 0.002f, $"{card.Name} followed off its place");
    }

    [Theory]
    // metres a camera frame: some 2.5 pixels; and a jerk of some 70 pixels, three quarters of the
    // marker's width, past the first look around it
    [InlineData(0.004f)]
    [InlineData(0.03f)]
    public void A_card_slid_and_turned_across_the_table_is_followed_in_every_frame_where_it_lies(float step)
    {
        var camera = new SyntheticCamera(new Vector3(0, 0.4f, 0.35f), Vector3.Zero);
        using var tracker = new MarkerTracker();
        var seen = new List<MarkerSighting>();
        Vector3 At(int k) => new(-0.08f + step * k, 0, 0.01f * MathF.Sin(k * 0.2f));
        Quaternion Turned(int k) => Quaternion.CreateFromYawPitchRoll(0.03f * k, 0, 0);
        // found while still
        using (var still = camera.Photograph((0, At(0), Turned(0))))
            for (int k = 0; k < MarkerTracker.Cycle; k++)
            {
                seen.Clear();
                tracker.Track(still, seen);
            }

        // then across 16 cm, the whole search's rows far from it most of the time
        for (int k = 1; k * step <= 0.16f; k++)
        {
            using var frame = camera.Photograph((0, At(k), Turned(k)));
            seen.Clear();
            tracker.Track(frame, seen);

            Assert.True(seen.Count == 1, $"frame {k}: {seen.Count} cards");
            var (position, _) = camera.World(seen[0]);
            Assert.True(Vector3.Distance(position, At(k)) < 0.006f, $"frame {k}: found at {position}, lies at {At(k)}");
        }
    }

    [Fact]
    public void A_card_laid_beside_one_already_followed_is_found_within_a_cycle_wherever_it_lies()
    {
        var camera = new SyntheticCamera(new Vector3(0, 0.45f, 0.4f), Vector3.Zero);
        var base0 = (0, Vector3.Zero, Quaternion.Identity);
        using var alone = camera.Photograph(base0);
        using var both = camera.Photograph(base0, (4, new Vector3(-0.1f, 0, -0.06f), Quaternion.Identity));
        using var tracker = new MarkerTracker();
        var seen = new List<MarkerSighting>();
        for (int k = 0; k < MarkerTracker.Cycle + 3; k++)
        {
            seen.Clear();
            tracker.Track(alone, seen);
        }

        int frames = 0;
        do
        {
            seen.Clear();
            tracker.Track(both, seen);
            frames++;
        } while (seen.Count < 2 && frames <= MarkerTracker.Cycle);

        Assert.Equal(["Mission0", "Mission4"], seen.Select(s => s.Name).Order().ToArray());
        // and then followed
        seen.Clear();
        tracker.Track(both, seen);
        Assert.Equal(2, seen.Count);
    }

    [Theory]
    // metres from the camera, and the side of the card's marker there: a card held up from 24 pixels
    // is found by the next search of the half frame; a smaller one, farther, by the bands within a cycle
    [InlineData(0.28f, MarkerTracker.HalfEvery)]
    [InlineData(0.56f, MarkerTracker.HalfEvery)]
    [InlineData(0.84f, MarkerTracker.HalfEvery)]
    [InlineData(1.1f, MarkerTracker.HalfEvery)]
    [InlineData(1.6f, MarkerTracker.Cycle)]
    public void A_card_laid_down_at_any_frame_of_the_cycle_is_found_in_time_for_its_size_and_counted_on_the_next_frame(float metres, int within)
    {
        var times = LayingDown.AtEveryFrameOfTheCycle(metres);

        for (int step = 0; step < times.Length; step++)
        {
            var (found, counted) = times[step];
            Assert.True(found >= 1 && found <= within, $"{LayingDown.MarkerPixels(metres):0} px laid at step {step}: found after {found} frames");
            Assert.Equal(found + 1, counted);
        }
    }
}
