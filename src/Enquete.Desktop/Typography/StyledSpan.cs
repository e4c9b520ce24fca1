namespace Enquete.Desktop.Typography;

/// <summary>A piece of text in one size (pixels) and one style.</summary>
public readonly record struct StyledSpan(string Text, float PixelSize, TextStyle Style);
