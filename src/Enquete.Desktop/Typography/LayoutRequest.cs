using Enquete.Platform.Elements;

namespace Enquete.Desktop.Typography;

/// <summary>The box and the paragraph settings a text is laid out with (sizes in pixels).</summary>
public readonly record struct LayoutRequest(
    float Width,
    float Height,
    bool Wrap = true,
    TextAlign Align = TextAlign.Left,
    VerticalAlign VerticalAlign = VerticalAlign.Top,
    float LineSpacing = 1.15f,
    FontFace Face = FontFace.Sans);
