namespace Enquete.Game.Faces.Drawing;

/// <summary>Drawing helpers the faces share, made of the kit's own marks.</summary>
internal static class FaceKitDrawing
{
    /// <summary>A stroke through these points, one line per leg.</summary>
    public static FaceKit Polyline(this FaceKit kit, float width, Color32 color, params Vector2[] points)
    {
        for (int i = 0; i + 1 < points.Length; i++)
            kit.Line(points[i].X, points[i].Y, points[i + 1].X, points[i + 1].Y, width, color);
        return kit;
    }

    /// <summary>A circle of radius <paramref name="r"/> about a centre.</summary>
    public static FaceKit Disc(this FaceKit kit, float cx, float cy, float r, Color32 fill, Color32 outline = default, float line = 0) =>
        kit.Ellipse(cx - r, cy - r, 2 * r, 2 * r, fill, outline, line);

    /// <summary>A rubber stamp: a red frame turned with its word, as a clerk presses it on a form.</summary>
    public static FaceKit Stamp(this FaceKit kit, float x, float y, float w, string word, float angle, float size = 3.4f, Color32? ink = null)
    {
        var c = ink ?? FaceKit.Red;
        // a long word takes a smaller type, so that it stays on one line inside the frame
        size = MathF.Max(FaceSheet.MinTextMm, MathF.Min(size, (w - 2f) / (0.76f * word.Length)));
        float h = size * 1.5f;
        var (sin, cos) = MathF.SinCos(angle * MathF.PI / 180f);
        Vector2 At(float u, float v) => new(x + u * cos - v * sin, y + u * sin + v * cos);
        // the frame as four strokes turned with the word
        kit.Polyline(0.5f, c, At(0, 0), At(w, 0), At(w, h), At(0, h), At(0, 0));
        var o = At(0, size * 0.22f);
        return kit.Text(o.X, o.Y, w, size * 1.3f, word, size, FaceFont.Sans, bold: true, align: FaceAlign.Centre, color: c, angle: angle);
    }

    /// <summary>The same colour, lighter (<paramref name="k"/> &gt; 0) or darker (&lt; 0).</summary>
    public static Color32 Shade(this Color32 c, float k)
    {
        static byte Mix(byte v, float k) => (byte)Math.Clamp(k >= 0 ? v + (255 - v) * k : v * (1 + k), 0, 255);
        return new Color32(Mix(c.R, k), Mix(c.G, k), Mix(c.B, k), c.A);
    }
}
