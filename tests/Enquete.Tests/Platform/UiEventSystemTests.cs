/*
 * Moves a simulated finger over UI built in an EngineRig and checks what buttons and a scroll view
 * make of it. Each test builds its objects, sets the pointer and then runs a frame, because a
 * gesture is routed only while a frame runs. The outcome is read from counters hooked to the
 * buttons or from the scrollbar's value.
 */
namespace Enquete.Tests.Platform;

public class UiEventSystemTests
{
    sealed class Counts
    {
        public int Down, Up, Click;
    }

    static Counts Watch(Button button)
    {
        var c = new Counts();
        button.AddPointerDownListener(() => c.Down++);
        button.AddPointerUpListener(() => c.Up++);
        button.AddClickListener(() => c.Click++);
        return c;
    }

    static Button AddButton(SceneObject parent, string name, float x, float y)
    {
        var o = EngineRig.Ui(parent, name, x, y, 200, 60);
        o.Add(new Image());
        return o.Add(new Button());
    }

    /// <summary>Touch 0 down at <paramref name="from"/>, moved in steps to <paramref name="to"/>, lifted.</summary>
    static void Drag(EngineRig rig, Vector2 from, Vector2 to, int steps)
    {
        // Runs steps + 1 frames, the first at the start point and the last at the end: 120 px in 6
        // steps moves 20 px a frame. The steps must be at least 1, as 0 would divide zero by zero
        // and give a NaN position.
        for (int i = 0; i <= steps; i++)
        {
            rig.Context.Input.SetPointer(true, Vector2.Lerp(from, to, (float)i / steps));
            rig.Frames(1);
        }
        rig.Context.Input.SetPointer(false, to);
        rig.Frames(1);
    }

    static readonly Vector2 Centre = new(640, 360);

    [Fact]
    public void A_press_and_release_on_a_button_clicks_it_on_release()
    {
        var rig = new EngineRig();
        var counts = Watch(AddButton(rig.Canvas(), "Bouton", 0, 0));
        rig.Context.Input.SetPointer(true, Centre + new Vector2(90, 25));
        rig.Frames(1);
        Assert.Equal((1, 0, 0), (counts.Down, counts.Up, counts.Click));
        rig.Context.Input.SetPointer(false, Centre);
        rig.Frames(1);
        Assert.Equal((1, 1, 1), (counts.Down, counts.Up, counts.Click));
    }

    [Fact]
    public void A_panel_drawn_on_top_takes_the_touch_from_the_button_behind()
    {
        var rig = new EngineRig();
        var canvas = rig.Canvas();
        var counts = Watch(AddButton(canvas, "Bouton", 0, 0));
        EngineRig.Ui(canvas, "Panneau", 0, 0, 600, 400).Add(new Image(new Color32(0, 0, 0, 200)));
        // Equal ends make a tap: two frames held at the centre, then the lift.
        Drag(rig, Centre, Centre, 1);
        Assert.Equal((0, 0), (counts.Down, counts.Click));
        rig.Scene.Find("Panneau")!.SetActive(false);
        Drag(rig, Centre, Centre, 1);
        Assert.Equal((1, 1), (counts.Down, counts.Click));
    }

    // a 400×300 viewport over 900 units of content, a button near the content's top, an empty gap below it
    static (EngineRig Rig, Scrollbar Bar, Counts Counts) Board()
    {
        var rig = new EngineRig();
        var canvas = rig.Canvas();
        var viewport = EngineRig.Ui(canvas, "Viewport", 0, 0, 400, 300);
        viewport.Add(new Image(Color32.Clear));
        var content = EngineRig.Ui(viewport, "Content", 0, 0, 380, 900);
        var bar = EngineRig.Ui(canvas, "Scrollbar", 210, 0, 14, 300).Add(new Scrollbar());
        viewport.Add(new ScrollView { Content = content, Scrollbar = bar });
        var counts = Watch(AddButton(content, "Slot", 0, 400));
        // This frame lets the scroll view bring the content to its top. The centre of the 900
        // units then lies 300 below that of the 300-unit viewport, so the slot is at 360 - 300 +
        // 400 = 460, where the first drag starts.
        rig.Frames(1);
        return (rig, bar, counts);
    }

    [Theory]
    [InlineData(460f)] // starting on the slot's button
    [InlineData(300f)] // starting on the empty content
    public void A_drag_in_a_scroll_view_scrolls_it_and_clicks_nothing(float startY)
    {
        var (rig, bar, counts) = Board();
        Drag(rig, new Vector2(640, startY), new Vector2(640, startY + 120), 6);
        // 120 px up over 600 units of scroll range; the slot rises with the content
        Assert.Equal(0.8f, bar.Value, 2);
        Assert.Equal(0, counts.Click);
        Assert.Equal(580f, rig.Scene.Find("Slot")!.Position.Y, 1);
    }
}
