/*
 * Ties the printed faces of the tutorial cards to the rest of the scenario, so that what a player
 * reads is what the game accepts. The model on card 11 must satisfy the search, the intuition card
 * must name the same wire as its message, and the detonator in the scene must bear the same model.
 */
using Enquete.Game.Faces;
using Enquete.Game.Play;
using Enquete.Game.Scenarios.Tutorial;
using Enquete.Tests.Scenarios;
using Enquete.Tests.Shell;

namespace Enquete.Tests.Tutorial;

/// <summary>The tutorial's cards as printed: the detonator's model, the cards the camera never sees.</summary>
[Collection(ShellCollection.Name)]
public class TutorialFacesTests
{
    /// <summary>
    /// Single throws when a label is missing or appears twice, so each lookup also checks that the
    /// label is unique.
    /// </summary>
    static CardFace Face(string label) => TutorialFaces.Table.Single(f => f.Label == label);

    [Fact]
    public void The_booby_trapped_detonator_reads_the_model_the_search_waits_for()
    {
        var model = Assert.Single(Face("11").Texts, t => t == TutorialFaces.Model);
        var search = Assert.Single(TutorialKeywords.Table);
        // Matches takes the text as typed and its lower-case form, so both are passed.
        Assert.True(search.Matches(model, model.ToLowerInvariant()));
        Assert.Equal([9], search.Reveals!);
    }

    [Fact]
    public void Every_card_of_the_box_has_a_face_and_only_11_and_12_go_without_a_marker()
    {
        Assert.Equal(["Base", .. Enumerable.Range(1, 12).Select(n => n.ToString())], TutorialFaces.Table.Select(f => f.Label));
        // Comparing the two conditions checks both ways: 11 and 12 have no marker, and every other
        // face has one.
        Assert.All(TutorialFaces.Table, f => Assert.Equal(f.Label is "11" or "12", f.Marker == null));
        Assert.Equal(FaceSheet.CentreMarker, Face("Base").Marker);
        Assert.Equal(FaceKit.DeductionStock, Face("7").Paper);
    }

    [Fact]
    public void The_intuition_card_says_which_wire_to_cut_as_the_message_does()
    {
        Assert.Contains("COUPEZ LE ROUGE", TutorialCards.IntuitionText.Text);
        // The printed line is folded before it is compared, so its capitals do not matter.
        Assert.Contains(Face("7").Texts, t => Notebook.Fold(t) == "coupez le rouge");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_detonator_of_the_set_wears_the_same_model_once_the_gift_is_open(bool camera)
    {
        var s = new TutorialSession(camera);
        // The gift is examined first because the label must be active together with all its
        // parents.
        s.Examine(ObjectNames.Gift);

        var label = s.Scene.FindAny("ModeleDetonateur")!;
        Assert.Equal(TutorialFaces.Model, label.Get<Text3D>()!.Text);
        Assert.True(label.ActiveInHierarchy);
        Assert.Equal(ObjectNames.Detonateur, label.Parent!.Name);
    }
}
