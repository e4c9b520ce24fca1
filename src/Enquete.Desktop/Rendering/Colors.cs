using Enquete.Platform;
using Raylib_cs;

namespace Enquete.Desktop.Rendering;

public static class Colors
{
    public static Color ToRaylib(this Color32 c) => new(c.R, c.G, c.B, c.A);

    /// <summary>Towards white by <paramref name="amount"/> (0–1), alpha kept.</summary>
    public static Color32 Lighten(Color32 c, float amount) => new(
        (byte)(c.R + (255 - c.R) * amount), (byte)(c.G + (255 - c.G) * amount), (byte)(c.B + (255 - c.B) * amount), c.A);

    /// <summary>Towards black by <paramref name="amount"/> (0–1), alpha kept.</summary>
    public static Color32 Darken(Color32 c, float amount) => new(
        (byte)(c.R * (1 - amount)), (byte)(c.G * (1 - amount)), (byte)(c.B * (1 - amount)), c.A);
}
