using Enquete.Game.Faces;

namespace Enquete.Desktop.Printing;

/// <summary>Which card goes on which sheet: every face once, in order, each deck starting a new sheet.</summary>
public static class SheetPlan
{
    public static List<List<PrintedCard>> Sheets(IReadOnlyList<CardFace> faces)
    {
        var sheets = new List<List<PrintedCard>>();
        string? deck = null;
        foreach (var face in faces)
        {
            if (face.Deck != deck || sheets[^1].Count == SheetLayout.CardsPerSheet) sheets.Add(new List<PrintedCard>());
            deck = face.Deck;
            sheets[^1].Add(new PrintedCard(face));
        }
        return sheets;
    }
}
