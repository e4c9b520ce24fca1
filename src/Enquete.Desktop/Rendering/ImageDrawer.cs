/*
 * Turns one platform image into raylib shape calls, in the order fill, shape, outline. Draw makes
 * the fill an angle for rings and pies, which return early; the other styles get a rectangle cut
 * by Filled and then a shape chosen by style. Sizes in canvas units are multiplied by scale before
 * they reach raylib. Between calls it holds paper sheets, which Forget drops, and glow textures,
 * which stay until Dispose.
 */
using System.Numerics;
using Enquete.Platform;
using Enquete.Platform.Elements;
using Image = Enquete.Platform.Elements.Image;
using Raylib_cs;

namespace Enquete.Desktop.Rendering;

/// <summary>
/// Draws an image in its rectangle (raylib coordinates): its style, its partial fill and its outline.
/// <paramref name="scale"/> is the number of pixels per canvas unit, for radii and line widths.
/// Paper and glows come from textures made once (<see cref="PaperSheets"/>, <see cref="GlowTextures"/>).
/// </summary>
public sealed class ImageDrawer : IDisposable
{
    const int CornerSegments = 8;
    const int RoundSegments = 64;

    readonly PaperSheets papers = new();
    readonly GlowTextures glows = new();
    readonly Action<Rectangle, float, float, Color32> paper = Paper;

    /// <summary>Drops the sheets made for the last scene.</summary>
    public void Forget() => papers.Clear();

    /// <param name="clipped">a scroll view's clip is on</param>
    /// <param name="kept">the drawing is kept (in a layer): paper is worth making into a texture</param>
    public void Draw(Image image, Rectangle r, float scale, Color32 tint, bool clipped, bool kept)
    {
        float fill = Math.Clamp(image.FillAmount, 0f, 1f);
        var method = image.FillMethod;
        // The amount counts only when a fill method is set: with None, an image whose amount is 0
        // is still drawn whole. Otherwise an empty fill draws nothing, its outline included.
        if (method != FillMethod.None && fill <= 0f) return;
        var color = tint.ToRaylib();

        // Tested before the radial fill, so a radially filled ring stays a ring and does not
        // become a pie. Whatever the fill method, the amount opens the ring as an arc.
        if (image.Style == ImageStyle.Ring)
        {
            Ring(r, image.Radius * scale, method == FillMethod.None ? 1f : fill, color);
            return;
        }
        if (method == FillMethod.Radial)
        {
            // a pie that opens clockwise from 12 o'clock
            var c = new Vector2(r.X + r.Width * 0.5f, r.Y + r.Height * 0.5f);
            Raylib.DrawCircleSector(c, MathF.Min(r.Width, r.Height) * 0.5f, -90f, -90f + 360f * fill, RoundSegments, color);
            return;
        }
        var filled = Filled(r, method, fill);
        switch (image.Style)
        {
            case ImageStyle.Rectangle:
                Raylib.DrawRectangleRec(filled, color);
                break;
            case ImageStyle.Rounded:
                Raylib.DrawRectangleRounded(filled, Roundness(filled, image.Radius * scale), CornerSegments, color);
                break;
            case ImageStyle.Circle:
                Raylib.DrawEllipse((int)(r.X + r.Width * 0.5f), (int)(r.Y + r.Height * 0.5f), filled.Width * 0.5f, filled.Height * 0.5f, color);
                break;
            case ImageStyle.Paper:
                if (kept) papers.Draw(filled, image.Radius * scale, scale, tint, clipped, paper);
                else Paper(filled, image.Radius * scale, scale, tint);
                break;
            case ImageStyle.Glow:
                Glow(filled, tint);
                break;
            case ImageStyle.Frame:
                Raylib.DrawRectangleRoundedLinesEx(filled, Roundness(filled, image.Radius * scale), CornerSegments, MathF.Max(1f, 2f * scale), color);
                break;
        }
        // Takes the whole rectangle, not the filled part, so a half-full bar still shows its full
        // extent. A frame is already a line and gets no second one.
        if (image.Outline.A > 0 && image.Style != ImageStyle.Frame)
            Outline(r, image, scale);
    }

    /// <summary>
    /// The part of the rectangle a straight fill leaves. Vertical at 0.25 with Y 100 and height 200
    /// gives Y 250 and height 50, so the bottom stays at 300.
    /// </summary>
    static Rectangle Filled(Rectangle r, FillMethod method, float fill) => method switch
    {
        FillMethod.Horizontal => r with { Width = r.Width * fill },
        // vertical bars grow from the bottom
        FillMethod.Vertical => r with { Y = r.Y + r.Height * (1 - fill), Height = r.Height * fill },
        _ => r,
    };

