using System.Numerics;
using Enquete.Desktop.Markers;
using Enquete.Game.Faces;
using Enquete.Platform;
using Raylib_cs;

namespace Enquete.Desktop.Faces;

/// <summary>
/// Paints a card's face into a raylib image at any density, without a window: the paper, every
/// mark back to front (edges smoothed over a pixel), the texts set by <see cref="FaceTypesetter"/>
/// (turned ones included), then the card's marker in its zone on a white rim, over everything.
/// The same picture goes into a 300 dpi sheet and into a texture on the screen. One painter per
/// thread: it keeps its fonts and buffers.
/// </summary>
public sealed unsafe class FacePainter : IDisposable
{
    /// <summary>The white kept around a marker so the camera finds its black border.</summary>
    public const float MarkerRimMm = 1.5f;
    static readonly Color32 MarkerInk = Color32.Black, MarkerPaper = Color32.White;

    readonly bool ownsFonts;
    readonly MarkerMap markers;
    byte[] turned = [];

    public FacePainter(FaceFonts? fonts = null, MarkerMap? markers = null)
    {
        ownsFonts = fonts == null;
        Typesetter = new FaceTypesetter(fonts ?? new FaceFonts());
        this.markers = markers ?? MarkerMap.Cards;
    }

    public FaceTypesetter Typesetter { get; }

    /// <summary>The size in pixels of a face painted at this density.</summary>
    public static (int Width, int Height) SizeAt(float dotsPerMm) =>
        (Math.Max(1, (int)MathF.Round(FaceSheet.WidthMm * dotsPerMm)), Math.Max(1, (int)MathF.Round(FaceSheet.HeightMm * dotsPerMm)));

    /// <summary>The face as an RGBA image (the caller unloads it).</summary>
    public Image Paint(CardFace face, float dotsPerMm)
    {
        var (w, h) = SizeAt(dotsPerMm);
        using var canvas = new FaceCanvas(w, h, face.Paper);
        foreach (var mark in face.Marks) Mark(canvas, mark, dotsPerMm);
        if (face.Marker is { } zone) Marker(canvas, zone, markers.IdOf(face), dotsPerMm);
        return canvas.Take();
    }

    void Mark(FaceCanvas canvas, FaceMark mark, float k)
    {
        switch (mark)
        {
            case FaceBox b:
            {
                var shape = new RoundBoxShape(b.X * k, b.Y * k, b.W * k, b.H * k, b.Corner * k);
                canvas.Shape(shape, b.X * k, b.Y * k, (b.X + b.W) * k, (b.Y + b.H) * k, b.Fill);
                if (b.Line > 0) canvas.Shape(shape, b.X * k, b.Y * k, (b.X + b.W) * k, (b.Y + b.H) * k, b.Outline, b.Line * k);
                break;
            }
            case FaceEllipse e:
            {
                var shape = new EllipseShape((e.X + e.W / 2) * k, (e.Y + e.H / 2) * k, e.W / 2 * k, e.H / 2 * k);
                canvas.Shape(shape, e.X * k, e.Y * k, (e.X + e.W) * k, (e.Y + e.H) * k, e.Fill);
                if (e.Line > 0) canvas.Shape(shape, e.X * k, e.Y * k, (e.X + e.W) * k, (e.Y + e.H) * k, e.Outline, e.Line * k);
                break;
            }
            case FaceLine l:
            {
                var shape = new SegmentShape(l.X1 * k, l.Y1 * k, l.X2 * k, l.Y2 * k, l.Width * k);
                float r = l.Width * k / 2;
                canvas.Shape(shape, MathF.Min(l.X1, l.X2) * k - r, MathF.Min(l.Y1, l.Y2) * k - r, MathF.Max(l.X1, l.X2) * k + r, MathF.Max(l.Y1, l.Y2) * k + r, l.Color);
                break;
            }
            case FacePolygon p when p.Points.Count >= 3:
            {
                var points = new Vector2[p.Points.Count];
                for (int i = 0; i < points.Length; i++) points[i] = p.Points[i] * k;
                float x0 = points.Min(q => q.X), y0 = points.Min(q => q.Y), x1 = points.Max(q => q.X), y1 = points.Max(q => q.Y);
                canvas.Shape(new ConvexShape(points), x0, y0, x1, y1, p.Fill);
                break;
            }
            case FaceText t:
                Text(canvas, t, k);
                break;
        }
    }

