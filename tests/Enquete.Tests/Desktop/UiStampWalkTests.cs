/*
 * Checks the stamp by which the renderer decides whether the UI must be drawn again. Ui builds a
 * small scene and its walk, Stamp runs that walk and returns the value for the whole UI, and the
 * tests change something between two runs. The walk also keeps a stamp for each object, refilled
 * by a run, so an old one must be read before the next.
 */
using System.Numerics;
using Enquete.Desktop.Rendering;
using Enquete.Desktop.Typography;
using Enquete.Platform.Elements;
using Enquete.Tests.Platform;

namespace Enquete.Tests.Desktop;

/// <summary>
/// The UI is drawn again only when its stamp changes: whatever the painter reads of an element must
/// change the stamp, or the screen keeps showing what it was. Headless: no picture is drawn.
/// </summary>
public class UiStampWalkTests
{
    public static TheoryData<string, string> Painted =>
        ElementProperties.Rows(typeof(Image), typeof(Label), typeof(Slider), typeof(Scrollbar), typeof(Button));

    /// <summary>
    /// One panel carries all five painted element types, so each row of Painted finds its target on
    /// it. The canvas is placed at (640, 360), the middle of the 1280 × 720 screen that Stamp
    /// walks.
    /// </summary>
    static (UiStampWalk Walk, List<SceneObject> Canvases, SceneObject Panel) Ui()
    {
        var scene = new Scene("ui", 0);
        var canvas = scene.AddRoot(new SceneObject("Canvas"));
        canvas.Add(new Canvas());
        canvas.Add(new RectSize(1280, 720));
        canvas.LocalPosition = new Vector3(640, 360, 0);
        var panel = canvas.AddChild(new SceneObject("Panneau"));
        panel.Add(new RectSize(300, 120));
        panel.Add(new Image(new Enquete.Platform.Color32(200, 180, 150, 255), ImageStyle.Paper));
        panel.Add(new Button());
        panel.Add(new Slider());
        panel.Add(new Scrollbar());
        panel.Add(new Label("Prenez la carte n° 12"));
        var canvases = new List<SceneObject>();
        UiTreeWalk.SortCanvases(scene, canvases);
        return (new UiStampWalk(new LabelLayouts(new HalfEmMetrics())), canvases, panel);
    }

    /// <summary>
    /// The screen's arguments are the same at each call, so two stamps can differ only through the
    /// UI itself.
    /// </summary>
    static ulong Stamp(UiStampWalk walk, List<SceneObject> canvases)
    {
        walk.Run(canvases, new ScreenSpace(720, Vector2.Zero), 1280, 720, 1f);
        return walk.Value;
    }

    [Theory]
    [MemberData(nameof(Painted))]
    public void Any_property_of_a_painted_element_changes_the_stamp_of_the_ui_and_of_its_object(string type, string property)
    {
        var (walk, canvases, panel) = Ui();
        ulong before = Stamp(walk, canvases);
        // Single also requires that the walk lists the panel exactly once.
        ulong own = walk.Objects.Single(w => w.Object == panel).Stamp;
        var element = panel.Elements.First(e => e.GetType().Name == type);
        ElementProperties.Change(element, property);
        Assert.NotEqual(before, Stamp(walk, canvases));
        // Relies on the walk made by the assert before it, which renewed the panel's stamp.
        Assert.NotEqual(own, walk.Objects.Single(w => w.Object == panel).Stamp);
    }

    [Fact]
    public void An_untouched_ui_keeps_its_stamp_and_a_moved_or_hidden_object_changes_it()
    {
        var (walk, canvases, panel) = Ui();
        ulong first = Stamp(walk, canvases);
        Assert.Equal(first, Stamp(walk, canvases));
        panel.LocalPosition += new Vector3(3, 0, 0);
        ulong moved = Stamp(walk, canvases);
        Assert.NotEqual(first, moved);
        // The hidden panel is compared with the moved one, the state just before, so the move
        // cannot account for the difference.
        panel.SetActive(false);
        Assert.NotEqual(moved, Stamp(walk, canvases));
    }
}
