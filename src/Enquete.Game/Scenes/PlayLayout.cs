using Enquete.Game.Play;

namespace Enquete.Game.Scenes;

/// <summary>
/// The objects of a play scene that its scripts are bound to, as built by <see cref="PlayLayoutBuilder"/>.
/// Buttons are found by their object names (see <see cref="Button"/>); everything the scripts look up by
/// name at run time ("Timer", "TextTrigger", "ExaminationSceneCrime", …) exists in the tree with that name.
/// Entries that a kind of play scene does not have are null.
/// </summary>
internal sealed class PlayLayout
{
    public PlayLayout(Scene scene, PlaySceneKind kind)
    {
        Scene = scene;
        Kind = kind;
    }

    public Scene Scene { get; }
    public PlaySceneKind Kind { get; }
    public bool Camera => Kind is PlaySceneKind.Enquete1 or PlaySceneKind.Tutorial;
    public bool Investigation => Kind is PlaySceneKind.Enquete1 or PlaySceneKind.Enquete1NoAR;

    // ---- 3D ----
    /// <summary>The root of the 3D set: anchored on the base card with the camera, turned by touch without.</summary>
    public SceneObject SceneRoot { get; set; } = null!;
    /// <summary>The main camera (the AR camera in camera play).</summary>
    public Camera MainCamera { get; set; } = null!;
    /// <summary>Where the detector and its tracked-image manager sit (camera play).</summary>
    public SceneObject? TrackingOrigin { get; set; }
    public SceneObject? Cachette { get; set; }
    public SceneObject? PhoneLight { get; set; }
    public SceneObject? Planche { get; set; }
    public SceneObject? Bombe { get; set; }
    public SceneObject? Gift { get; set; }
    public Text3D? TimerBomb { get; set; }

    // ---- HUD ----
    /// <summary>The one canvas of the play screen; its children are drawn in hierarchy order.</summary>
    public SceneObject Canvas { get; set; } = null!;
    public SceneObject Timer { get; set; } = null!;
    public SceneObject ScanBegin { get; set; } = null!;
    public Image ScanPourcentage { get; set; } = null!;
    public SceneObject? ScanObjectDetected { get; set; }
    public SceneObject[]? ScanNumberObjectDetected { get; set; }
    public Image[]? ScanNumberObjectAvancement { get; set; }
    public SceneObject NotificationButton { get; set; } = null!;

    // ---- panels ----
    public SceneObject PanneauDAffichage { get; set; } = null!;
    public SceneObject MenuAide { get; set; } = null!;
    public Label TextProgressionHelpTutorial { get; set; } = null!;
    public SceneObject HideHandleSliderHelp { get; set; } = null!;
    public SceneObject Contenant { get; set; } = null!;
    /// <summary>The board-slot template, kept outside the scene tree.</summary>
    public SceneObject PrefabTutorial { get; set; } = null!;
    public SceneObject? Phone { get; set; }
    public Label? TimerPhone { get; set; }
    public SceneObject? QuestionMenu { get; set; }
    public SceneObject MenuOptions { get; set; } = null!;
    /// <summary>The music switch of the options sheet: its active flag is the music.</summary>
    public SceneObject SoundMusic { get; set; } = null!;
    public SceneObject MenuAskForGoodEnd { get; set; } = null!;
    public SceneObject ScoreMenu { get; set; } = null!;
    public Label TextScore { get; set; } = null!;
    public SceneObject YouWantContinue { get; set; } = null!;
    public SceneObject LoadingScreen { get; set; } = null!;
    /// <summary>The case notebook and the label of its page.</summary>
    public SceneObject Carnet { get; set; } = null!;
    public Label PageCarnet { get; set; } = null!;
    /// <summary>The card view, the display panel's card buttons and the slots' magnifier.</summary>
    public CardViewParts CardView { get; set; } = null!;
    public SceneObject? OngletCarnet { get; set; }
    public SceneObject? Avancement1Tuto { get; set; }
    public SceneObject? AvancementButtonSearchTuto { get; set; }
    public SceneObject? Avancement2Tuto { get; set; }

    /// <summary>The button carried by the object of that name, active or not.</summary>
    public Button Button(string objectName) =>
        Scene.FindAny(objectName)?.Get<Button>()
        ?? throw new InvalidOperationException($"the play layout has no button named {objectName}");
}
