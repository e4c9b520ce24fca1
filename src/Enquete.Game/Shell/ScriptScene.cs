using Enquete.Game.Play;
using Enquete.Platform.Devices;

namespace Enquete.Game.Shell;

/// <summary>
/// The shell of a scene: the presentation shown once per run, the fallback to the no-camera menu,
/// the back-key prompt, the music switch, the options panel, loading a scene behind the loading
/// screen, and quitting. Menu scenes hold one; play scenes hold one for the prompt, the options
/// and the way back to a menu.
/// </summary>
public sealed class ScriptScene : SceneScript, IPanelHost
{
    public const string MenuCamera = "ScenePrincipal";
    public const string MenuNoCamera = "ScenePrincipalNoAR";
    public const string SoundOn = "SOUND / ON";
    public const string SoundOff = "SOUND / OFF";
    public const string QuitLogLine = "Fermeture de l'application";
    const int FallbackScene = 1;

    public SceneObject? Presentation;
    public SceneObject? loadingScreen;
    public SceneObject? Option;
    public SceneObject? SoundMusic;
    public SceneObject? YouWantContinue;

    /// <summary>What the back key closes before it asks to quit; the options and the quit prompt sit on top.</summary>
    public PanelStack Panels { get; } = new();

    /// <summary>
    /// False until the first menu of the run has shown the welcome (the no-camera menu, when the
    /// camera menu hands over to it at once), or until any other first scene start; never reset by the game.
    /// </summary>
    public static bool NoRepeatPresentation;

    protected override void Start()
    {
        // the quit prompt is answered by its own buttons: over it the back key does nothing more
        Panels.Add(Option, BtnOption, ObjectNames.BoutonOptions).Add(YouWantContinue, () => { });
        Context.Device.Vibrate();
        Context.Device.SleepTimeout = Device.SleepNever;
        bool unsupported = Context.Device.ArSupport == ArSupportState.Unsupported;
        if (!NoRepeatPresentation && (Context.SceneName == MenuCamera || (Context.SceneName == MenuNoCamera && unsupported)))
        {
            Presentation?.SetActive(true);
            // a computer without a camera goes straight to the other menu (the load is not watched);
            // the welcome stays up through the change and is shown again there, the first menu the players really see
            if (Context.SceneName == MenuCamera && unsupported)
            {
                Context.Scenes.LoadAsync(FallbackScene);
                return;
            }
        }
        NoRepeatPresentation = true;
    }

    protected override void Update()
    {
        // the back key closes the panel on top first; with none open it asks to quit
        if (Context.Input.BackKeyDown && !Panels.CloseTop()) YouWantContinue?.SetActive(true);
    }

    public void BtnSound()
    {
        Context.Device.Vibrate();
        if (SoundMusic == null) return;
        SoundMusic.SetActive(!SoundMusic.ActiveInHierarchy);
        var label = Context.Find(ObjectNames.ButtonSound)?.Label;
        if (label != null) label.Text = SoundMusic.ActiveInHierarchy ? SoundOn : SoundOff;
    }

    public void BtnReturnBegin(bool Return)
    {
        if (Context.SceneName is MenuCamera or MenuNoCamera) Presentation?.SetActive(false);
        YouWantContinue?.SetActive(Return);
    }

    public void BtnChangementScene(int sceneIndex)
    {
        Context.Device.Vibrate();
        Context.Device.StopArLoader();
        Context.Device.StartArLoader();
        StartRoutine(LoadAsync(sceneIndex));
    }

    /// <summary>Loads a scene behind the loading screen; ends when the scene has been replaced.</summary>
    public IEnumerator<Wait> LoadAsync(int sceneIndex)
    {
        var operation = Context.Scenes.LoadAsync(sceneIndex);
        loadingScreen?.SetActive(true);
        while (!operation.IsDone)
        {
            float fraction = LoadingProgress.Fraction(operation.Progress);
            var label = Context.Find(ObjectNames.TextPourcentage)?.Label;
            if (label != null) label.Text = LoadingProgress.Percent(fraction);
            var slider = Context.Find(ObjectNames.SliderChargement)?.GetInChildren<Slider>();
            if (slider != null) slider.Value = fraction;
            yield return Wait.NextFrame;
        }
    }

    public void BtnOption()
    {
        Context.Device.Vibrate();
        Option?.SetActive(!Option.ActiveInHierarchy);
    }

    public void BtnQuit()
    {
        Context.Device.DebugLog(QuitLogLine);
        Context.Device.Quit();
    }
}
