namespace Enquete.Game.Faces;

/// <summary>An ellipse inscribed in the box, filled and/or outlined (<paramref name="Line"/> mm, 0 for none).</summary>
public sealed record FaceEllipse(float X, float Y, float W, float H, Color32 Fill, Color32 Outline = default, float Line = 0) : FaceMark;
