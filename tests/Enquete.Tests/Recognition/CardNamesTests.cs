/*
 * Checks the card tables of both scenarios, from index to image name and printed label and from
 * name back to index. In the rows, investigation labels repeat the index up to 43, then turn to
 * letters: 44 is A, 56 is M.
 */
using Enquete.Game.Scenarios.Investigation1;
using Enquete.Game.Scenarios.Tutorial;

namespace Enquete.Tests.Recognition;

public class CardNamesTests
{
    [Theory]
    [InlineData(false, 0, "Mission0", "Base")]
    [InlineData(false, 7, "Mission7", "7")]
    [InlineData(false, 43, "Mission43", "43")]
    [InlineData(false, 44, "Mission44", "A")]
    [InlineData(false, 56, "Mission56", "M")]
    [InlineData(true, 0, "Tuto0", "Base")]
    [InlineData(true, 10, "Tuto10", "10")]
    public void Every_card_has_its_image_name_and_its_printed_label(bool tutorial, int card, string name, string label)
    {
        var cards = tutorial ? TutorialScenario.Cards : Investigation1Scenario.Cards;
        Assert.Equal((name, label), (cards.Name(card), cards.Label(card)));
        Assert.Equal(card, cards.IndexOf(name));
    }
}
