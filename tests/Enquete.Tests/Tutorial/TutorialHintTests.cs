using Enquete.Game.Play;
using Enquete.Game.Scenarios.Tutorial;
using Enquete.Tests.Play;
using static Enquete.Tests.Tutorial.TutorialRigs;

namespace Enquete.Tests.Tutorial;

/// <summary>The help button: the hint of each stage of the tutorial, in both modes.</summary>
public class TutorialHintTests
{
    static readonly int[] Parts = [4, 10, 11, 12];

    /// <summary>The stages in the order they come: how far the bomb's parts go, the slots found, the hint read.</summary>
    public static TheoryData<int, int[], string> Stages => new()
    {
        { 0, [], "1" },
        { 1, [4], "2" },
        { 3, [4, 10, 11], "2" },
        { 4, Parts, "3" },
        { 4, [.. Parts, 3, 8], "4" },
        { 4, [.. Parts, 3, 8, 9], "5" },
        { 4, [.. Parts, 3, 8, 9, 1, 2, 5, 6], "5" },
        { 4, [.. Parts, 3, 8, 9, 1, 2, 5, 6, 7], "6" },
        // the intuition had before the model was searched: the wire is all that is left
        { 4, [.. Parts, 3, 8, 1, 2, 5, 6, 7], "6" },
    };

    [Theory]
    [MemberData(nameof(Stages))]
    public void The_hint_fits_the_stage_of_the_defusing(int parts, int[] found, string hint)
    {
        foreach (var camera in new[] { true, false })
        {
            IPlayRig rig = camera ? Camera() : NoCamera();
            // without the camera the first part found also moved the guidance on by one
            rig.Set("Progression", parts * TutorialObjects.Part + (!camera && parts > 0 ? 1f : 0f));
            Found(rig, found);
            Ask(rig);

            Assert.Equal(TutorialHints.Table.Single(h => h.Id == hint).Text(camera), Panel(rig));
            Assert.True(rig.Active(ObjectNames.PanneauDAffichage));
            Assert.Equal(HintChooser.Cost, rig.Field<int>("Malus"));
        }
    }

    [Fact]
    public void Once_the_gift_is_open_no_hint_sends_the_players_back_to_it()
    {
        foreach (var camera in new[] { true, false })
        {
            IPlayRig rig = camera ? Camera() : NoCamera();
            Ask(rig);
            Assert.Equal(TutorialHints.Table.Single(h => h.Id == "1").Text(camera), Panel(rig));
            (rig is PlayRig<ScriptTutorial> c ? c.Script.Case : ((PlayRig<ScriptTutorialNoAR>)rig).Script.Case).OpenGift();
            rig.Frame();
            Ask(rig);
            Assert.Equal(TutorialHints.Table.Single(h => h.Id == "2").Text(camera, paid: true), Panel(rig));
        }
    }

    [Fact]
    public void The_first_two_hints_tell_each_mode_how_to_examine_and_the_others_are_shared()
    {
        foreach (var hint in TutorialHints.Table)
            Assert.Equal(hint.Id is "1" or "2", hint.Text(camera: true) != hint.Text(camera: false));
    }

    [Fact]
    public void Five_hints_cost_30_points_in_all()
    {
        var rig = Camera();
        for (int i = 0; i < 5; i++) rig.Script.HowWin();
        Assert.Equal(30, rig.Field<int>("Malus"));
    }

    /// <summary>Wrong wires (W) and hints (H) in the order played, and the malus they leave.</summary>
    [Theory]
    [InlineData("H", 30)]
    [InlineData("WWH", 90)]
    [InlineData("HWW", 90)]
    [InlineData("WHWH", 90)]
    [InlineData("WWWHHH", 120)]
    public void A_hint_is_paid_once_and_never_wipes_out_the_wrong_wires(string moves, int malus)
    {
        var rig = NoCamera();
        Found(rig, 2, 3);
        bool asked = false;
        foreach (var move in moves)
        {
            rig.Script.BtnPanneauAffichage(false);
            if (move == 'W')
            {
                Associate(rig, 2, 3);
                continue;
            }
            rig.Script.HowWin();
            // the first hint says what it costs, every later one that it costs nothing more
            Assert.EndsWith(asked ? PlayTexts.HintTailPaid : PlayTexts.HintTail, Panel(rig));
            asked = true;
        }
        Assert.Equal(malus, rig.Field<int>("Malus"));
    }

    static void Ask(IPlayRig rig)
    {
        if (rig is PlayRig<ScriptTutorial> camera) camera.Script.HowWin();
        else ((PlayRig<ScriptTutorialNoAR>)rig).Script.HowWin();
    }
}
