using Raylib_cs;

namespace Enquete.Desktop.Rendering;

/// <summary>Screen rectangles (raylib pixels, top left) met, joined, cut and held.</summary>
public static class Rects
{
    public static bool Meet(Rectangle a, Rectangle b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;

    /// <summary>The smallest rectangle holding both.</summary>
    public static Rectangle Union(Rectangle a, Rectangle b)
    {
        float x0 = MathF.Min(a.X, b.X), y0 = MathF.Min(a.Y, b.Y);
        return new Rectangle(x0, y0, MathF.Max(a.X + a.Width, b.X + b.Width) - x0, MathF.Max(a.Y + a.Height, b.Y + b.Height) - y0);
    }

    /// <summary>Where both lie (empty, at the corner where they would meet, when they do not).</summary>
    public static Rectangle Intersection(Rectangle a, Rectangle b)
    {
        float x0 = MathF.Max(a.X, b.X), y0 = MathF.Max(a.Y, b.Y);
        return new Rectangle(x0, y0, MathF.Max(0, MathF.Min(a.X + a.Width, b.X + b.Width) - x0), MathF.Max(0, MathF.Min(a.Y + a.Height, b.Y + b.Height) - y0));
    }

    /// <summary>Whether <paramref name="inner"/> lies wholly within <paramref name="outer"/>.</summary>
    public static bool Holds(Rectangle outer, Rectangle inner) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.X + inner.Width <= outer.X + outer.Width && inner.Y + inner.Height <= outer.Y + outer.Height;
}
