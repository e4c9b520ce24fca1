using System.Numerics;
using Enquete.Platform.Elements;
using Enquete.Desktop.Typography;
using Raylib_cs;

namespace Enquete.Desktop.Rendering;

/// <summary>Puts laid-out glyphs on the screen, and single lines of plain text (3D text, the keyboard strip).</summary>
public sealed class TextDrawer
{
    readonly FontSet fonts;

    public TextDrawer(FontSet fonts) => this.fonts = fonts;

    public FontSet Fonts => fonts;

    /// <summary>Glyphs of a layout whose box starts at <paramref name="topLeft"/> (raylib coordinates).</summary>
    public void Glyphs(List<PlacedGlyph> glyphs, Vector2 topLeft, FontFace face, Color color)
    {
        for (int i = 0; i < glyphs.Count; i++)
        {
            var g = glyphs[i];
            if (g.IsBlank) continue;
            var font = fonts.For(face, g.Style, g.Size);
            // whole pixels: glyphs drawn at their atlas size stay sharp
            Raylib.DrawTextCodepoint(font, g.Codepoint, new Vector2(MathF.Round(topLeft.X + g.X), MathF.Round(topLeft.Y + g.Y)), g.Size, color);
        }
    }

    /// <summary>The width of a plain line in pixels.</summary>
    public float Measure(ReadOnlySpan<char> text, float size, FontFace face, TextStyle style)
    {
        float width = 0;
        foreach (var rune in text.EnumerateRunes())
            width += fonts.Advance(rune.Value, size, face, style);
        return width;
    }

    /// <summary>A plain line whose line box starts at <paramref name="topLeft"/>; returns where the pen ends.</summary>
    public float Line(ReadOnlySpan<char> text, Vector2 topLeft, float size, FontFace face, TextStyle style, Color color)
    {
        var font = fonts.For(face, style, size);
        float x = topLeft.X;
        foreach (var rune in text.EnumerateRunes())
        {
            int cp = rune.Value;
            if (!PlacedGlyph.BlankCodepoint(cp)) Raylib.DrawTextCodepoint(font, cp, new Vector2(MathF.Round(x), MathF.Round(topLeft.Y)), size, color);
            x += fonts.Advance(cp, size, face, style);
        }
        return x;
    }
}
