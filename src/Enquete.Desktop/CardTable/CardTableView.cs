using System.Numerics;
using Enquete.Desktop.Faces;
using Enquete.Desktop.Input;
using Enquete.Desktop.Rendering;
using Enquete.Game;
using Enquete.Game.Play;
using Enquete.Game.Recognition;
using Enquete.Game.Table;
using Enquete.Platform;
using Enquete.Platform.Elements;
using Enquete.Platform.SceneGraph;
using Enquete.Platform.Tracking;
using Raylib_cs;

namespace Enquete.Desktop.CardTable;

/// <summary>
/// Camera play without a camera: the main camera becomes a phone held over a table, the base card
/// lies under the 3D set, and a tray holds the players' hand (<see cref="HandTray"/>); a click or
/// its number typed shows a card to the tracker, another takes it away. Per frame, in the main loop:
/// <see cref="Update"/> (people play) or <see cref="Watch"/> (a script plays) before the game's
/// frame, <see cref="DrawWorld"/> inside the 3D pass, <see cref="DrawOverlay"/> before the UI.
/// <see cref="WantsPointer"/> tells whether the left mouse button belongs to the tray rather than
/// to the game.
/// </summary>
public sealed class CardTableView : IDisposable
{
    const float DragDegreesPerPixel = 0.3f;

    readonly FaceTextures faces;
    readonly TextDrawer text;
    readonly ScanKey scanKey = new();
    // a tap aims finely, a hold faster
    readonly AimKeys aimKeys = new();
    readonly AimAssist assist = new();
    Enquete.Game.Play.IPlayScript? play;
    readonly UiLayer trayLayer = new();
    Scene? scene;
    CardHand? hand;
    HandTray? model;
    CardTray? tray;
    TableLayout? table;
    // changes with the table (a new scene, the base card moved) and the hand laid on it
    int tableRevision;
    PhoneOrbit? phone;
    Camera? camera;
    Vector2 screen = new(1280, 720);
    bool orbiting;
    bool watching;
    bool covered;
    // which cards were held up last frame, and the latest one held up: what the key V reads
    bool[] held = [];
    int lastHeld = -1;
    bool rightTaken;

    /// <param name="faces">the card faces' textures, shared with the UI (the view does not own them)</param>
    public CardTableView(TextDrawer text, FaceTextures faces)
    {
        this.text = text;
        this.faces = faces;
    }

    /// <summary>The two camera play scenes: investigation 1 and the tutorial.</summary>
    public bool AppliesTo(Scene? scene) => Cards(scene) != null;

    /// <summary>The cards of the scene's detector: a scene without one is not played with the camera.</summary>
    static CardNames? Cards(Scene? scene) => scene?.FindScript<CardDetector>()?.Cards;

    bool Active => scene != null && hand != null;

    /// <summary>Reads the mouse and keys for the tray and the phone, and feeds the tracker; call before the game's frame.</summary>
    /// <param name="clicked">whether the left button went down in this frame</param>
    /// <param name="rightClicked">whether the right button went down since the last frame (a card under it is read)</param>
    /// <param name="mouse">the pointer's window point in this frame</param>
    public void Update(GameHost host, bool clicked, bool rightClicked, Vector2 mouse)
    {
        if (!ReferenceEquals(host.Scene, scene) || watching) Enter(host, watch: false);
        if (!Active) return;
        var context = host.Context;
        screen = context.Display.Size;
        int screenW = Raylib.GetScreenWidth(), screenH = Raylib.GetScreenHeight();
        tray!.TextScale = host.Context.Display.TextScale;
        tray.Layout(screenW, screenH);
        covered = Covered(context, screenH);
        model!.Refresh(scene, context.Time.RealTimeSinceStartup);

        if (!covered && clicked)
        {
            int hit = tray.HitTest(mouse);
            if (hit == -1) tray.Open = !tray.Open;
            else if (hit >= 0) model.Click(hit);
        }
        // a right click on a card reads it, and does not start turning the phone
        rightTaken = false;
        if (!covered && rightClicked && tray.HitTest(mouse) is int read and >= 0)
        {
            model.View(read);
            rightTaken = true;
        }
        // a panel over the tray, or the phone's keypad, keeps the digits for itself
        if (!covered && !context.Keyboard.Visible && !PhoneKeys.Open(scene))
        {
            // the card whose number is being typed, else the one held up last
            if (Raylib.IsKeyPressed(KeyboardKey.V) && (model.Entry >= 0 ? model.Entry : lastHeld) is int k and >= 0) model.View(k);
            TypeNumber();
        }
        MovePhone(context, mouse, screenH);
        // the space bar holds the scan button here, as it does outside the card table
        scanKey.Read(scene, context.Keyboard.Visible);
        hand!.Step();
        NoteHeld();
    }

    void NoteHeld()
    {
        for (int k = 0; k < held.Length; k++)
        {
            bool up = hand!.StateOf(k) == TrackingState.Tracking;
            if (up && !held[k]) lastHeld = k;
            held[k] = up;
        }
    }

