/*
 * Checks that PointerInput passes each press and release on to the game's UI, even when several
 * fall in one frame. A Table holds a rig with one button under a fixed pointer; each of its frames
 * calls Next, then Apply, then runs the engine once. The tests compare the clicks and presses that
 * the button's own listeners counted.
 */
using Enquete.Desktop.Input;
using Enquete.Tests.Platform;

namespace Enquete.Tests.Desktop;

public class PointerInputTests
{
    // raylib's window point over the button (top left origin, window 1280×720)
    static readonly Vector2 OnButton = new(640, 360);

    sealed class Table : IDisposable
    {
        public readonly EngineRig Rig = new();
        public readonly PointerInput Pointer = new();
        public int Clicks, Downs;

        public Table()
        {
            var o = EngineRig.Ui(Rig.Canvas(), "Bouton", 0, 0, 200, 60);
            o.Add(new Image());
            var button = o.Add(new Button());
            button.AddClickListener(() => Clicks++);
            button.AddPointerDownListener(() => Downs++);
        }

        /// <summary>One frame after the button went down <paramref name="presses"/> times and is <paramref name="down"/> now.</summary>
        public void Frame(int presses, bool down)
        {
            Pointer.Next(presses, down);
            // 720 is the height of the window OnButton is measured in. The last argument says
            // whether a press is taken elsewhere, here never.
            Pointer.Apply(Rig.Context, OnButton, 720, _ => false);
            Rig.Frames(1);
        }

        public void Dispose() => Pointer.Dispose();
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    public void Clicks_whose_press_and_release_fall_in_one_frame_all_count(int clicksInOneFrame, int expected)
    {
        using var table = new Table();
        table.Frame(clicksInOneFrame, down: false);
        // Empty frames let the presses still waiting come through: two for each click and two to
        // spare, so 8 for three clicks.
        for (int i = 0; i < 2 * clicksInOneFrame + 2; i++) table.Frame(0, down: false);
        Assert.Equal((expected, expected), (table.Clicks, table.Downs));
    }

    [Fact]
    public void A_quick_click_then_a_press_held_gives_one_click_and_a_finger_still_down()
    {
        using var table = new Table();
        // Two presses with the button down at the end: the first must become a whole click, the
        // second stays held and only counts as a click after the release below.
        table.Frame(2, down: true);
        for (int i = 0; i < 4; i++) table.Frame(0, down: true);
        Assert.Equal(1, table.Clicks);
        Assert.True(table.Rig.Context.Input.IsFingerDown(0));
        table.Frame(0, down: false);
        table.Frame(0, down: false);
        Assert.Equal(2, table.Clicks);
    }

    [Fact]
    public void A_slow_click_is_one_click()
    {
        using var table = new Table();
        // One press held over six frames must not repeat.
        table.Frame(1, down: true);
        for (int i = 0; i < 5; i++) table.Frame(0, down: true);
        table.Frame(0, down: false);
        table.Frame(0, down: false);
        Assert.Equal((1, 1), (table.Clicks, table.Downs));
    }

    [Fact]
    public void A_press_taken_elsewhere_never_reaches_the_game()
    {
        using var table = new Table();
        // Done by hand because Table.Frame never takes a press. The later frames take nothing
        // either, so they would show a refused press that had only been put off.
        table.Pointer.Next(1, false);
        table.Pointer.Apply(table.Rig.Context, OnButton, 720, _ => true);
        table.Rig.Frames(1);
        for (int i = 0; i < 3; i++) table.Frame(0, down: false);
        Assert.Equal(0, table.Downs);
    }
}
