using Enquete.Game.Play;
using Enquete.Game.Scenarios.Investigation1;
using Enquete.Game.Scenarios.Tutorial;
using Enquete.Platform.Keyboard;

namespace Enquete.Tests.Scenarios;

/// <summary>A name, number or plate read in a message is a click away from the search bar, typed as the search expects it.</summary>
public class ClueTests
{
    [Theory]
    [InlineData("NOM: Alyson Mayers Perez, mère de Noémie.", "Alyson Mayers|alyson mayers")]
    [InlineData("Appelez le 555 3156, ou le 555-2188.", "555 3156|555 3156;555-2188|555-2188")]
    [InlineData("Une camionnette immatriculée NY-567-US, louée par HARRY MILTON.", "NY-567-US|ny-567-us;HARRY MILTON|harry milton")]
    [InlineData("Le livre SERIAL INNOCENT de Phil Davis, et encore Phil Davis.", "SERIAL INNOCENT|serial innocent;Phil Davis|phil davis")]
    // a name inside a longer word is no clue, nor the title of the message itself
    [InlineData("Les versoirs du Sandmanoir.", "")]
    [InlineData("   ARNOLD SMITH\n\nAGE: 46 ans. Lily Perez l’a vu.", "Lily Perez|lily perez")]
    // nor a name whose search answers with this very message
    [InlineData("AUCUNE CORRESPONDANCE\n\nAucune personne du nom de Harry Milton n'est trouvable dans nos fichiers.\n\n", "")]
    public void The_clues_of_a_text_are_its_keywords_in_the_order_read(string plain, string expected)
    {
        var clues = ClueFinder.Find(plain, Investigation1Scenario.Rules.Keywords, 6);
        Assert.Equal(expected, string.Join(";", clues.Select(c => c.Shown + "|" + c.Query)));
        // every query is one the search answers
        foreach (var clue in clues)
            Assert.True(Investigation1Scenario.Rules.FirstKeyword(clue.Query, clue.Query.ToLowerInvariant()) >= 0, clue.Query);
    }

    [Fact]
    public void The_tutorial_model_is_a_clue_too()
    {
        var clues = ClueFinder.Find("Modèle AMX-567, fabriqué en série.", TutorialScenario.Rules.Keywords, 4);
        Assert.Single(clues);
        Assert.True(TutorialScenario.Rules.FirstKeyword(clues[0].Query, clues[0].Query.ToLowerInvariant()) >= 0);
    }

    [Theory]
    [MemberData(nameof(Investigation1ObjectsTests.Modes), MemberType = typeof(Investigation1ObjectsTests))]
    public void A_player_who_clicks_a_name_read_in_a_message_finds_that_person(bool camera)
    {
        var s = new CaseSession(camera);
        s.Search("arnold smith");
        s.Combine(Investigation1Case.Suspect('K'));
        Assert.Contains("Lily Perez", s.Panel);
        var chip = Enumerable.Range(0, ClueBar.Count).Select(k => s.Scene.FindAny(ClueBar.Prefix + k)!)
            .Single(o => o.ActiveInHierarchy && o.Label!.Text == "Lily Perez");
        Assert.False(s.Board.IsFound(Investigation1Case.Suspect('F')));

        s.Session.Click(chip.Name);
        Assert.Equal("lily perez", s.Play.Clavier!.Text);
        s.Session.EndKeyboard(KeyboardStatus.Done);
        Assert.True(s.Board.IsFound(Investigation1Case.Suspect('F')));
        Assert.Contains("LILY PEREZ", s.Panel);
    }
}
