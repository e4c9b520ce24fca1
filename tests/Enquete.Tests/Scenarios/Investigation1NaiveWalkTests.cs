using Enquete.Game.Play;
using Enquete.Game.Scenarios;
using Enquete.Game.Scenarios.Investigation1;
using Enquete.Tests.Shell;

namespace Enquete.Tests.Scenarios;

/// <summary>
/// The investigation played in its real scene by someone who has only the box and the screen:
/// they examine whatever the set lets them, read the faces of the cards they hold and every
/// message, type only what they have read, key the phone's code only from a date they have read,
/// and put together only cards they hold: the sets the evidence board's rows are made of, and the
/// three proofs with each suspect they hold. They accuse only the suspect whose card they hold and
/// whose name they have read beside the name of the man who rented the van.
/// </summary>
[Collection(ShellCollection.Name)]
public class Investigation1NaiveWalkTests
{
    const int FirstLetter = Investigation1Scenario.FirstLetterSlot;

    /// <summary>Every set worth a try among the cards held: each card alone, each row's set, the proofs with each suspect.</summary>
    static IEnumerable<int[]> Tries(int[] held)
    {
        foreach (var n in held) yield return [n];
        foreach (var row in Investigation1Associations.Table)
            if (!Investigation1Cards.Proofs.All(row.Cards.Contains) && row.Cards.Length > 1 && row.Cards.All(held.Contains))
                yield return [.. row.Cards];
        if (Investigation1Cards.Proofs.All(held.Contains))
            foreach (var s in held.Where(n => n >= FirstLetter))
                yield return [.. Investigation1Cards.Proofs, s];
    }

    static string Label(int slot) => Enquete.Game.Play.CardNames.Printed(slot, FirstLetter);

    /// <summary>
    /// The accusation is confirmed when the van was rented under a name the players have read, and a
    /// card they hold puts that name beside the accused's: the author and his hero.
    /// </summary>
    static Func<Notebook, int[], bool> Reasoning(CaseSession s) => (notebook, cards) =>
    {
        var accused = ScenarioFaces.Find(Investigation1Faces.Deck, Label(cards.Max()))!.Title;
        return notebook.Says("loué") && notebook.Says("harry milton") && s.Found().Any(n =>
        {
            var texts = Notebook.Fold(string.Join(" ", ScenarioFaces.Find(Investigation1Faces.Deck, Label(n))!.Texts));
            return texts.Contains("harry milton", StringComparison.Ordinal) && texts.Contains(Notebook.Fold(accused), StringComparison.Ordinal);
        });
    };

    /// <summary>The phone held and still locked: its keypad opened, and each date read keyed in as its digits, until one opens it.</summary>
    static Func<Notebook, bool> Keypad(CaseSession s, List<string> keyed) => notebook =>
    {
        if (!s.Found().Contains(4) || s.Board.IsFound(3)) return false;
        if (s.Scene.FindAny("PanneauTelephone")?.ActiveInHierarchy != true) s.Combine(4);
        if (s.Scene.FindAny("PanneauTelephone")?.ActiveInHierarchy != true) return false;
        foreach (var digits in notebook.Candidates.Select(c => new string([.. c.Where(char.IsAsciiDigit)])).Where(d => d.Length == 4).Distinct())
        {
            if (keyed.Contains(digits)) continue;
            keyed.Add(digits);
            foreach (var d in digits) s.Session.Click("ButtonTel" + d);
            s.Session.Click("BoutonTelOK");
            if (s.Scene.FindAny("PanneauTelephone")?.ActiveInHierarchy != true) return true;
        }
        return false;
    };

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_player_who_knows_nothing_names_the_killer(bool camera)
    {
        var s = new CaseSession(camera);
        var keyed = new List<string>();
        var walk = new NaiveWalk(s, Investigation1Faces.Deck, Reasoning(s), tries: Tries, also: Keypad(s, keyed));

        bool won = walk.Run(() => s.Play.GameOver, rounds: 20);

        Assert.True(won, $"stuck with cards {string.Join(" ", s.Found().Select(Label))}; typed: {string.Join(" | ", walk.Typed)}; keyed: {string.Join(" ", keyed)}");
        // the killer named: the writer, whose hero rented the van (the other suspects held were declined)
        Assert.True(s.Case.GoodEnd);
        // what unlocked the investigation was read, not known: the call, the phone's code, the writer's name
        Assert.Contains(walk.Typed, t => Notebook.Fold(t).Contains("555", StringComparison.Ordinal) && t.Contains("3156"));
        Assert.Equal(Investigation1Phone.Code, keyed[^1]);
        Assert.Contains(walk.Typed, t => Notebook.Fold(t) == "phil davis");
    }
}