    // digits typed hold up a card by its number, for quick play
    void TypeNumber() => NumberKeys.Type(KeyTaps.InOrder, model!);

    /// <summary>
    /// A script drives the camera and, with <c>track</c>, the tracker: the table shows what the
    /// tracker sees, lying where it says the base card is; the camera is never touched, and only
    /// the cards the script took from the tray (<c>tray CARD</c>) are fed to the tracker.
    /// </summary>
    public void Watch(GameHost host)
    {
        if (!ReferenceEquals(host.Scene, scene) || !watching) Enter(host, watch: true);
        if (!Active) return;
        int screenW = Raylib.GetScreenWidth(), screenH = Raylib.GetScreenHeight();
        screen = host.Context.Display.Size;
        tray!.TextScale = host.Context.Display.TextScale;
        tray.Layout(screenW, screenH);
        covered = Covered(host.Context, screenH);
        var baseCard = host.Context.Tracking.Find(hand!.Cards.BaseCard);
        if (baseCard != null && (baseCard.Position != table!.BasePose.Position || baseCard.Rotation != table.BasePose.Rotation))
        {
            table = table.OnCard(new CardPose(baseCard.Position, baseCard.Rotation));
            tableRevision++;
            hand.Replan();
        }
        model!.Refresh(scene, host.Context.Time.RealTimeSinceStartup);
        hand.Watch();
    }

    /// <summary>The tray a script plays through in the window (null outside camera play).</summary>
    public HandTray? Tray(GameHost host)
    {
        if (!AppliesTo(host.Scene)) return null;
        if (!ReferenceEquals(host.Scene, scene) || !watching) Enter(host, watch: true);
        model?.Refresh(scene, host.Context.Time.RealTimeSinceStartup);
        return model;
    }

    // the play HUD leaves the tray's band free, so anything of the UI there is a panel opened over it
    bool Covered(PlatformContext context, int screenH)
    {
        for (int i = 0; i < CardTray.ProbeCount; i++)
        {
            var p = tray!.Probe(i);
            if (context.Ui.HitTest(scene!, new Vector2(p.X, screenH - p.Y)) != null) return true;
        }
        return false;
    }

    void Enter(GameHost host, bool watch)
    {
        scene = host.Scene;
        watching = watch;
        var cards = Cards(scene);
        scanKey.Release();
        if (scene == null || cards == null)
        {
            hand = null;
            return;
        }
        camera = scene.MainCamera;
        play = scene.AllObjects().SelectMany(o => o.Elements).OfType<Enquete.Game.Play.IPlayScript>().FirstOrDefault();
        table = TableLayout.Measure(Markers.ScenarioDecks.SetRoot(scene), camera);
        tableRevision++;
        phone = new PhoneOrbit(table, camera?.Owner.Position);
        screen = host.Context.Display.Size;
        hand = new CardHand(cards, host.Context.Tracking, Lay);
        model = new HandTray(hand);
        tray = new CardTray(text, model, faces);
        held = new bool[cards.Count];
        lastHeld = -1;
        if (!watch) PlaceCamera();
    }


    // the first card put down beside the base card finds the table where the phone now looks,
    // and those that follow join its columns
    CardPose Lay(int card, int spot)
    {
        if (spot > 0 && camera != null && !OthersOnTable(card)) table = table!.InView(camera, screen);
        return table!.Place(card, spot);
    }

    bool OthersOnTable(int card)
    {
        for (int k = 1; k < hand!.Cards.Count; k++)
            if (k != card && hand.SpotOf(k) > 0) return true;
        return false;
    }

    // the camera is written only when the phone moves, so a script's aim stays put until then
    void PlaceCamera()
    {
        if (camera == null || phone == null) return;
        camera.Owner.Position = phone.Position;
        camera.Owner.Rotation = phone.Rotation;
    }

