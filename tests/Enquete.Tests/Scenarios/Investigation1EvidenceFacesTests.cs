using Enquete.Game.Faces;
using Enquete.Game.Scenarios.Investigation1;

namespace Enquete.Tests.Scenarios;

/// <summary>
/// The printed evidence cards of investigation 1: in the board's order, each on its stock and wearing its number and name.
/// (That every face's texts fit and keep off the margin and the marker is checked for all faces with the painter's fonts.)
/// </summary>
public class Investigation1EvidenceFacesTests
{
    public static TheoryData<string> Labels => new(Investigation1EvidenceFaces.Table.Select(f => f.Label));

    static CardFace Face(string label) => Investigation1EvidenceFaces.Table.Single(f => f.Label == label);

    [Fact]
    public void The_base_card_and_the_43_evidence_cards_are_printed_in_order_on_their_stock()
    {
        var faces = Investigation1EvidenceFaces.Table;
        Assert.Equal(["Base", .. Enumerable.Range(1, 43).Select(n => n.ToString())], faces.Select(f => f.Label));
        foreach (var f in faces)
        {
            var stock = f.Label == "Base" ? FaceKit.BaseStock
                : Investigation1Gauges.SixDeductions.Contains(int.Parse(f.Label)) ? FaceKit.DeductionStock : FaceKit.Stock;
            Assert.Equal((f.Label, stock), (f.Label, f.Paper));
            Assert.Equal((f.Label, f.Label == "Base" ? FaceSheet.CentreMarker : FaceSheet.CornerMarker), (f.Label, f.Marker));
        }
    }

    [Theory]
    [MemberData(nameof(Labels))]
    public void A_face_prints_its_label_and_its_name(string label)
    {
        var face = Face(label);
        Assert.False(string.IsNullOrWhiteSpace(face.Title));
        Assert.Contains(label, face.Texts);
        var printed = Investigation1EvidenceFaces.PrintedName(label);
        Assert.Contains(printed, face.Texts);
        Assert.All(face.Texts, t => Assert.DoesNotContain('\'', t));
    }
}
