namespace Enquete.Game.Faces;

/// <summary>A straight stroke <paramref name="Width"/> mm thick.</summary>
public sealed record FaceLine(float X1, float Y1, float X2, float Y2, float Width, Color32 Color) : FaceMark;
