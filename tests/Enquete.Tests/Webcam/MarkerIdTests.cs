using Enquete.Desktop.Markers;

namespace Enquete.Tests.Webcam;

/// <summary>
/// The marker ids printed on the cards of both boxes never move: cards printed by one version are read
/// by the next. Every card is pinned, not only the first of each deck.
/// </summary>
public class MarkerIdTests
{
    /// <summary>Each deck's title, the id its card 0 carries, and how many cards it holds, as printed.</summary>
    public static TheoryData<string, int, int> Decks => new()
    {
        { "Enquête 1 — Mort d’un détective", 0, 57 },
        { "Tutoriel — La bombe", 60, 11 },
    };

    [Theory]
    [MemberData(nameof(Decks))]
    public void Every_card_carries_the_id_it_was_first_printed_with(string title, int first, int count)
    {
        var deck = Assert.Single(Enquete.Game.Scenarios.Decks.All, d => d.Title == title);
        Assert.Equal(first, deck.FirstMarkerId);
        Assert.Equal(count, deck.Cards.Count);
        for (int k = 0; k < count; k++)
        {
            var name = deck.Cards.Name(k);
            Assert.Equal(first + k, MarkerMap.Cards.IdOf(name));
            Assert.Equal(name, MarkerMap.Cards.NameOf(first + k));
        }
    }

    [Fact]
    public void The_ids_between_and_after_the_decks_stand_for_no_card()
    {
        for (int id = 57; id < 60; id++) Assert.Null(MarkerMap.Cards.NameOf(id));
        for (int id = 71; id < MarkerMap.DictionarySize; id++) Assert.Null(MarkerMap.Cards.NameOf(id));
    }
}
