using Enquete.Desktop.Markers;

namespace Enquete.Desktop.Printing;

/// <summary>Which card goes on which sheet: every card of every deck once, in order, each deck starting a new sheet.</summary>
public static class SheetPlan
{
    public static List<List<PrintedCard>> Sheets(IReadOnlyList<ScenarioDecks.Deck> decks)
    {
        var sheets = new List<List<PrintedCard>>();
        foreach (var deck in decks)
            for (int k = 0; k < deck.Cards.Count; k++)
            {
                if (k % SheetLayout.CardsPerSheet == 0) sheets.Add(new List<PrintedCard>());
                sheets[^1].Add(new PrintedCard(deck, k));
            }
        return sheets;
    }
}
