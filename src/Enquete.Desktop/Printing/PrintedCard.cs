using Enquete.Desktop.Markers;

namespace Enquete.Desktop.Printing;

/// <summary>One card to print: card <see cref="Index"/> of a deck.</summary>
public readonly record struct PrintedCard(ScenarioDecks.Deck Deck, int Index)
{
    public string ReferenceName => Deck.Cards.Name(Index);
    public int MarkerId => Deck.FirstMarkerId + Index;
    /// <summary>"Base", the card's number or its letter.</summary>
    public string Label => Deck.Cards.Label(Index);
    public string Title => Deck.CardTitle(Index);
}
