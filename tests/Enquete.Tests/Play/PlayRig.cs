/*
 * Builds a play scene in memory around one script so that tests can drive it frame by frame. The
 * constructor makes the canvas and the 3D set, and the builders record objects, components and
 * arrays in one dictionary by name. The script's fields are then filled from that dictionary by
 * reflection, and the scene is activated last. After that a test presses, moves or sets things,
 * steps clock and engine together through the Frame methods, and reads the outcome back by object
 * or field name.
 */
using System.Reflection;
using Enquete.Game.Play;
using Enquete.Game.Recognition;
using Enquete.Platform.Physics;
using Enquete.Platform.Timing;

namespace Enquete.Tests.Play;

/// <summary>
/// A small play scene around one play script: the HUD and panels it reads, a board template, a
/// camera looking down −Z at two examinable boxes, and the objects bound to the script's public
/// fields by name. Each frame steps the wall clock by the frame's duration, as the headless runner does.
/// </summary>
internal sealed class PlayRig<TScript> : IPlayRig where TScript : SceneScript
{
    public const string Target = "Cible", Other = "Autre";

    /// <summary>
    /// Values waiting to be put in script fields, keyed by field name. Bind overwrites, so the last
    /// value stored under a name is the one the script receives.
    /// </summary>
    readonly Dictionary<string, object> bound = new();

    public PlayRig(TScript script)
    {
        Script = script;
        // Property initialisers run before the constructor body, so the context shares the very
        // clock that Frame advances.
        Context = new PlatformContext(Clock);
        Engine = new Engine(Context);
        Scene = new Scene(typeof(TScript).Name, 9);
        BuildCanvas();
        Build3D();
        var game = Scene.AddRoot(new SceneObject("ScriptJeu"));
        // Only a script type with a public field named Detection gets a detector, created as the
        // field's declared type, which must therefore be a concrete CardDetector with a
        // parameterless constructor. For the other scripts nothing is bound under that name, and
        // Flags throws KeyNotFoundException.
        if (typeof(TScript).GetField("Detection")?.FieldType is { } detector)
            bound["Detection"] = game.Add((CardDetector)Activator.CreateInstance(detector)!);
        game.Add(script);
        // A field is set only if it is public, has a value under its name and can hold that
        // value's type. Anything else is passed over without an error and keeps its initial value,
        // so a misspelt name or wrong component shows up only later, as a null in the script.
        foreach (var (name, holder, field) in PlayFields.All((IPlayScript)script))
            if (field.IsPublic && bound.TryGetValue(name, out var value) && field.FieldType.IsInstanceOfType(value)) field.SetValue(holder, value);
        // Comes after the binding, so script code run by the activation or by later frames finds
        // its fields filled.
        Engine.Activate(Scene);
    }

    public SimulatedWallClock Clock { get; } = new();
    public PlatformContext Context { get; }
    public Engine Engine { get; }
    public Scene Scene { get; }
    public TScript Script { get; }

    public SceneObject Object(string name) => Scene.FindAny(name) ?? throw new InvalidOperationException(name);
    public Label LabelOf(string name) => Object(name).Label!;
    public bool Active(string name) => Object(name).ActiveInHierarchy;
    /// <summary>
    /// Picks the detector's first public bool[] field by type, not by name. The array returned is
    /// the detector's own, so writing Flags[28] = true puts card 28 in view for the frames that
    /// follow.
    /// </summary>
    public bool[] Flags => (bool[])Bound("Detection").GetType().GetFields().First(f => f.FieldType == typeof(bool[])).GetValue(Bound("Detection"))!;
    object Bound(string name) => bound[name];

    /// <summary>The script's board, as its rules reach it.</summary>
    public EvidenceBoard Board => ((IPlayScript)Script).Board;

    /// <summary>A field of the script by the name the snapshot shows, wherever the script keeps it.</summary>
    public T Field<T>(string name) => (T)PlayFields.Get((IPlayScript)Script, name)!;
    public void Set(string name, object value) => PlayFields.Set((IPlayScript)Script, name, value);

    public void Frame() => Frame(1 / 60f);

    public void Frame(float dt)
    {
        // The clock moves before the engine runs, so code that reads the wall clock during the
        // frame sees the time at the frame's end.
        Clock.Advance(dt);
        Engine.Frame(dt);
    }

    public void Frames(int n, float dt)
    {
        for (int i = 0; i < n; i++) Frame(dt);
    }

    public void Frames(int n) => Frames(n, 1 / 60f);

    /// <summary>Puts an examinable box at a place of the 3D set; the camera looks at the origin.</summary>
    public void Place(string name, Vector3 position) => Object(name).LocalPosition = position;

    /// <summary>Where the camera sees an object, in screen pixels.</summary>
    public Vector2 ScreenPoint(string name)
    {
        var p = Scene.MainCamera!.WorldToScreenPoint(Object(name).Position, Context.Display.Size);
        return new Vector2(p.X, p.Y);
    }

    public void Touch(Vector2 at) => Context.Input.SetPointer(true, at);
    public void Lift() => Context.Input.SetPointer(false, default);

