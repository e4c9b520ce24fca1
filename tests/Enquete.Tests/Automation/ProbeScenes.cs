/*
 * Builds the scenes that the session tests start with build indexes 90, 91 and 92, and registers
 * them on a fresh GameHost. Each builder is an iterator: it adds objects to the scene and yields
 * its loading progress, so the code after a yield runs when the loader asks for the next value.
 * Scenes 90 and 92 share one builder and differ in whether the probe throws on update. Names,
 * positions and values set here are repeated in the tests' scripts and assertions, so they must
 * change together.
 */
using Enquete.Game;
using Enquete.Game.Play;
using Enquete.Platform.Loading;
using Enquete.Platform.Physics;
using Enquete.Platform.Timing;
using Enquete.Platform.Tracking;

namespace Enquete.Tests.Automation;

/// <summary>Small scenes for the session tests, registered beside the game's own.</summary>
public static class ProbeScenes
{
    /// <summary>
    /// Test scripts write these numbers out, as in "start 90", so a change here does not reach
    /// them.
    /// </summary>
    public const int Probe = 90, Next = 91, Broken = 92;

    public static GameHost Host(IWallClock clock)
    {
        var host = new GameHost(clock);
        host.Context.Scenes.Register(new SceneDefinition(Probe, "ProbeScene", s => Build(s, broken: false)));
        host.Context.Scenes.Register(new SceneDefinition(Next, "ProbeNext", BuildNext));
        host.Context.Scenes.Register(new SceneDefinition(Broken, "ProbeBroken", s => Build(s, broken: true)));
        return host;
    }

    /// <summary>
    /// The canvas comes first and the world second; the dump test relies on that order for its
    /// first paths.
    /// </summary>
    static IEnumerable<float> Build(Scene scene, bool broken)
    {
        var canvas = new SceneObject("Canvas");
        canvas.Add(new Canvas());
        canvas.Add(new RectSize(1280, 720));
        scene.AddRoot(canvas);
        var bouton = Ui(canvas, "Bouton", 0, 0, 200, 80);
        bouton.Add(new Image());
        bouton.Add(new Button());
        // Markup, accents, a line break and quotes together show whether a label gets through the
        // JSON dump unchanged.
        var caption = Ui(bouton, "Texte", 0, 0, 180, 60).Add(new Label("<b>Bonjour</b> « là »\n\"cité\""));
        var recherche = Ui(canvas, "Recherche", 300, 0, 120, 60);
        recherche.Add(new Image());
        recherche.Add(new Button());
        Ui(canvas, "Jauge", 0, -200, 300, 20).Add(new Image(new Color32(10, 20, 30, 40)) { FillAmount = 0.25f });
        Ui(canvas, "Curseur", 0, -250, 300, 20).Add(new Slider { Value = 0.5f });
        Ui(canvas, "Barre", 600, 0, 20, 300).Add(new Scrollbar { Value = 0.75f });
        // as in camera play, the reticle is hidden while the scan button is up; the ray still goes through it
        Ui(canvas, ObjectNames.ScanBegin, 200, -100, 40, 40).SetActive(false);
        // The hidden parent holds a second "Bouton" that is itself active, which tells an object's
        // own state from its state in the hierarchy and gives the name two holders.
        var cache = Ui(canvas, "Cache", 0, 0, 10, 10);
        cache.SetActive(false);
        Ui(cache, "Bouton", 0, 0, 10, 10).Add(new Button());
        yield return 0.5f;

        var world = new SceneObject("Monde");
        scene.AddRoot(world);
        world.AddChild(new SceneObject("Camera")).Add(new Camera());
        var cube = world.AddChild(new SceneObject("Cube") { LocalPosition = new Vector3(0.4f, -0.2f, -3f) });
        cube.Add(new BoxCollider());
        var boule = world.AddChild(new SceneObject("Boule") { LocalPosition = new Vector3(-1f, 1f, -5f), LocalScale = new Vector3(0.5f) });
        boule.Add(new SphereCollider());
        var compteur = world.AddChild(new SceneObject("Compteur") { LocalPosition = new Vector3(0, 2, -4) });
        compteur.Add(new Text3D("14:59"));
        // Disabled, so the dump must report false here although a collider is present.
        compteur.Add(new SphereCollider { Enabled = false });
        var probe = world.AddChild(new SceneObject("Sonde"));
        // The probe's Awake fetches this manager from its own object and fails without it.
        probe.Add(new TrackedImageManager());
        probe.Add(new ProbeScript { Target = cube, Caption = caption, Slots = [cube, boule], ThrowOnUpdate = broken });
        yield return 1f;
    }

    /// <summary>
    /// Yields 1/3, 2/3 and 1. The probe goes on the first root after the last yield, so it is there
    /// once the loader has run the iterator to its end.
    /// </summary>
    static IEnumerable<float> BuildNext(Scene scene)
    {
        for (int i = 1; i <= 3; i++)
        {
            scene.AddRoot(new SceneObject("Etape" + i));
            yield return i / 3f;
        }
        scene.Roots[0].Add(new TrackedImageManager());
        scene.Roots[0].Add(new ProbeScript());
    }

    static SceneObject Ui(SceneObject parent, string name, float x, float y, float w, float h)
    {
        var o = parent.AddChild(new SceneObject(name) { LocalPosition = new Vector3(x, y, 0) });
        o.Add(new RectSize(w, h));
        return o;
    }
}
