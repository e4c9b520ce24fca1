namespace Enquete.Desktop.Typography;

/// <summary>What a layout took: its lines, the widest line and the height of all lines (pixels).</summary>
public readonly record struct LayoutResult(int LineCount, float Width, float Height);
