/*
 * Starts the whole game host on each play scene and checks what it built. Nothing is bound by the
 * tests themselves, so a null reference here points at the game's own scene building. Both tests
 * start the host by catalog index, run one frame, then pick out the play script by its type name;
 * the second one goes on to press the scene's buttons and watch the script's state change.
 */
using System.Reflection;
using Enquete.Game;
using Enquete.Game.Play;
using Enquete.Game.Scenes;
using Enquete.Game.Shell;
using Enquete.Platform.Timing;
using Enquete.Tests.Shell;

namespace Enquete.Tests.Play;

/// <summary>The four play scenes as the game builds them.</summary>
[Collection(ShellCollection.Name)]
public class PlaySceneTests
{
    [Theory]
    [InlineData(SceneCatalog.SceneEnquete1, "ScriptEnquete1", 56, "59:59")]
    [InlineData(SceneCatalog.SceneEnquete1NoAR, "ScriptEnquete1NoAR", 56, "59:59")]
    [InlineData(SceneCatalog.SceneTutorial, "ScriptTutorial", 12, null)]
    [InlineData(SceneCatalog.SceneTutorialNoAR, "ScriptTutorialNoAR", 12, null)]
    public void A_play_scene_runs_its_script_on_a_full_board_with_every_reference_bound(int index, string script, int cards, string? clock)
    {
        var wall = new SimulatedWallClock();
        var host = new GameHost(wall);
        host.Start(index);
        // Moves the clock by the same length as the frame, so a countdown of 60 minutes has just
        // lost 1/60 s and reads 59:59.
        wall.Advance(1 / 60.0);
        host.Frame(1 / 60f);
        var scene = host.Scene!;

        var play = FindScript(scene, script);
        // every scene reference, wherever the script keeps it, is bound
        foreach (var (name, holder, field) in PlayFields.All((IPlayScript)play))
            if (field.IsPublic && IsSceneReference(field.FieldType)) Assert.True(field.GetValue(holder) != null, name + " is not bound");
        Assert.NotNull(scene.FindScript<ScriptScene>());

        // Reaches the card container through the first slot's parent. Checking both the count and
        // the last child's name pins the numbering, which runs from 1 to the number of cards.
        var container = scene.FindAny("BtnAidePreuve1")!.Parent!;
        Assert.Equal(cards, container.Children.Count);
        Assert.Equal("BtnAidePreuve" + cards, container.Children[^1].Name);
        Assert.Equal("Preuves Obtenues:     <size=44>0/" + cards + "</size>", ((IPlayScript)play).Play.TextProgressionHelpTutorial!.Text);
        // the tutorial's clock waits for the gift to be opened
        if (clock != null) Assert.Equal(clock, scene.FindAny(ObjectNames.Timer)!.Label!.Text);
    }

    [Fact]
    public void The_buttons_reach_the_play_script()
    {
        var host = new GameHost(new SimulatedWallClock());
        host.Start(SceneCatalog.SceneEnquete1);
        host.Frame(1 / 60f);
        var scene = host.Scene!;
        var play = FindScript(scene, "ScriptEnquete1");
        Button Of(string name) => scene.FindAny(name)!.Get<Button>()!;

        Of("BoutonPreuves").Click();
        Assert.True(scene.FindAny(ObjectNames.MenuAide)!.ActiveInHierarchy);
        Of("FermerPreuves").Click();
        Assert.False(scene.FindAny(ObjectNames.MenuAide)!.ActiveInHierarchy);
        // Scanning lasts as long as the button is held, so press and release are sent separately
        // where the other buttons get a click.
        Of(ObjectNames.BoutonScan).PointerDown();
        Assert.True(((IPlayScript)play).Play.ActifButtonEnquete);
        Of(ObjectNames.BoutonScan).PointerUp();
        Assert.False(((IPlayScript)play).Play.ActifButtonEnquete);
        Of("BoutonRecherche").Click();
        Assert.NotNull(host.Context.Keyboard.Current);
    }

    static SceneScript FindScript(Scene scene, string name)
    {
        var scripts = new List<SceneScript>();
        scene.CollectElements(scripts);
        // Fails on no match as well as on two, so a scene that carries its script twice is caught
        // here.
        return Assert.Single(scripts, s => s.GetType().Name == name);
    }

    /// <summary>
    /// An array counts by its element type, through any nesting. The caller's null test then covers
    /// the array itself, not its elements.
    /// </summary>
    static bool IsSceneReference(Type t) =>
        typeof(SceneObject).IsAssignableFrom(t) || typeof(Element).IsAssignableFrom(t) || t.IsArray && IsSceneReference(t.GetElementType()!);
}
