/*
 * Colours compare by value, channel by channel, and are not changed in place: WithAlpha returns a
 * new colour with the same red, green and blue.
 */
namespace Enquete.Platform;

/// <summary>An RGBA colour with one byte per channel.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A = 255)
{
    public static readonly Color32 White = new(255, 255, 255, 255);
    public static readonly Color32 Black = new(0, 0, 0, 255);
    public static readonly Color32 Clear = new(0, 0, 0, 0);

    public Color32 WithAlpha(byte a) => new(R, G, B, a);

    public override string ToString() => $"({R}, {G}, {B}, {A})";
}