    void MovePhone(PlatformContext context, Vector2 mouse, int screenH)
    {
        var p = phone!;
        bool moved = false;
        if (Raylib.IsMouseButtonPressed(MouseButton.Right)) orbiting = !rightTaken;
        else if (!Raylib.IsMouseButtonDown(MouseButton.Right)) orbiting = false;
        else if (orbiting)
        {
            var d = Raylib.GetMouseDelta();
            if (d != Vector2.Zero)
            {
                if (Raylib.IsKeyDown(KeyboardKey.LeftShift) || Raylib.IsKeyDown(KeyboardKey.RightShift))
                    p.Aim(-d.X * DragDegreesPerPixel * 0.5f, -d.Y * DragDegreesPerPixel * 0.5f);
                else p.Orbit(-d.X * DragDegreesPerPixel, d.Y * DragDegreesPerPixel);
                moved = true;
            }
        }

        float wheel = Raylib.GetMouseWheelMove();
        // the wheel still scrolls the game's panels when the mouse is over them
        if (wheel != 0 && !tray!.Contains(mouse) && scene != null
            && context.Ui.HitTest(scene, new Vector2(mouse.X, screenH - mouse.Y)) == null)
        {
            p.Zoom(wheel);
            moved = true;
        }

        var aimed = play?.Play.Aimed;
        bool steering = moved;
        if (!context.Keyboard.Visible)
        {
            static float Axis(bool plus, bool minus) => (plus ? 1 : 0) - (minus ? 1 : 0);
            var down = new Vector2(Axis(Raylib.IsKeyDown(KeyboardKey.Left), Raylib.IsKeyDown(KeyboardKey.Right)),
                Axis(Raylib.IsKeyDown(KeyboardKey.Up), Raylib.IsKeyDown(KeyboardKey.Down)));
            var tapped = new Vector2(Axis(KeyTaps.Pressed(KeyboardKey.Left), KeyTaps.Pressed(KeyboardKey.Right)),
                Axis(KeyTaps.Pressed(KeyboardKey.Up), KeyTaps.Pressed(KeyboardKey.Down)));
            var turn = aimKeys.Step(down, tapped, Raylib.GetFrameTime()) * AimAssist.Slowdown(aimed);
            if (turn != Vector2.Zero)
            {
                p.Aim(turn.X, turn.Y);
                moved = steering = true;
            }
            steering |= down != Vector2.Zero;
        }
        var near = play?.Play.AimedNear;
        var pull = assist.Pull(near, near != null ? OffsetOf(near.WorldCenter, context) : Vector2.Zero, steering, Raylib.GetFrameTime());
        if (pull != Vector2.Zero)
        {
            p.Aim(pull.X, pull.Y);
            moved = true;
        }
        if (moved) PlaceCamera();
    }

    /// <summary>How far a world point is from the reticle's ray, in degrees of the phone's heading and pitch.</summary>
    Vector2 OffsetOf(Vector3 point, PlatformContext context)
    {
        if (camera == null || play?.Play.ScanBegin is not { } reticle) return Vector2.Zero;
        var inverse = Quaternion.Inverse(camera.Owner.Rotation);
        var to = Vector3.Transform(point - camera.Owner.Position, inverse);
        var ray = Vector3.Transform(camera.ScreenPointToRay(new Vector2(reticle.Position.X, reticle.Position.Y), context.Display.Size).Direction, inverse);
        static float Yaw(Vector3 d) => MathF.Atan2(-d.X, -d.Z);
        static float Pitch(Vector3 d) => MathF.Atan2(d.Y, MathF.Sqrt(d.X * d.X + d.Z * d.Z));
        const float degrees = 180f / MathF.PI;
        return new Vector2(Yaw(to) - Yaw(ray), Pitch(to) - Pitch(ray)) * degrees;
    }

    /// <summary>The table and the cards lying on it; inside BeginMode3D.</summary>
    public void DrawWorld(Camera3D cam)
    {
        if (!Active) return;
        TableDrawing.Table(table!);
        TableDrawing.Cards(table!, hand!, faces);
    }

    /// <summary>Changes whenever what <see cref="DrawWorld"/> draws does: the table, the cards' spots and what the tracker says of each card on it.</summary>
    public ulong WorldStamp()
    {
        if (!Active) return 0;
        var stamp = new DrawStamp();
        stamp.Add(tableRevision);
        stamp.Add(hand!.Revision);
        for (int k = 0; k < hand.Cards.Count; k++)
            if (hand.SpotOf(k) >= 0) stamp.Add(hand.TrackerRevisionOf(k));
        return stamp.Value;
    }

    /// <summary>The tray, before the game's UI: a panel opened over it covers it, a veil dims it. It is drawn anew only when it changes.</summary>
    public void DrawOverlay(int screenW, int screenH, double now)
    {
        if (!Active) return;
        tray!.Layout(screenW, screenH);
        // under a panel no card is lit by the mouse
        var mouse = covered ? new Vector2(-1, -1) : Raylib.GetMousePosition();
        var stamp = new DrawStamp();
        stamp.Add(screenW); stamp.Add(screenH);
        tray.Stamp(ref stamp, mouse, now);
        // a texture the size of the tray: laying it down covers no more of the screen than the tray does
        var (x, y, w, h) = tray.Bounds;
        if (!trayLayer.Shows(w, h, stamp.Value))
        {
            trayLayer.Begin(w, h);
            Rlgl.PushMatrix();
            Rlgl.Translatef(-x, -y, 0);
            tray.Draw(mouse, now);
            Rlgl.PopMatrix();
            trayLayer.End(stamp.Value);
        }
        trayLayer.Lay(new Vector2(x, y));
    }

    /// <summary>Whether the mouse (raylib's screen coordinates, top left) is over the tray.</summary>
    public bool WantsPointer(Vector2 mouse) => Active && !covered && tray!.Contains(mouse);

    public void Dispose()
    {
        trayLayer.Dispose();
    }
}
