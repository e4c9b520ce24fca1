using Enquete.Platform.Input;

namespace Enquete.Game.Play;

/// <summary>
/// Examining without the camera: a finger held on an object of the 3D scene fills the ring under it,
/// and the object's rule applies once it is full. The progress is shared by all objects and only a
/// lifted finger or a completion resets it, so sliding onto another object keeps what was made; after
/// a completion the finger lifts before anything else is examined.
/// </summary>
internal sealed class TouchExamination
{
    Camera? camera;
    // a finger that has moved is turning the scene, not examining; idle counts a still finger on a prop that holds nothing
    bool moved;
    int idle;
    // a completed examination waits for the finger to lift, so that its message is read before the next one
    bool spent;
    readonly OpenPanels panels = new();

    static void Up(PlayState play)
    {
        play.ScanBegin?.SetActive(true);
        if (play.ProgressSearchClue <= ScanControl.Full) play.ProgressSearchClue += ScanControl.Increment(play.Context.Time.DeltaTime);
    }

    static void Down(PlayState play)
    {
        play.ScanBegin?.SetActive(false);
        if (play.ProgressSearchClue >= 1) play.ProgressSearchClue = 0;
    }

    /// <summary>
    /// One frame of examination; the end screen, the board, the options or the scenario's own blocking
    /// menu (the questionnaire) open freezes it as it is, and so does a finger on an open panel.
    /// </summary>
    public void Examine<T>(PlayState play, T subject, RuleBook<T> rules, SceneObject? alsoBlocking) where T : IPlayCase
    {
        var context = play.Context;
        var input = context.Input;
        if (input.TouchCount == 0)
        {
            Down(play);
            moved = false;
            idle = 0;
            spent = false;
            return;
        }
        var finger = input.GetTouch(0);
        if (finger.Phase == TouchPhase.Began) (moved, idle, spent) = (false, 0, false);
        if (spent)
        {
            Down(play);
            return;
        }
        if (Open(play.ScoreMenu) || Open(play.MenuAide) || Open(play.MenuOptions) || Open(alsoBlocking)) return;

        if (finger.Phase == TouchPhase.Moved && finger.DeltaPosition.LengthSquared() > 4) moved = true;
        var at = finger.Position;
        // a finger held on an open panel (the message, the notebook) holds the panel, not the scene behind it
        if (panels.Cover(context, at)) return;
        if (play.ScanBegin is { } reticle) reticle.Position = new Vector3(at.X, at.Y, 0);
        var eye = MainCamera(context);
        if (eye != null && context.Physics.Raycast(eye.ScreenPointToRay(at, context.Display.Size), out var hit))
        {
            int r = rules.FirstObject(hit.Object.Name);
            if (r < 0 && !moved)
            {
                idle += ScanControl.Increment(context.Time.DeltaTime);
                if (idle >= Notice.Patience) play.Say(PlayTexts.NothingHere);
            }
            if (r >= 0)
            {
                Up(play);
                if (play.ProgressSearchClue < ScanControl.Full) return;
                rules.Objects[r].Fire(subject);
            }
        }
        if (play.ProgressSearchClue >= ScanControl.Full)
        {
            DisplayPanel.Show(play.PanneauDAffichage);
            play.ProgressSearchClue = 0;
            spent = true;
        }
    }

    static bool Open(SceneObject? menu) => menu is { ActiveInHierarchy: true };

    Camera? MainCamera(PlatformContext context)
    {
        var scene = context.CurrentScene;
        if (scene == null) return null;
        if (camera == null || !camera.IsMain || !camera.Owner.ActiveInHierarchy || camera.Owner.Scene != scene)
            camera = scene.MainCamera;
        return camera;
    }
}
