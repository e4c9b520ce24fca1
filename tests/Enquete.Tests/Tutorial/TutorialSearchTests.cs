/*
 * Types texts into the search bar and checks which ones count as the bomb's model. A match reveals
 * slot 9 and greys card 11; a miss changes neither and shows the mode's own no-match text. Either
 * way the panel opens and the keyboard is let go.
 */
using Enquete.Game.Play;
using Enquete.Game.Scenarios.Tutorial;
using Enquete.Tests.Play;
using static Enquete.Tests.Tutorial.TutorialRigs;

namespace Enquete.Tests.Tutorial;

/// <summary>The bomb's model typed into the search bar, in both modes.</summary>
public class TutorialSearchTests
{
    /// <summary>
    /// Both rigs come back under their shared types, so one test body can serve the two modes.
    /// </summary>
    static (IPlayRig Rig, TutorialScript Script) Mode(bool camera)
    {
        if (camera)
        {
            var rig = Camera();
            return (rig, rig.Script);
        }
        var other = NoCamera();
        return (other, other.Script);
    }

    /// <summary>
    /// The accepted forms have nothing, a hyphen or one space between letters and digits. Spaces
    /// elsewhere, even at the ends, are not trimmed away.
    /// </summary>
    [Theory]
    [InlineData("amx567", true)]
    [InlineData("AMX-567", true)]
    [InlineData("Amx 567", true)]
    [InlineData("amx_567", false)]
    [InlineData(" amx567", false)]
    [InlineData("amx567 ", false)]
    [InlineData("am x567", false)]
    [InlineData("amx  567", false)]
    [InlineData("amx5 67", false)]
    [InlineData("amx", false)]
    public void Only_the_model_in_one_of_its_three_forms_whatever_its_case_unplugs_the_detonator(string typed, bool matches)
    {
        foreach (var camera in new[] { true, false })
        {
            var (rig, script) = Mode(camera);
            Found(rig, 11);
            Search(rig, script, typed);

            Assert.True(rig.Active(ObjectNames.PanneauDAffichage));
            Assert.Equal(!matches, rig.Board.IsHidden(9));
            Assert.Equal(matches ? new Color32(200, 200, 200, 255) : Color32.White, rig.Board.ImageOf(11)!.Tint);
            var noMatch = camera ? TutorialKeywords.NoMatchCamera : TutorialKeywords.NoMatch;
            Assert.Equal(matches, Panel(rig) != noMatch);
            Assert.Null(rig.Field<object?>("Clavier"));
        }
    }

    [Fact]
    public void The_model_searched_again_repeats_its_discard_and_reveal()
    {
        var rig = Camera();
        Search(rig, rig.Script, "amx567");
        // The marks of the first search are undone by hand, so the second must set them again. A
        // card set shown twice differs: it leaves the badges off.
        rig.Board.ImageOf(11)!.Tint = Color32.White;
        rig.Board.Badge(9)!.SetActive(false);
        Search(rig, rig.Script, "amx567");

        Assert.Equal(new Color32(200, 200, 200, 255), rig.Board.ImageOf(11)!.Tint);
        Assert.True(rig.Board.Badge(9)!.ActiveSelf);
    }
}
