/*
 * Checks the guidance of the tutorial, with and without the camera. The tests bring about a step
 * by raising the base card's flag, revealing a slot or setting Progression, and mostly run a frame
 * so that the script reacts. They then read which guidance objects, menus and texts are shown.
 */
using Enquete.Game.Play;
using Enquete.Game.Scenarios.Tutorial;

namespace Enquete.Tests.Play;

public class TutorialStepTests
{
    [Fact]
    public void Before_the_base_card_is_seen_the_buttons_only_point_to_it()
    {
        var rig = Rigs.Tutorial();
        rig.Frame();
        Assert.True(rig.Active(ObjectNames.Gift));
        Assert.False(rig.Active(ObjectNames.Bombe));
        // The hint is hidden before a button is tried, here and again below, so that finding it
        // active proves that the button brought it back.
        rig.Object(ObjectNames.Avancement1Tuto).SetActive(false);

        rig.Script.BtnScanDown();
        Assert.True(rig.Active(ObjectNames.Avancement1Tuto));
        Assert.False(rig.Field<bool>("ActifButtonEnquete"));
        rig.Script.OpenKeyBoard();
        Assert.Null(rig.Context.Keyboard.Current);
        rig.Object(ObjectNames.Avancement1Tuto).SetActive(false);
        rig.Script.BtnIndiceMenu(true);
        Assert.True(rig.Active(ObjectNames.Avancement1Tuto));
        Assert.False(rig.Active(ObjectNames.MenuAide));
    }

    [Fact]
    public void The_guidance_moves_on_with_the_base_card_the_open_gift_and_the_first_part()
    {
        var rig = Rigs.Tutorial();
        rig.Flags[0] = true;
        rig.Frame();
        Assert.Equal(1, rig.Field<int>("AvancementTuto"));
        Assert.False(rig.Active(ObjectNames.Avancement1Tuto));
        Assert.True(rig.Active(ObjectNames.AvancementButtonSearchTuto));

        // The open gift and the finished first part are both in place before one frame runs, and
        // that frame takes AvancementTuto from 1 to 3.
        rig.Object(ObjectNames.Bombe).SetActive(true);
        rig.Set("Progression", 25f);
        rig.Frame();
        Assert.Equal(3, rig.Field<int>("AvancementTuto"));
        Assert.False(rig.Active(ObjectNames.AvancementButtonSearchTuto));
        Assert.True(rig.Active(ObjectNames.Avancement2Tuto));

        rig.Script.BtnIndiceMenu(true);
        Assert.True(rig.Active(ObjectNames.MenuAide));
        Assert.False(rig.Active(ObjectNames.Avancement2Tuto));
    }

    [Fact]
    public void Without_the_camera_the_first_part_shows_its_guidance_once()
    {
        var rig = Rigs.TutorialNoAR();
        Assert.True(rig.Active(ObjectNames.AvancementButtonSearchTuto));
        rig.Set("Progression", 25f);
        rig.Frame();
        Assert.True(rig.Active(ObjectNames.Avancement2Tuto));
        // Hiding the guidance by hand shows whether later frames bring it back. Progression has
        // gone from 25 to 26 and stays there, so the condition that showed the guidance no longer
        // holds.
        rig.Object(ObjectNames.Avancement2Tuto).SetActive(false);
        rig.Frames(3);
        Assert.Equal(26f, rig.Field<float>("Progression"));
        Assert.False(rig.Active(ObjectNames.Avancement2Tuto));
    }

    [Fact]
    public void Without_the_camera_opening_the_board_before_the_pliers_explains_the_search()
    {
        var rig = Rigs.TutorialNoAR();
        rig.Script.BtnIndiceMenu(true);
        Assert.True(rig.Active(ObjectNames.PanneauDAffichage));
        Assert.Equal(TutorialTexts.SearchACard, rig.LabelOf(ObjectNames.PanneauDAffichage).Text);

        rig.Script.BtnPanneauAffichage(false);
        // With slot 3 revealed, the same call opens the menu without the explanation. The panel
        // had to be closed first for this to be visible.
        rig.Board.Reveal(3);
        rig.Script.BtnIndiceMenu(true);
        Assert.False(rig.Active(ObjectNames.PanneauDAffichage));
    }
}
