/*
 * Checks that each card face in the scenario data can be read, and that the checks themselves
 * catch bad faces. One theory typesets each text at two densities, the print one and that of a
 * 720-pixel-high view; the other passes each face to Faults, which lists breaches of text size,
 * margin and marker zone. The two facts feed in faces and texts with known outcomes, so a check
 * that stopped reporting would show up. The typesetter is shared by the whole class and is used
 * only under Gate.
 */
using Enquete.Desktop.Faces;
using Enquete.Game.Faces;
using Enquete.Game.Scenarios;

namespace Enquete.Tests.Faces;

/// <summary>Every face of both boxes, read as the players read it: on the printed sheet and in the card view at 1280×720.</summary>
public class FaceFitTests
{
    static readonly FaceTypesetter Typesetter = new(new FaceFonts());
    /// <summary>
    /// Held around each Typesetter.Fit call: a typesetter keeps the glyphs of its latest fit, so
    /// two fits must not overlap on the shared instance.
    /// </summary>
    static readonly Lock Gate = new();

    public static TheoryData<string> Keys => new(ScenarioFaces.All.Select(f => f.Key));

    public static TheoryData<string, float> KeysAndSizes()
    {
        var data = new TheoryData<string, float>();
        foreach (var face in ScenarioFaces.All)
        {
            data.Add(face.Key, FaceSizes.PrintDotsPerMm);
            data.Add(face.Key, FaceSizes.ViewDotsPerMm(720));
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(KeysAndSizes))]
    public void Every_text_of_a_face_fits_its_box_wrapped_with_the_painters_own_fonts(string key, float dotsPerMm)
    {
        var face = ScenarioFaces.Find(key)!;
        List<string> overflowing;
        // The query is lazy, so ToList has to stay inside the lock; without it the fits would run
        // when the list is read, after the lock is released.
        lock (Gate)
            overflowing = face.Marks.OfType<FaceText>().Select(t => Typesetter.Fit(t, dotsPerMm)).Where(f => !f.Fits).Select(f => f.ToString()).ToList();

        Assert.True(overflowing.Count == 0, $"{key} at {dotsPerMm:0.##} dots/mm: {string.Join("; ", overflowing)}");
    }

    [Theory]
    [MemberData(nameof(Keys))]
    public void No_text_is_under_seven_points_nor_outside_the_margin_and_no_mark_covers_the_marker(string key)
    {
        var faults = Faults(ScenarioFaces.Find(key)!);

        Assert.True(faults.Count == 0, $"{key}: {string.Join("; ", faults)}");
    }

    [Fact]
    public void A_mark_over_the_marker_a_small_text_and_a_text_past_the_margin_are_each_reported_but_the_frame_is_not()
    {
        // The box covers x 30 to 42 and y 60 to 72, and « dehors » runs from x 50 to 70. The
        // stamp's unturned box ends at y 61; turned 30° about its top-left corner (20, 55), its
        // far end lands near (46, 70), so only a check on turned corners finds it over the marker.
        var kit = FaceKit.Framed("7", "Essai")
            .Box(30, 60, 12, 12, FaceKit.Red)
            .Text(10, 40, 20, 5, "petit", 2f)
            .Text(50, 30, 20, 5, "dehors", 3f)
            // a stamp turned down into the corner from well outside it
            .Text(20, 55, 30, 6, "CLASSÉ", 4f, angle: 30);
        var faults = Faults(kit.Face("Mission", "7", "Essai", FaceKit.Stock, FaceSheet.CornerMarker));

        // The exact count also proves that the frame and the title marks made by FaceKit.Framed
        // raise no fault.
        Assert.Equal(4, faults.Count);
        Assert.Contains(faults, f => f.Contains("FaceBox") && f.Contains("covers the marker"));
        Assert.Contains(faults, f => f.Contains("« petit » is 2.00 mm, under 7 pt"));
        Assert.Contains(faults, f => f.Contains("« dehors » passes the 3 mm margin"));
        Assert.Contains(faults, f => f.Contains("« CLASSÉ ») covers the marker"));
    }

    static List<string> Faults(CardFace face)
    {
        var faults = new List<string>();
        foreach (var t in face.Marks.OfType<FaceText>())
        {
            // Seven points are 7 × 25.4 / 72, about 2.47 mm. The small tolerance lets a text set
            // at exactly the minimum pass despite float rounding.
            if (t.Size < FaceSheet.MinTextMm - 1e-4f) faults.Add($"« {t.Text} » is {t.Size:0.00} mm, under 7 pt ({FaceSheet.MinTextMm:0.00} mm)");
            const float hair = 1e-3f;
            // The corners are tested after turning, so a tilted text is judged by where it lands
            // and not by its X, Y, W and H. One corner outside is enough, and gives one fault per
            // text.
            if (FaceArea.Turned(t).Any(c => c.X < FaceKit.Margin - hair || c.Y < FaceKit.Margin - hair
                    || c.X > FaceSheet.WidthMm - FaceKit.Margin + hair || c.Y > FaceSheet.HeightMm - FaceKit.Margin + hair))
                faults.Add($"« {t.Text} » passes the {FaceKit.Margin} mm margin");
        }
        if (face.Marker is { } zone)
        {
            // Corners listed in order round the square, as the outline that FaceArea.Overlap
            // compares with each area of a mark.
            Vector2[] square = [new(zone.X, zone.Y), new(zone.X + zone.Side, zone.Y), new(zone.X + zone.Side, zone.Y + zone.Side), new(zone.X, zone.Y + zone.Side)];
            for (int i = 0; i < face.Marks.Count; i++)
                if (FaceArea.Of(face.Marks[i]).Any(area => FaceArea.Overlap(area, square)))
                    faults.Add($"mark {i} ({face.Marks[i].GetType().Name}{(face.Marks[i] is FaceText t ? $" « {t.Text} »" : "")}) covers the marker");
        }
        return faults;
    }

    [Fact]
    public void An_overflowing_text_is_reported_with_its_lines_and_a_word_wider_than_its_box()
    {
        // four words of a 3 mm sans in a box two lines high and as wide as « anticonstitutionnellement » is not
        var text = new FaceText(5, 20, 30, 7.2f, "Le vieux port anticonstitutionnellement endormi", 3f, FaceKit.Ink);
        FaceTextFit fit;
        lock (Gate) fit = Typesetter.Fit(text, FaceSizes.PrintDotsPerMm);

        Assert.False(fit.Fits);
        Assert.True(fit.WidestWordMm > 30, fit.ToString());
        // Lines of 3 mm text are 3 mm apart and the last takes about 3.5 mm, so two lines need
        // about 6.5 mm of the 7.2 mm box and three need about 9.5 mm.
        Assert.True(fit.Lines >= 3, fit.ToString());
        Assert.Contains("« Le vieux port", fit.ToString());

        // The width of 55 mm leaves the newline as the only break, hence exactly two lines below.
        var roomy = text with { W = 55, H = 12, Text = "Le vieux port\nendormi" };
        lock (Gate) fit = Typesetter.Fit(roomy, FaceSizes.PrintDotsPerMm);
        Assert.True(fit.Fits, fit.ToString());
        Assert.Equal(2, fit.Lines);
        // lines one em apart, the last one whole with its descent
        Assert.InRange(fit.HeightMm, 3 + 3 * 1.15f, 3 + 3 * 1.18f);
    }
}
