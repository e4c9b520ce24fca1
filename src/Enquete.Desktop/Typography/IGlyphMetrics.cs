using Enquete.Platform.Elements;

namespace Enquete.Desktop.Typography;

/// <summary>How far the pen moves after a code point, in pixels, for the font it will be drawn with.</summary>
public interface IGlyphMetrics
{
    float Advance(int codepoint, float pixelSize, FontFace face, TextStyle style);

    /// <summary>Text of this face, cut and size is coming: metrics that take time to make may start on them.</summary>
    void Prefetch(FontFace face, TextStyle style, float pixelSize) { }
}
