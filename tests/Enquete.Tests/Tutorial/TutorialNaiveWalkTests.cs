using Enquete.Game.Scenarios;
using Enquete.Game.Scenarios.Tutorial;
using Enquete.Tests.Scenarios;
using Enquete.Tests.Shell;

namespace Enquete.Tests.Tutorial;

/// <summary>
/// The tutorial played by someone who has only the box and the screen: everything they type they
/// have read on a card they hold or in a message, and they cut a wire only once they know which.
/// </summary>
[Collection(ShellCollection.Name)]
public class TutorialNaiveWalkTests
{
    /// <summary>The pliers and one wire: cut it if something read says to cut that colour.</summary>
    static bool CutsTheRightWire(Notebook notebook, int[] cards)
    {
        var wire = cards.Select(n => ScenarioFaces.Find(TutorialFaces.Deck, n.ToString())!.Title)
            .FirstOrDefault(t => t.StartsWith("Câble ", StringComparison.Ordinal));
        return wire != null && notebook.Says("coupez le " + wire["Câble ".Length..]);
    }

    static bool Won(TutorialSession s) => s.Play.GameOver && s.Panel == TutorialEndings.Won;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_player_who_knows_nothing_reaches_the_red_wire(bool camera)
    {
        var s = new TutorialSession(camera);
        var walk = new NaiveWalk(s, TutorialFaces.Deck, CutsTheRightWire);

        bool won = walk.Run(() => Won(s));

        Assert.True(won, $"stuck with cards {string.Join(" ", s.Found())}; typed: {string.Join(" | ", walk.Typed)}");
        // the model came from the booby-trapped detonator's face, and the wire that was cut is the red one
        Assert.Contains(walk.Typed, t => Notebook.Fold(t) == Notebook.Fold(TutorialFaces.Model));
        Assert.Equal([1, 3], walk.Combined[^1]);
    }

    [Fact]
    public void Without_reading_the_cards_the_same_player_is_stuck_at_the_detonator()
    {
        // the messages alone never give the model: it is only on the card
        var s = new TutorialSession(false);
        var walk = new NaiveWalk(s, TutorialFaces.Deck, CutsTheRightWire, readFaces: false);

        Assert.False(walk.Run(() => Won(s)));
        Assert.False(s.Play.GameOver);
        Assert.False(s.Board.IsFound(9));
        Assert.DoesNotContain(walk.Typed, t => Notebook.Fold(t).Contains("amx", StringComparison.Ordinal));
    }
}