    /// <summary>
    /// Converts a corner radius in pixels to raylib's roundness, a share of half the shorter side:
    /// radius 10 on 200 by 80 gives 0.25, and 40 or more gives 1. An empty rectangle returns 0,
    /// which avoids dividing by zero.
    /// </summary>
    static float Roundness(Rectangle r, float radius)
    {
        float shorter = MathF.Min(r.Width, r.Height);
        return shorter <= 0 ? 0 : Math.Clamp(2f * radius / shorter, 0f, 1f);
    }

    static void Ring(Rectangle r, float thickness, float fill, Color color)
    {
        var c = new Vector2(r.X + r.Width * 0.5f, r.Y + r.Height * 0.5f);
        float outer = MathF.Min(r.Width, r.Height) * 0.5f;
        // A thickness beyond the outer radius closes the hole and leaves a full disc, instead of a
        // negative radius.
        float inner = MathF.Max(0f, outer - thickness);
        Raylib.DrawRing(c, inner, outer, -90f, -90f + 360f * fill, RoundSegments, color);
    }

    /// <summary>Aged paper: a soft shadow under it, darker foxed edges and a fine rim.</summary>
    static void Paper(Rectangle r, float radius, float scale, Color32 tint)
    {
        // Paper takes half the image's radius, and never less than 2 canvas units, so a radius of
        // 0 still gives slightly soft corners.
        float roundness = Roundness(r, MathF.Max(radius, 4f * scale) * 0.5f);
        // From the widest and faintest layer to the narrowest and darkest: alpha 11, 17, then 34.
        // Where they overlap they add up, so the shadow fades outwards.
        for (int i = 3; i >= 1; i--)
        {
            float grow = i * 2.5f * scale;
            var shadow = new Rectangle(r.X - grow * 0.5f + 2 * scale, r.Y - grow * 0.5f + 5 * scale, r.Width + grow, r.Height + grow);
            Raylib.DrawRectangleRounded(shadow, roundness, CornerSegments, new Color(0, 0, 0, 34 / i));
        }
        Raylib.DrawRectangleRounded(r, roundness, CornerSegments, tint.ToRaylib());

        var edge = Colors.Darken(tint, 0.22f);
        // 12% of the shorter side, capped at 26 canvas units: at scale 1, a side of 100 gives 12
        // and a side of 300 gives 26.
        float band = MathF.Min(MathF.Min(r.Width, r.Height) * 0.12f, 26f * scale);
        // The edge colour at zero alpha, not transparent black, so the gradient changes only in
        // opacity and keeps its hue.
        var clear = edge.WithAlpha(0).ToRaylib();
        var tone = edge.WithAlpha((byte)(tint.A * 0.35f)).ToRaylib();
        Raylib.DrawRectangleGradientV((int)r.X, (int)r.Y, (int)r.Width, (int)band, tone, clear);
        Raylib.DrawRectangleGradientV((int)r.X, (int)(r.Y + r.Height - band), (int)r.Width, (int)band, clear, tone);
        Raylib.DrawRectangleGradientH((int)r.X, (int)r.Y, (int)band, (int)r.Height, tone, clear);
        Raylib.DrawRectangleGradientH((int)(r.X + r.Width - band), (int)r.Y, (int)band, (int)r.Height, clear, tone);
        Raylib.DrawRectangleRoundedLinesEx(r, roundness, CornerSegments, MathF.Max(1f, 1.5f * scale),
            Colors.Darken(tint, 0.35f).WithAlpha((byte)(tint.A * 0.8f)).ToRaylib());
    }

    void Glow(Rectangle r, Color32 tint)
    {
        // The tint's alpha is already worked into the texture's falloff, so the quad is drawn with
        // alpha 255; passing the tint unchanged would apply it twice. Each distinct alpha makes
        // its own texture, 256 at most.
        var texture = glows.For(tint.A);
        Raylib.DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, texture.Height), r, Vector2.Zero, 0f,
            (tint with { A = 255 }).ToRaylib());
    }

    public void Dispose()
    {
        papers.Dispose();
        glows.Dispose();
    }

    static void Outline(Rectangle r, Image image, float scale)
    {
        var color = image.Outline.ToRaylib();
        // Two canvas units, but at least one pixel: at scale 0.3 the line would be 0.6 pixels wide
        // and is drawn at 1.
        float thick = MathF.Max(1f, 2f * scale);
        if (image.Style == ImageStyle.Circle)
        {
            var c = new Vector2(r.X + r.Width * 0.5f, r.Y + r.Height * 0.5f);
            float outer = MathF.Min(r.Width, r.Height) * 0.5f;
            Raylib.DrawRing(c, outer - thick, outer, 0f, 360f, RoundSegments, color);
            return;
        }
        // The plain rectangle style ignores the image's radius when filled, so its outline must
        // have square corners too.
        float radius = image.Style == ImageStyle.Rectangle ? 0 : image.Radius * scale;
        Raylib.DrawRectangleRoundedLinesEx(r, Roundness(r, radius), CornerSegments, thick, color);
    }
}
