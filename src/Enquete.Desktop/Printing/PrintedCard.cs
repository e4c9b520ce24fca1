using Enquete.Desktop.Markers;
using Enquete.Game.Faces;

namespace Enquete.Desktop.Printing;

/// <summary>One card to print: its face, and the marker the camera knows it by (−1 for a card the camera never sees).</summary>
public readonly record struct PrintedCard(CardFace Face)
{
    /// <summary>The camera's name of the card ("Mission28"), or null for a card without a marker.</summary>
    public string? ReferenceName => MarkerMap.Cards.NameOf(Face);
    public int MarkerId => MarkerMap.Cards.IdOf(Face);
    /// <summary>"Base", the card's number or its letter.</summary>
    public string Label => Face.Label;
    public string Title => Face.Title;
}
