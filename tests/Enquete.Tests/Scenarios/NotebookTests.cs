using Enquete.Game.Scenarios;
using Enquete.Game.Scenarios.Tutorial;

namespace Enquete.Tests.Scenarios;

/// <summary>The rule of a player who knows nothing: they type only what they have read.</summary>
public class NotebookTests
{
    [Fact]
    public void A_player_may_type_what_a_card_or_a_message_showed_them_and_nothing_else()
    {
        var notebook = new Notebook();
        Assert.False(notebook.CanType(TutorialFaces.Model));

        notebook.ReadFace(ScenarioFaces.Find(TutorialFaces.Deck, "11")!);
        notebook.ReadMessage("<size=42><b>JOURNAL</b></size>\n<i>Noémie Mayers</i> retrouvée\u00A0!");

        // case, accents, apostrophes and no-break spaces aside, letter for letter
        Assert.True(notebook.CanType("amx-567"));
        Assert.True(notebook.CanType("noemie mayers"));
        Assert.True(notebook.CanType("Noémie Mayers retrouvée !"));
        Assert.False(notebook.CanType("amx567"));
        Assert.False(notebook.CanType("NY-567-US"));
        Assert.False(notebook.CanType("size=42"));
        Assert.False(notebook.CanType(" "));
        // what stands out is what the player would think of typing
        Assert.Contains(TutorialFaces.Model, notebook.Candidates);
        Assert.Contains("Noémie Mayers", notebook.Candidates);
        Assert.DoesNotContain(notebook.Candidates, c => c.Contains('<'));
    }
}
