namespace Enquete.Game.Faces;

/// <summary>A rectangle, filled and/or outlined (<paramref name="Line"/> mm, 0 for none), its corners rounded by <paramref name="Corner"/> mm.</summary>
public sealed record FaceBox(float X, float Y, float W, float H, Color32 Fill, Color32 Outline = default, float Line = 0, float Corner = 0) : FaceMark;
