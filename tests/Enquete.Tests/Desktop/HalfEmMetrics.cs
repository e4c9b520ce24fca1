using Enquete.Desktop.Typography;

namespace Enquete.Tests.Desktop;

/// <summary>A monospaced face for layout tests: every code point is half its size wide.</summary>
public sealed class HalfEmMetrics : IGlyphMetrics
{
    public float Advance(int codepoint, float pixelSize, FontFace face, TextStyle style) => pixelSize * 0.5f;
}
