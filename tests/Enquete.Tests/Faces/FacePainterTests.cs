/*
 * Paints small faces to real images and reads the pixels back, to prove that ink lands where the
 * marks say. Ink turns a face into a list of inked points in millimetres, so the same expectations
 * hold at different densities. The tests then assert both ways: no ink outside the expected areas,
 * and ink present where a shape must be. The last test skips painting and checks font widths,
 * wrapping and right alignment from the typesetter's glyphs.
 */
using Enquete.Desktop.Faces;
using Enquete.Desktop.Typography;
using Enquete.Game.Faces;
using Raylib_cs;

namespace Enquete.Tests.Faces;

public class FacePainterTests
{
    /// <summary>
    /// Serves both as the stock of the test faces and as the colour Ink compares with; if the two
    /// differed, the bare background would count as ink.
    /// </summary>
    static readonly Color32 Paper = FaceKit.Stock;

    static CardFace Face(params FaceMark[] marks) => new("Essai", "1", "Essai", Paper, marks, null);

    // the painted face's pixels that are not bare paper, as (x, y) in millimetres
    static List<Vector2> Ink(CardFace face, float dotsPerMm)
    {
        using var painter = new FacePainter();
        // The image is unmanaged memory owned by this method, so it is unloaded in the finally
        // block even when reading a pixel throws.
        var image = painter.Paint(face, dotsPerMm);
        try
        {
            var ink = new List<Vector2>();
            for (int y = 0; y < image.Height; y++)
                for (int x = 0; x < image.Width; x++)
                {
                    var c = Raylib.GetImageColor(image, x, y);
                    // The three channel differences are summed, so a dot 8 off in each channel
                    // (24) is still paper and faint edge smoothing is ignored. The half added
                    // below takes the dot's centre: at 4 dots/mm, dot 0 lies at 0.125 mm.
                    if (Math.Abs(c.R - Paper.R) + Math.Abs(c.G - Paper.G) + Math.Abs(c.B - Paper.B) > 24)
                        ink.Add(new Vector2((x + 0.5f) / dotsPerMm, (y + 0.5f) / dotsPerMm));
                }
            return ink;
        }
        finally { Raylib.UnloadImage(image); }
    }

    [Theory]
    [InlineData(11.811f)]
    [InlineData(4f)]
    public void Shapes_are_painted_where_the_face_says_at_any_density(float dotsPerMm)
    {
        var face = Face(
            new FaceBox(10, 10, 20, 10, FaceKit.Red),
            new FaceEllipse(35, 40, 20, 10, FaceKit.Ink),
            new FaceLine(5, 70, 55, 70, 1f, FaceKit.Ink),
            new FacePolygon([new(10, 30), new(30, 30), new(20, 45)], FaceKit.Ink));
        var ink = Ink(face, dotsPerMm);
        // One and a half dots of slack, in millimetres: about 0.13 at 11.811 dots/mm and 0.375 at
        // 4.
        float edge = 1.5f / dotsPerMm;

        bool In(Vector2 p, float x, float y, float w, float h) => p.X > x - edge && p.X < x + w + edge && p.Y > y - edge && p.Y < y + h + edge;
        // The line's area is its 5 to 55 span widened by half the 1 mm stroke on each side, giving
        // 4.5 to 55.5 across and 69.5 to 70.5 down.
        Assert.All(ink, p => Assert.True(In(p, 10, 10, 20, 10) || In(p, 35, 40, 20, 10) || In(p, 4.5f, 69.5f, 51, 1) || In(p, 10, 30, 20, 15), $"ink at {p}"));
        // a stroke has round ends; each shape's middle is inked, the ellipse's corners are not
        foreach (var (x, y) in new[] { (20f, 15f), (45f, 45f), (30f, 70f), (20f, 35f) })
            Assert.Contains(ink, p => Vector2.Distance(p, new Vector2(x, y)) < 1f);
        // This point is inside the ellipse's bounding box but outside the curve: from the centre
        // (45, 45), with radii 10 and 5, 0.9² + 0.8² is 1.45, above 1.
        Assert.DoesNotContain(ink, p => Vector2.Distance(p, new Vector2(36, 41)) < 0.5f);
        // the triangle narrows to its tip
        Assert.DoesNotContain(ink, p => Vector2.Distance(p, new Vector2(12, 43)) < 0.5f);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(90f)]
    [InlineData(-20f)]
    public void A_text_is_inked_inside_its_box_turned_about_its_top_left_corner(float angle)
    {
        var text = new FaceText(20, 30, 30, 12, "Rendez-vous\nà minuit", 3.5f, FaceKit.Ink, FaceFont.Hand, Angle: angle);
        var ink = Ink(Face(text), 11.811f);
        float a = angle * MathF.PI / 180, c = MathF.Cos(a), s = MathF.Sin(a);

        // Assert.All passes on an empty list, so a painter that drew nothing would succeed without
        // this count.
        Assert.True(ink.Count > 500, $"{ink.Count} dots of ink");
        Assert.All(ink, p =>
        {
            // back into the box's own frame
            float dx = p.X - 20, dy = p.Y - 30;
            // The inverse rotation. At 90°, ink at (15, 40) has dx -5 and dy 10, which gives u 10
            // and v 5, inside the 30 × 12 box.
            float u = dx * c + dy * s, v = -dx * s + dy * c;
            Assert.True(u > -0.3f && u < 30.3f && v > -0.3f && v < 12.3f, $"ink at {p} is at ({u:0.0}, {v:0.0}) in the box");
        });
    }

    [Fact]
    public void Each_lettering_is_its_own_font_and_a_long_text_wraps_inside_its_box()
    {
        using var fonts = new FaceFonts();
        float Width(FaceFont font, string text) => text.Sum(ch => fonts.Advance(font, TextStyle.Regular, ch, 40));

        // a typewriter gives every letter the same room; the hand writes narrower than the serif it leans from
        Assert.Equal(Width(FaceFont.Mono, "iiii"), Width(FaceFont.Mono, "mmmm"), 2);
        Assert.True(Width(FaceFont.Sans, "iiii") < Width(FaceFont.Sans, "mmmm"));
        Assert.True(Width(FaceFont.Hand, "Rendez-vous") < Width(FaceFont.Serif, "Rendez-vous"));

        var setter = new FaceTypesetter(fonts);
        var text = new FaceText(5, 20, 25, 30, "Le colis est arrivé ce matin, sans un mot ni une adresse.", 3f, FaceKit.Ink, FaceFont.Serif, Align: FaceAlign.Right);
        var fit = setter.Fit(text, 11.811f);
        Assert.True(fit.Lines >= 3 && fit.Fits, fit.ToString());
        // right-aligned lines end at the box's right edge
        var ends = setter.Glyphs.GroupBy(g => g.Y).Select(line => line.Max(g => g.X + fonts.Advance(FaceFont.Serif, TextStyle.Regular, g.Codepoint, g.Size))).ToList();
        // Glyphs holds the fit just made, with X in dots from the box's left edge, so the ends are
        // compared with the 25 mm width and not with 30 on the sheet.
        Assert.All(ends, end => Assert.InRange(end / 11.811f, 24.3f, 25.2f));
    }
}
