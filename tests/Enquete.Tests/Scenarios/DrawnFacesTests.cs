using Enquete.Game.Faces;
using Enquete.Game.Scenarios.Investigation1;
using Enquete.Game.Scenarios.Tutorial;

namespace Enquete.Tests.Scenarios;

/// <summary>The drawn faces of the suspects and of the tutorial, mark by mark: on the card, off the marker, texts in their boxes.</summary>
public class DrawnFacesTests
{
    public static TheoryData<string, string> Faces()
    {
        var data = new TheoryData<string, string>();
        foreach (var f in Investigation1SuspectFaces.Table.Concat(TutorialFaces.Table)) data.Add(f.Deck, f.Label);
        return data;
    }

    static CardFace Find(string deck, string label) => Game.Scenarios.ScenarioFaces.Find(deck, label)!;

    [Theory]
    [MemberData(nameof(Faces))]
    public void A_face_keeps_its_marks_on_the_card_off_its_marker_and_its_texts_in_their_boxes(string deck, string label)
    {
        var face = Find(deck, label);
        Assert.Equal(label, face.Label);
        Assert.False(string.IsNullOrWhiteSpace(face.Title));
        Assert.Contains(face.Marks.OfType<FaceText>(), t => t.Text == label);
        Assert.Contains(face.Marks.OfType<FaceText>(), t => t.Text == face.Title || face.Title.StartsWith(t.Text, StringComparison.Ordinal));
        Assert.All(face.Marks, m => Assert.True(FaceGeometry.OnCard(m), $"{m} leaves the card"));
        Assert.All(face.Marks, m => Assert.False(FaceGeometry.Covers(m, face.Marker), $"{m} covers the marker"));
        foreach (var t in face.Marks.OfType<FaceText>())
        {
            Assert.True(t.Size >= FaceSheet.MinTextMm - 0.001f, $"« {t.Text} » is smaller than 7 pt");
            Assert.True(FaceGeometry.InsideMargin(t), $"« {t.Text} » leaves the margin");
            Assert.True(FaceGeometry.Fits(t), $"« {t.Text} » needs {FaceGeometry.Lines(t)} lines in {t.H} mm");
        }
    }

    [Fact]
    public void The_geometry_sees_a_text_that_overflows_or_sits_on_the_marker()
    {
        var zone = FaceSheet.CornerMarker;
        var tooLong = new FaceText(5, 20, 20, 3, "Une phrase bien trop longue pour une seule ligne", 2.5f, FaceKit.Ink);
        var onMarker = new FaceText(zone.X + 2, zone.Y + 2, 10, 4, "ici", 2.5f, FaceKit.Ink);
        var outline = new FaceBox(1.5f, 1.5f, FaceSheet.WidthMm - 3, FaceSheet.HeightMm - 3, default, FaceKit.Ink, 0.5f);

        Assert.False(FaceGeometry.Fits(tooLong));
        Assert.True(FaceGeometry.Covers(onMarker, zone));
        // the frame's outline runs round the marker without covering it
        Assert.False(FaceGeometry.Covers(outline, zone));
        Assert.False(FaceGeometry.InsideMargin(tooLong with { X = 1 }));
    }
}
