using Enquete.Game.Faces;
using Enquete.Game.Scenarios;
using Enquete.Game.Scenarios.Investigation1;
using Enquete.Game.Scenarios.Tutorial;

namespace Enquete.Tests.Scenarios;

/// <summary>
/// The drawn faces of the suspects and of the tutorial wear their number (or letter) and their name
/// in the frame. Where their marks fall (margin, marker, fit with the real fonts) is the painter's
/// check over every face.
/// </summary>
public class DrawnFacesTests
{
    public static TheoryData<string, string> Faces()
    {
        var data = new TheoryData<string, string>();
        foreach (var f in Investigation1SuspectFaces.Table.Concat(TutorialFaces.Table)) data.Add(f.Deck, f.Label);
        return data;
    }

    [Theory]
    [MemberData(nameof(Faces))]
    public void A_face_shows_its_label_and_its_name(string deck, string label)
    {
        var face = ScenarioFaces.Find(deck, label)!;
        var name = deck == TutorialFaces.Deck ? TutorialScenario.Rules.Card(label)?.Name : Investigation1Scenario.Rules.Card(label)?.Name;

        Assert.Equal(label, face.Label);
        if (label != "Base") Assert.Equal(name, face.Title);
        Assert.False(string.IsNullOrWhiteSpace(face.Title));
        Assert.Contains(label, face.Texts);
        // the frame may shorten a name too long for it, never change it
        Assert.Contains(face.Texts, t => t.Length > 3 && face.Title.StartsWith(t, StringComparison.Ordinal));
        Assert.Contains(face.Texts, t => Notebook.Fold(t).Contains(Notebook.Fold(face.Title.Split(' ')[0]), StringComparison.Ordinal));
    }
}
