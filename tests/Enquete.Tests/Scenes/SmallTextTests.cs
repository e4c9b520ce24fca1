/*
 * Plays each scene in a 960 by 540 window, with one panel or none opened, and measures the text
 * that is visible. Cases supplies the scene and opener pairs, Labels walks the object tree, and
 * the test collects every line that is too small so that one failure lists them all.
 */
using Enquete.Game.Scenes;
using Enquete.Platform.Text;

namespace Enquete.Tests.Scenes;

/// <summary>The smallest window: every line the play screen shows, its panels opened, is written at least 11 px tall.</summary>
public class SmallTextTests
{
    public const float Floor = 11;

    /// <summary>
    /// Four scenes times three openers make twelve cases; a null opener leaves the bare play
    /// screen.
    /// </summary>
    public static TheoryData<int, string?> Cases()
    {
        var data = new TheoryData<int, string?>();
        foreach (int scene in new[] { SceneCatalog.SceneEnquete1, SceneCatalog.SceneEnquete1NoAR, SceneCatalog.SceneTutorial, SceneCatalog.SceneTutorialNoAR })
            foreach (var opener in new[] { null, "BoutonPreuves", "BoutonRecherche" })
                data.Add(scene, opener);
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void No_line_is_smaller_than_the_floor_at_960_by_540(int scene, string? opener)
    {
        // The size is applied before every frame, including the one the constructor runs, so no
        // frame is laid out at another size.
        var play = new RunningGame(scene, host => host.Context.Display.Size = new Vector2(960, 540));
        play.Frames(2);
        play.Click("FermerDossier");
        if (opener != null) play.Click(opener);
        play.Frames(2);
        var small = new List<string>();
        foreach (var label in Labels(play.Scene.Roots))
        {
            if (!label.Owner.ActiveInHierarchy || RichText.Strip(label.Text).Trim().Length == 0) continue;
            // A run without its own size takes the label's font size, and blank runs are ignored.
            float smallest = RichText.Parse(label.Text).Where(r => r.Text.Trim().Length > 0).Min(r => r.Size ?? label.FontSize);
            // Font size times the world scale gives pixels: size 22 at scale 0.5 is 11 px, which
            // just passes.
            float pixels = smallest * MathF.Abs(label.Owner.LossyScale.Y);
            if (pixels < Floor - 0.01f) small.Add($"{label.Owner.Name} « {RichText.Strip(label.Text)} » {pixels:0.0} px");
        }
        Assert.True(small.Count == 0, string.Join("\n", small));
    }

    /// <summary>
    /// Objects without a label yield null, which the filter drops at each level of the recursion.
    /// </summary>
    static IEnumerable<Label> Labels(IEnumerable<SceneObject> roots) =>
        roots.SelectMany(o => Labels(o.Children).Prepend(o.Get<Label>()!)).Where(l => l != null);
}
