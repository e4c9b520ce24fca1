/*
 * Checks the examination of objects by holding a finger on them, in a scene without the camera.
 * Rig gives two objects a rule whose effect adds the object's name to the examined list. The tests
 * place a finger on an object's screen point, run frames, and read ProgressSearchClue, the reticle
 * and the list. At the rig's default frame length the progress grows by 2 a frame, and an object
 * is examined after 50 frames.
 */
using Enquete.Game.Play;
using Enquete.Game.Scenarios.Investigation1;

namespace Enquete.Tests.Play;

public class TouchExaminationTests
{
    const string Target = PlayRig<ScriptEnquete1NoAR>.Target, Other = PlayRig<ScriptEnquete1NoAR>.Other;
    readonly List<string> examined = new();

    PlayRig<ScriptEnquete1NoAR> Rig() => Rigs.Enquete1NoAR(Rigs.Book(objects:
    [
        Rigs.Examined(Target, p => examined.Add(Target)),
        Rigs.Examined(Other, p => examined.Add(Other)),
    ]));

    /// <summary>
    /// The gain is counted per frame in whole numbers, so the time needed depends on the frame
    /// rate: 50 frames at 60 a second take about 0.83 s, 34 frames at 30 a second about 1.13 s. The
    /// test stops one frame short first, to pin the exact frame.
    /// </summary>
    [Theory]
    [InlineData(60, 50)]
    [InlineData(30, 34)]
    public void A_finger_held_on_an_object_examines_it_and_the_reticle_follows_the_finger(int fps, int frames)
    {
        var rig = Rig();
        var at = rig.ScreenPoint(Target);
        rig.Touch(at);
        rig.Frames(frames - 1, 1f / fps);
        Assert.Empty(examined);
        Assert.True(rig.Active(ObjectNames.ScanBegin));
        Assert.Equal(new Vector3(at.X, at.Y, 0), rig.Object(ObjectNames.ScanBegin).Position);
        rig.Frame(1f / fps);
        Assert.Equal([Target], examined);
        Assert.True(rig.Active(ObjectNames.PanneauDAffichage));
        Assert.Equal(0, rig.Field<int>("ProgressSearchClue"));
        // the reticle stays until the finger lifts
        Assert.True(rig.Active(ObjectNames.ScanBegin));
        rig.Lift();
        rig.Frames(2);
        Assert.False(rig.Active(ObjectNames.ScanBegin));
    }

    /// <summary>
    /// Ten such frames hold the finger for 50 ms in all, yet the progress stays 0: gains too small
    /// for one frame are not saved up for the next.
    /// </summary>
    [Fact]
    public void A_frame_of_5_ms_adds_nothing()
    {
        var rig = Rig();
        rig.Touch(rig.ScreenPoint(Target));
        rig.Frames(10, 0.005f);
        Assert.Equal(0, rig.Field<int>("ProgressSearchClue"));
    }

    [Fact]
    public void Sliding_onto_another_object_keeps_the_progress_and_lifting_resets_it()
    {
        var rig = Rig();
        rig.Touch(rig.ScreenPoint(Target));
        // 30 frames here and 20 on the other object make the 50 that one object needs, so the
        // object under the finger at the end is the one examined.
        rig.Frames(30);
        rig.Touch(rig.ScreenPoint(Other));
        rig.Frames(20);
        Assert.Equal([Other], examined);

        rig.Touch(rig.ScreenPoint(Target));
        rig.Frames(10);
        rig.Lift();
        rig.Frames(2);
        Assert.Equal(0, rig.Field<int>("ProgressSearchClue"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Empty_space_or_an_object_without_a_rule_neither_fills_nor_resets(bool unnamed)
    {
        var rig = Rig();
        rig.Touch(rig.ScreenPoint(Target));
        rig.Frames(10);
        // The object is renamed to a name the book has no rule for, and must then be looked up by
        // that new name.
        if (unnamed) rig.Object(Other).Name = "Mur";
        rig.Touch(unnamed ? rig.ScreenPoint("Mur") : new Vector2(5, 5));
        // 60 frames would be enough for an examination, so a progress still at 20, from the first
        // 10 frames, shows that nothing was added or reset.
        rig.Frames(60);
        Assert.Equal(20, rig.Field<int>("ProgressSearchClue"));
        Assert.Empty(examined);
    }

    [Fact]
    public void Only_the_first_finger_examines()
    {
        var rig = Rig();
        rig.Context.Input.SetFinger(0, true, rig.ScreenPoint(Target));
        rig.Context.Input.SetFinger(1, true, rig.ScreenPoint(Other));
        rig.Frames(50);
        Assert.Equal([Target], examined);

        rig.Frames(10);
        rig.Context.Input.SetFinger(0, false, default);
        rig.Context.Input.SetFinger(1, false, default);
        rig.Frames(2);
        Assert.Equal(0, rig.Field<int>("ProgressSearchClue"));
    }

    [Fact]
    public void A_finger_on_a_button_also_examines_the_object_behind_it()
    {
        var rig = Rig();
        var over = rig.Object("Canvas").AddChild(new SceneObject("Bouton"));
        over.Add(new RectSize(400, 400));
        over.Add(new Image());
        int pressed = 0;
        over.Add(new Button()).AddPointerDownListener(() => pressed++);
        rig.Touch(rig.ScreenPoint(Target));
        rig.Frames(50);
        // The single press proves that the button really lay under the finger; without it the test
        // could pass with the button elsewhere.
        Assert.Equal(1, pressed);
        Assert.Equal([Target], examined);
    }

    [Theory]
    [InlineData(ObjectNames.MenuAide)]
    [InlineData(ObjectNames.MenuOptions)]
    [InlineData(ObjectNames.ScoreMenu)]
    [InlineData(ObjectNames.QuestionMenu)]
    public void An_open_menu_freezes_the_examination(string menu)
    {
        var rig = Rig();
        rig.Touch(rig.ScreenPoint(Target));
        rig.Frames(10);
        var reticle = rig.Object(ObjectNames.ScanBegin).Position;
        rig.Object(menu).SetActive(true);
        // The finger moves to the other object so that a reticle still following it would be
        // noticed.
        rig.Touch(rig.ScreenPoint(Other));
        rig.Frames(60);
        Assert.Equal(20, rig.Field<int>("ProgressSearchClue"));
        Assert.Equal(reticle, rig.Object(ObjectNames.ScanBegin).Position);
        Assert.Empty(examined);
    }
}
