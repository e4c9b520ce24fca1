using Enquete.Game.Faces;

namespace Enquete.Tests.Scenarios;

/// <summary>
/// Where a face's marks fall on the card, in millimetres: whether each stays inside the card and off
/// its marker, and whether a text's lines, wrapped at the lettering's average advance, fit their
/// box (a planning estimate; the painter measures the real glyphs).
/// </summary>
public static class FaceGeometry
{
    /// <summary>Average advance of each lettering, as a share of the em.</summary>
    static float Advance(FaceFont font) => font switch { FaceFont.Mono => 0.6f, FaceFont.Sans => 0.55f, _ => 0.52f };

    public const float LineHeight = 1.17f;

    /// <summary>The lines a text wraps to in its box's width.</summary>
    public static int Lines(FaceText t)
    {
        int perLine = Math.Max(1, (int)(t.W / (Advance(t.Font) * t.Size * (t.Bold ? 1.06f : 1f))));
        int lines = 0;
        foreach (var paragraph in t.Text.Split('\n'))
        {
            int used = 0;
            lines++;
            foreach (var word in paragraph.Split(' '))
            {
                int need = used == 0 ? word.Length : used + 1 + word.Length;
                if (need > perLine && used > 0) { lines++; used = word.Length; }
                else used = need;
            }
        }
        return lines;
    }

    public static bool Fits(FaceText t) => Lines(t) * t.Size * LineHeight <= t.H + 0.05f;

    /// <summary>The rectangles a mark covers: an outline only along its four sides.</summary>
    public static IEnumerable<(float X0, float Y0, float X1, float Y1)> Footprint(FaceMark mark)
    {
        switch (mark)
        {
            case FaceBox { Fill.A: 0 } b:
                float h = b.Line / 2;
                yield return (b.X - h, b.Y - h, b.X + b.W + h, b.Y + h);
                yield return (b.X - h, b.Y + b.H - h, b.X + b.W + h, b.Y + b.H + h);
                yield return (b.X - h, b.Y - h, b.X + h, b.Y + b.H + h);
                yield return (b.X + b.W - h, b.Y - h, b.X + b.W + h, b.Y + b.H + h);
                break;
            case FaceBox b: yield return (b.X, b.Y, b.X + b.W, b.Y + b.H); break;
            case FaceEllipse e: yield return (e.X, e.Y, e.X + e.W, e.Y + e.H); break;
            case FaceLine l:
                float r = l.Width / 2;
                for (int i = 0; i <= 8; i++)
                {
                    float x = l.X1 + (l.X2 - l.X1) * i / 8f, y = l.Y1 + (l.Y2 - l.Y1) * i / 8f;
                    yield return (x - r, y - r, x + r, y + r);
                }
                break;
            case FacePolygon p:
                yield return (p.Points.Min(v => v.X), p.Points.Min(v => v.Y), p.Points.Max(v => v.X), p.Points.Max(v => v.Y));
                break;
            case FaceText { Angle: 0 } t: yield return (t.X, t.Y, t.X + t.W, t.Y + t.H); break;
            case FaceText t:
                var (sin, cos) = MathF.SinCos(t.Angle * MathF.PI / 180f);
                var corners = new[] { (0f, 0f), (t.W, 0f), (0f, t.H), (t.W, t.H) }
                    .Select(c => (X: t.X + c.Item1 * cos - c.Item2 * sin, Y: t.Y + c.Item1 * sin + c.Item2 * cos)).ToArray();
                yield return (corners.Min(c => c.X), corners.Min(c => c.Y), corners.Max(c => c.X), corners.Max(c => c.Y));
                break;
        }
    }

    public static bool OnCard(FaceMark mark) =>
        Footprint(mark).All(f => f.X0 >= -0.01f && f.Y0 >= -0.01f && f.X1 <= FaceSheet.WidthMm + 0.01f && f.Y1 <= FaceSheet.HeightMm + 0.01f);

    public static bool Covers(FaceMark mark, MarkerZone? zone) =>
        zone != null && Footprint(mark).Any(f => f.X1 > zone.X && f.X0 < zone.X + zone.Side && f.Y1 > zone.Y && f.Y0 < zone.Y + zone.Side);

    /// <summary>Texts stay inside the margin that the cutter leaves.</summary>
    public static bool InsideMargin(FaceText t) => Footprint(t).All(f =>
        f.X0 >= FaceKit.Margin - 0.01f && f.Y0 >= FaceKit.Margin - 0.01f &&
        f.X1 <= FaceSheet.WidthMm - FaceKit.Margin + 0.01f && f.Y1 <= FaceSheet.HeightMm - FaceKit.Margin + 0.01f);
}
