namespace Enquete.Game.Faces;

/// <summary>A filled convex polygon, its corners in order (either way round).</summary>
public sealed record FacePolygon(IReadOnlyList<Vector2> Points, Color32 Fill) : FaceMark;