    void Text(FaceCanvas canvas, FaceText text, float k)
    {
        if (text.Color.A == 0 || string.IsNullOrEmpty(text.Text)) return;
        float line = FaceTypesetter.LinePixels(text, k);
        var glyphs = Typesetter.Fonts.Glyphs(text.Font, FaceTypesetter.StyleOf(text), line);
        if (glyphs == null) return;
        Typesetter.Set(text, k);
        float left = text.X * k, top = text.Y * k;
        if (text.Angle == 0)
        {
            int ox = (int)MathF.Round(left), oy = (int)MathF.Round(top);
            foreach (var g in Typesetter.Glyphs)
            {
                if (g.IsBlank) continue;
                ref var info = ref glyphs.Glyph(g.Codepoint);
                canvas.Coverage((byte*)info.Image.Data, info.Image.Width, info.Image.Height, info.Image.Width,
                    ox + (int)MathF.Round(g.X) + info.OffsetX, oy + (int)MathF.Round(g.Y) + info.OffsetY, text.Color);
            }
            return;
        }
        // a turned text is set flat in a map of its own, a line's height of room around its box, then turned onto the card
        int pad = (int)MathF.Ceiling(line);
        int w = (int)MathF.Ceiling(text.W * k) + 2 * pad, h = (int)MathF.Ceiling(text.H * k) + 2 * pad;
        if (turned.Length < w * h) turned = new byte[w * h];
        Array.Clear(turned, 0, w * h);
        fixed (byte* map = turned)
        {
            foreach (var g in Typesetter.Glyphs)
            {
                if (g.IsBlank) continue;
                ref var info = ref glyphs.Glyph(g.Codepoint);
                Stamp(map, w, h, (byte*)info.Image.Data, info.Image.Width, info.Image.Height,
                    pad + (int)MathF.Round(g.X) + info.OffsetX, pad + (int)MathF.Round(g.Y) + info.OffsetY);
            }
            canvas.TurnedCoverage(map, w, h, pad, pad, left, top, text.Angle, text.Color);
        }
    }

    static void Stamp(byte* map, int w, int h, byte* glyph, int gw, int gh, int x, int y)
    {
        for (int j = 0; j < gh; j++)
        {
            if ((uint)(y + j) >= (uint)h) continue;
            for (int i = 0; i < gw; i++)
            {
                if ((uint)(x + i) >= (uint)w) continue;
                byte* to = map + (y + j) * w + x + i;
                *to = Math.Max(*to, glyph[j * gw + i]);
            }
        }
    }

    // cells on whole pixels, so the code stays crisp at any density
    static void Marker(FaceCanvas canvas, MarkerZone zone, int id, float k)
    {
        float rim = MarkerRimMm * k;
        float x = zone.X * k, y = zone.Y * k, side = zone.Side * k;
        canvas.Shape(new RoundBoxShape(x - rim, y - rim, side + 2 * rim, side + 2 * rim, 0), x - rim, y - rim, x + side + rim, y + side + rim, MarkerPaper);
        if (id < 0) return;
        if (MarkerCells.Of(id) is not { } cells) return;
        int n = MarkerCells.Count;
        for (int r = 0; r < n; r++)
            for (int c = 0; c < n; c++)
            {
                if (!cells[r * n + c]) continue;
                float cx0 = MathF.Round(x + c * side / n), cx1 = MathF.Round(x + (c + 1) * side / n);
                float cy0 = MathF.Round(y + r * side / n), cy1 = MathF.Round(y + (r + 1) * side / n);
                canvas.Shape(new RoundBoxShape(cx0, cy0, cx1 - cx0, cy1 - cy0, 0), cx0, cy0, cx1, cy1, MarkerInk);
            }
    }

    public void Dispose()
    {
        if (ownsFonts) Typesetter.Fonts.Dispose();
    }
}
