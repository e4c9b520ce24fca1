using Enquete.Game;
using Enquete.Game.Automation;
using Enquete.Game.Play;
using Enquete.Game.Scenarios.Investigation1;
using Enquete.Game.Scenes;
using Enquete.Platform.Physics;
using Enquete.Platform.Timing;

namespace Enquete.Tests.Scenarios;

/// <summary>
/// Investigation 1 in its real scene, played headless through the scripted-session commands a few
/// at a time, with the script, its case and its board at hand between them. The players' gestures
/// are those of each mode: with the camera, aim and hold the scan button, hold cards up to the lens;
/// without it, hold a finger on the object, pick slots on the board and validate.
/// </summary>
public sealed class CaseSession
{
    /// <summary>Frames a finger or the scan button is held: a scan fills in 50 at 60 frames a second.</summary>
    public const int HoldFrames = 55;

    readonly Session session;
    bool baseCardInView;

    public CaseSession(bool camera)
    {
        Camera = camera;
        Host = new GameHost(new SimulatedWallClock());
        session = new Session(Host, new HeadlessDriver(), null, TextWriter.Null);
        Run($"start {(camera ? SceneCatalog.SceneEnquete1 : SceneCatalog.SceneEnquete1NoAR)}\nframes 2");
    }

    public bool Camera { get; }
    public GameHost Host { get; }
    public Scene Scene => Host.Scene!;
    public Investigation1Script Script => Scene.FindScript<Investigation1Script>()!;
    public Investigation1Case Case => Script.Case;
    public PlayState Play => Script.Play;
    public EvidenceBoard Board => Script.Board;
    public string? Panel => DisplayPanel.Text(Play.PanneauDAffichage);
    public bool PanelOpen => Play.PanneauDAffichage!.ActiveInHierarchy;

    /// <summary>Carries out script lines, as a session file would.</summary>
    public void Run(string script)
    {
        foreach (var command in SessionCommands.Read(script))
        {
            // as the runner does: the line is named in errors, and the scene starts before its first command
            session.Line = command.Line;
            if (command.Place == CommandPlace.Scene) session.EnsureStarted();
            command.Run(session);
        }
    }

    /// <summary>Camera: puts the base card in view, so that the set stands on it.</summary>
    public void LookAtTheScene()
    {
        if (!Camera || baseCardInView) return;
        // a tracker reports the card it sees in every frame: the set shows from the report after the card's flag is up
        Run("track Mission0 Tracking\ntrack Mission0 Tracking");
        baseCardInView = true;
    }

    /// <summary>Examines an object of the set the way the mode does: scanned through the reticle, or held under a finger.</summary>
    public void Examine(string name)
    {
        ClosePanel();
        if (!Camera)
        {
            Run($"touch {name} {HoldFrames}");
            return;
        }
        LookAtTheScene();
        Run($"aim {name}\ndown BoutonScan\nframes {HoldFrames}\nup BoutonScan");
    }

    /// <summary>
    /// The cards combined: held up to the camera (the base card out of view) and scanned, then put
    /// down; or selected on the board and validated.
    /// </summary>
    public void Combine(params int[] cards)
    {
        ClosePanel();
        if (!Camera)
        {
            Run("click BoutonPreuves\n" + string.Concat(cards.Select(n => $"click BtnAidePreuve{n}\n")) + "click BoutonValider");
            return;
        }
        if (baseCardInView) Run("track Mission0 None");
        baseCardInView = false;
        Run(string.Concat(cards.Select(n => $"track {Card(n)} Tracking\n")));
        Run($"down BoutonScan\nframes {HoldFrames}\nup BoutonScan");
        Run(string.Concat(cards.Select(n => $"track {Card(n)} None\n")));
    }

    static string Card(int n) => "Mission" + n;

    public void ClosePanel()
    {
        if (PanelOpen) Run("click FermerPanneau");
    }

    /// <summary>What the ray through this screen point hits first, as the examination casts it.</summary>
    public string? HitAt(Vector2 point)
    {
        var ray = PhysicsWorld.ScreenPointToRay(Scene.MainCamera!, point, Host.Context.Display.Size);
        return Host.Context.Physics.Raycast(ray, out var hit) ? hit.Object.Name : null;
    }

    /// <summary>Where the main camera sees the centre of the object's collision shape, in screen pixels.</summary>
    public Vector3 ScreenPointOf(string name)
    {
        var collider = Scene.Find(name)!.Get<Collider>()!;
        return Scene.MainCamera!.WorldToScreenPoint(collider.WorldCenter, Host.Context.Display.Size);
    }

    public bool ShapeEnabled(string name) => Scene.FindAny(name)!.Get<Collider>()!.Enabled;

    /// <summary>The slots that are found, in order.</summary>
    public int[] Found() => Enumerable.Range(1, Board.Length - 1).Where(Board.IsFound).ToArray();

    public bool Discarded(int n) => Board.ImageOf(n)!.Tint == PlayColors.Discarded;
}
