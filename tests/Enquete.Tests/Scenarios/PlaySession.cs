using Enquete.Game;
using Enquete.Game.Automation;
using Enquete.Game.Play;
using Enquete.Platform.Keyboard;
using Enquete.Platform.Physics;
using Enquete.Platform.Timing;
using Enquete.Platform.Tracking;

namespace Enquete.Tests.Scenarios;

/// <summary>
/// A play scene in its real build, played headless through the scripted session's commands one at
/// a time, with its script and board at hand between them. The players' gestures are those of each
/// mode: with the camera, aim and hold the scan button, hold cards up to the lens; without it, hold
/// a finger on the object, pick slots on the board and validate.
/// </summary>
public abstract class PlaySession
{
    /// <summary>Frames a finger or the scan button is held: a scan fills in 50 at 60 frames a second.</summary>
    public const int HoldFrames = 55;

    readonly string deck;
    bool baseCardInView;

    /// <param name="deck">The reference images' prefix ("Mission", "Tuto"); the base card is number 0.</param>
    protected PlaySession(bool camera, int scene, string deck)
    {
        Camera = camera;
        this.deck = deck;
        // as the launcher builds it: with a save store, so the autosave runs through every case played
        Host = new GameHost(new SimulatedWallClock(), Saving.ShippedSaves.New());
        Session = new Session(Host, new HeadlessDriver(), null, TextWriter.Null);
        Session.SetStartScene(scene);
        Session.EnsureStarted();
        Session.Frames(2);
        // the players read the case file first and put it away with its button: it covers the scene
        if (Scene.Find(Briefing.Close) != null) Session.Click(Briefing.Close);
    }

    public bool Camera { get; }
    public GameHost Host { get; }
    public Scene Scene => Host.Scene!;
    public abstract PlayState Play { get; }
    public EvidenceBoard Board => Play.Board;
    public string? Panel => DisplayPanel.Text(Play.PanneauDAffichage);
    public bool PanelOpen => Play.PanneauDAffichage!.ActiveInHierarchy;

    /// <summary>The commands of a script (<c>click</c>, <c>touch</c>, <c>aim</c>, <c>track</c>, <c>frames</c>…), one call each.</summary>
    internal Session Session { get; }

    /// <summary>Camera: puts the base card in view, so that the set stands on it.</summary>
    public void LookAtTheScene()
    {
        if (!Camera || baseCardInView) return;
        // a tracker reports the card it sees in every frame: the set shows from the report after the card's flag is up
        Session.Track(deck + "0", TrackingState.Tracking);
        Session.Track(deck + "0", TrackingState.Tracking);
        baseCardInView = true;
    }

    /// <summary>Examines an object of the set the way the mode does: scanned through the reticle, or held under a finger.</summary>
    public void Examine(string name)
    {
        ClosePanel();
        if (!Camera)
        {
            Session.Touch(name, HoldFrames);
            return;
        }
        LookAtTheScene();
        Session.Aim(name);
        Scan();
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
            Session.Click("BoutonPreuves");
            foreach (var n in cards) Session.Click("BtnAidePreuve" + n);
            Session.Click("BoutonValider");
            return;
        }
        if (baseCardInView) Session.Track(deck + "0", TrackingState.None);
        baseCardInView = false;
        foreach (var n in cards) Session.Track(deck + n, TrackingState.Tracking);
        Scan();
        foreach (var n in cards) Session.Track(deck + n, TrackingState.None);
    }

    /// <summary>The scan button held long enough for a scan to complete, then let go.</summary>
    void Scan()
    {
        Session.Down(ObjectNames.BoutonScan);
        Session.Frames(HoldFrames);
        Session.Up(ObjectNames.BoutonScan);
    }

    /// <summary>A name or a number typed into the search bar and validated.</summary>
    public void Search(string text)
    {
        ClosePanel();
        Session.Click("BoutonRecherche");
        Session.Type(text);
        Session.EndKeyboard(KeyboardStatus.Done);
    }

    public void ClosePanel()
    {
        if (PanelOpen) Session.Click("FermerPanneau");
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

    /// <summary>The objects of the set a player can examine now: shown, their collision shape on.</summary>
    public IReadOnlyList<string> Examinable()
    {
        LookAtTheScene();
        var shapes = new List<Collider>();
        Scene.CollectElements(shapes);
        return shapes.Where(c => c.Enabled && c.Owner.ActiveInHierarchy).Select(c => c.Owner.Name).Distinct().ToList();
    }

    /// <summary>The slots that are found, in order.</summary>
    public int[] Found() => Enumerable.Range(1, Board.Length - 1).Where(Board.IsFound).ToArray();

    public bool Discarded(int n) => Board.ImageOf(n)!.Tint == PlayColors.Discarded;
}
