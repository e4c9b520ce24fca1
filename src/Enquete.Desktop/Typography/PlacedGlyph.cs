namespace Enquete.Desktop.Typography;

/// <summary>
/// A code point placed in its label's box: <see cref="X"/>, <see cref="Y"/> are the top left of the
/// glyph's line box in pixels from the box's top left, y down (the way it is drawn).
/// </summary>
public readonly record struct PlacedGlyph(int Codepoint, float X, float Y, float Size, TextStyle Style)
{
    /// <summary>Spaces move the pen but leave no ink (no-break spaces included).</summary>
    public bool IsBlank => BlankCodepoint(Codepoint);

    public static bool BlankCodepoint(int codepoint) => codepoint is ' ' or '\t' or 0xA0 or 0x202F;
}