    void BuildCanvas()
    {
        var canvas = Scene.AddRoot(new SceneObject("Canvas"));
        canvas.Add(new Canvas());
        canvas.Add(new RectSize(1280, 720));
        WithLabel(canvas, ObjectNames.Timer);
        var panel = WithLabel(canvas, ObjectNames.PanneauDAffichage, active: false);
        var menu = Node(canvas, ObjectNames.MenuAide, active: false);
        Node(menu, ObjectNames.ScrollbarIndice).Add(new Scrollbar());
        Node(menu, ObjectNames.Contenant).Add(new RectSize(100, 100));
        // Node has already bound this name to the SceneObject; the outer Bind runs after its
        // argument is evaluated and replaces it with the Label. TextScore, TimerPhone and
        // ScanPourcentage rely on the same order.
        Bind(ObjectNames.TextProgressionHelpTutorial, WithLabel(menu, ObjectNames.TextProgressionHelpTutorial).Label!);
        Node(menu, "HideHandleSliderHelp");
        Node(canvas, ObjectNames.NotificationButton);
        Node(canvas, ObjectNames.MenuOptions, active: false);
        WithLabel(canvas, ObjectNames.MenuAskForGoodEnd, active: false);
        var score = Node(canvas, ObjectNames.ScoreMenu, active: false);
        Bind(ObjectNames.TextScore, WithLabel(score, ObjectNames.TextScore).Label!);
        Bind(ObjectNames.TimerPhone, WithLabel(Node(canvas, ObjectNames.Phone, active: false), ObjectNames.TimerPhone).Label!);
        Node(canvas, ObjectNames.QuestionMenu, active: false);
        Node(canvas, ObjectNames.YouWantContinue, active: false);
        Node(canvas, ObjectNames.ScanBegin, active: false).Add(new Image());
        Bind(ObjectNames.ScanPourcentage, Node(canvas, ObjectNames.ScanPourcentage).Add(new Image()));
        Node(canvas, ObjectNames.TextTrigger).Add(new Image());
        Node(canvas, ObjectNames.ExaminationSceneCrime).Add(new Slider());
        Node(canvas, ObjectNames.PourcentageBarreDeProgression).Add(new Image());
        Node(canvas, ObjectNames.ScanObjectDetected, active: false);
        // The script takes the two arrays whole, and they run in parallel: fills[i] is the Image
        // on gauges[i], for i from 0 to 6.
        var gauges = new SceneObject?[7];
        var fills = new Image?[7];
        for (int i = 0; i < 7; i++)
        {
            gauges[i] = Node(canvas, "Gauge" + i, active: false);
            fills[i] = gauges[i]!.Add(new Image());
        }
        Bind(ObjectNames.ScanNumberObjectDetected, gauges);
        Bind(ObjectNames.ScanNumberObjectAvancement, fills);
        foreach (var name in new[] { ObjectNames.Avancement1Tuto, ObjectNames.AvancementButtonSearchTuto, ObjectNames.Avancement2Tuto }) Node(canvas, name, active: false);
        Bind(ObjectNames.PrefabTutorial, Template());
        Bind(panel.Name, panel);
    }

    /// <summary>
    /// The slot is given no parent, so a lookup in the scene does not find it; the script reaches
    /// it only through the PrefabTutorial binding.
    /// </summary>
    static SceneObject Template()
    {
        var slot = new SceneObject(ObjectNames.PrefabTutorial);
        slot.Add(new Image(new Color32(90, 80, 70, 255)));
        slot.Add(new Button());
        slot.AddChild(new SceneObject("Text")).Add(new Label(EvidenceBoard.Hidden));
        slot.AddChild(new SceneObject(ObjectNames.HelpNotification));
        slot.AddChild(new SceneObject(ObjectNames.HelpSelect));
        return slot;
    }

    void Build3D()
    {
        var set = Scene.AddRoot(new SceneObject("Decor"));
        var eye = set.AddChild(new SceneObject("Camera") { LocalPosition = new Vector3(0, 0, 5) });
        Bind("arCamera", eye.Add(new Camera()));
        // Target stands at the origin, straight ahead of the camera at z = 5, so a scan meets it
        // without any set-up. Other is 3 units to the side.
        foreach (var (name, x) in new[] { (Target, 0f), (Other, 3f) })
            set.AddChild(new SceneObject(name) { LocalPosition = new Vector3(x, 0, 0) }).Add(new BoxCollider());
        foreach (var name in new[] { ObjectNames.Cachette, ObjectNames.PhoneLight, ObjectNames.Planche, ObjectNames.Bombe, ObjectNames.Gift, ObjectNames.SceneDeCrime }) Bind(name, set.AddChild(new SceneObject(name)));
        // The object's name differs from the field's: tests look it up as BombClock, while
        // TimerBomb is bound to its Text3D.
        Bind(ObjectNames.TimerBomb, set.AddChild(new SceneObject("BombClock")).Add(new Text3D()));
    }

    SceneObject Node(SceneObject parent, string name, bool active = true)
    {
        var o = parent.AddChild(new SceneObject(name));
        o.Add(new RectSize(10, 10));
        o.SetActive(active);
        Bind(name, o);
        return o;
    }

    /// <summary>
    /// The Label sits on a child named Texte, yet callers read it through the returned node's Label
    /// property.
    /// </summary>
    SceneObject WithLabel(SceneObject parent, string name, bool active = true)
    {
        var o = Node(parent, name, active);
        o.AddChild(new SceneObject("Texte")).Add(new Label());
        return o;
    }

    void Bind(string name, object value) => bound[name] = value;
}
