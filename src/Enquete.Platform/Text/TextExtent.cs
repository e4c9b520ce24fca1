namespace Enquete.Platform.Text;

/// <summary>What a wrapped text takes: its lines, its widest line and the height of all its lines.</summary>
public readonly record struct TextExtent(int Lines, float Width, float Height);
