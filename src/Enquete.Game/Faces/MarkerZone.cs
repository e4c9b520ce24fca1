namespace Enquete.Game.Faces;

/// <summary>The square a card's marker is printed in, border included, in millimetres from the card's top left.</summary>
public sealed record MarkerZone(float X, float Y, float Side);
