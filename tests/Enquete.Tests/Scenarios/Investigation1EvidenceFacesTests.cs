using Enquete.Game.Faces;
using Enquete.Game.Scenarios.Investigation1;

namespace Enquete.Tests.Scenarios;

/// <summary>The printed evidence cards of investigation 1: each wears its number and name, and everything drawn stays on the card and off its marker.</summary>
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

    /// <summary>The corners of a mark, a text's box turned about its top-left corner as it is painted.</summary>
    static Vector2[] Corners(FaceMark mark)
    {
        static Vector2[] Box(float x, float y, float w, float h, float angle = 0)
        {
            var (sin, cos) = MathF.SinCos(angle * MathF.PI / 180f);
            Vector2 At(float dx, float dy) => new(x + dx * cos - dy * sin, y + dx * sin + dy * cos);
            return [At(0, 0), At(w, 0), At(w, h), At(0, h)];
        }
        return mark switch
        {
            FaceText t => Box(t.X, t.Y, t.W, t.H, t.Angle),
            FaceBox b => Box(b.X, b.Y, b.W, b.H),
            FaceEllipse e => Box(e.X, e.Y, e.W, e.H),
            FaceLine l => [new(l.X1, l.Y1), new(l.X2, l.Y2)],
            FacePolygon p => [.. p.Points],
            _ => throw new ArgumentException(mark.ToString()),
        };
    }

    /// <summary>Whether a mark's corners leave the marker's square alone: all of them on one side of it.</summary>
    static bool ClearOf(MarkerZone z, Vector2[] c) =>
        c.All(p => p.X <= z.X) || c.All(p => p.X >= z.X + z.Side) || c.All(p => p.Y <= z.Y) || c.All(p => p.Y >= z.Y + z.Side);

    [Theory]
    [MemberData(nameof(Labels))]
    public void Texts_stay_inside_the_margin_and_nothing_covers_the_marker(string label)
    {
        var face = Face(label);
        const float m = FaceKit.Margin;
        // the shared frame runs around the whole card, marker included; the card's own marks follow it
        int frame = FaceKit.Framed(label, Investigation1EvidenceFaces.PrintedName(label)).Marks.Count;
        foreach (var mark in face.Marks.Skip(frame))
        {
            var c = Corners(mark);
            Assert.True(ClearOf(face.Marker!, c), $"{label}: {mark} covers the marker");
            Assert.All(c, p => Assert.True(p.X >= 0 && p.Y >= 0 && p.X <= FaceSheet.WidthMm && p.Y <= FaceSheet.HeightMm, $"{label}: {mark} leaves the card"));
            if (mark is not FaceText t) continue;
            Assert.True(t.Size >= FaceSheet.MinTextMm, $"{label}: «{t.Text}» is set below seven points");
            Assert.All(c, p => Assert.True(p.X >= m && p.Y >= m && p.X <= FaceSheet.WidthMm - m && p.Y <= FaceSheet.HeightMm - m,
                $"{label}: «{t.Text}» runs into the margin at {p}"));
        }
    }
}
