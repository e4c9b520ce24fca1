using Enquete.Desktop.Markers;
using Enquete.Desktop.Webcam;

namespace Enquete.Tests.Webcam;

public class FootageTests
{
    [Theory]
    // frame, the markers OpenCV's own detector reads in it (each the card that lies there)
    [InlineData("shadow.jpg", new[] { 28 })]              // a hard shadow's edge across the marker
    [InlineData("edge-top.jpg", new[] { 2 })]             // the marker a few pixels from the frame's top edge
    [InlineData("edge-side.jpg", new[] { 50 })]           // and from a side
    [InlineData("far.jpg", new[] { 8 })]                  // a marker of 16 px
    [InlineData("far-noisy.jpg", new[] { 65 })]           // the same with a grainy sensor
    [InlineData("three-far.jpg", new[] { 1, 19, 39 })]    // three far cards
    [InlineData("three-near.jpg", new[] { 0, 21, 42 })]   // the base card and two others
    [InlineData("wood.jpg", new int[0])]                  // clutter: wood grain, no card
    [InlineData("checkerboard.jpg", new int[0])]          // a checkerboard
    [InlineData("text.jpg", new int[0])]                  // a printed page
    public void A_frame_drawn_apart_from_the_game_reads_as_the_reference_reads_it(string frame, int[] markers)
    {
        using var picture = FootageFrames.Read(frame);
        using var detector = new MarkerDetector();
        var seen = new List<MarkerSighting>();

        detector.Detect(picture, seen);

        Assert.Equal(markers, seen.Select(s => MarkerMap.Cards.IdOf(s.Name)).Order().ToArray());
    }
}
