using Enquete.Game.Play;

namespace Enquete.Game.Shell;

/// <summary>
/// The options panel's switches: the display options (which the front end applies) and the captions
/// of the three switches, which follow the state however it changed (F11, the menu's sound button).
/// </summary>
internal sealed class OptionsPanel : SceneScript
{
    public const float LargeTextScale = 1.35f;

    public const string MusicOn = "Musique\u00A0: activée";
    public const string MusicOff = "Musique\u00A0: coupée";
    public const string FullscreenOn = "Plein écran\u00A0: oui";
    public const string FullscreenOff = "Plein écran\u00A0: non";
    public const string TextNormal = "Taille du texte\u00A0: normale";
    public const string TextLarge = "Taille du texte\u00A0: grande";

    public SceneObject? SoundMusic;
    /// <summary>The music switch starts as the players left it (in the last scene, or the last run); otherwise on.</summary>
    public bool FollowsRun;
    public Label? MusicLabel;
    public Label? FullscreenLabel;
    public Label? TextSizeLabel;

    // the captions are written only when the state changes, so a steady frame writes nothing
    int shownState = -1;

    public void BtnFullscreen()
    {
        Context.Device.Vibrate();
        Context.Display.Fullscreen = !Context.Display.Fullscreen;
        Refresh();
    }

    public void BtnTextSize()
    {
        Context.Device.Vibrate();
        Context.Display.TextScale = LargeText ? 1f : LargeTextScale;
        Refresh();
    }

    protected override void Start()
    {
        if (!FollowsRun) return;
        SoundMusic?.SetActive(Context.Display.Music);
        // the menu's own sound button says the same
        if (Context.Find(ObjectNames.ButtonSound)?.Label is { } sound) sound.Text = Context.Display.Music ? ScriptScene.SoundOn : ScriptScene.SoundOff;
    }

    protected override void Update()
    {
        if (SoundMusic != null) Context.Display.Music = SoundMusic.ActiveInHierarchy;
        Refresh();
    }

    bool LargeText => Context.Display.TextScale > 1.01f;

    void Refresh()
    {
        bool music = SoundMusic != null && SoundMusic.ActiveInHierarchy;
        bool fullscreen = Context.Display.Fullscreen;
        bool large = LargeText;
        int state = (music ? 1 : 0) | (fullscreen ? 2 : 0) | (large ? 4 : 0);
        if (state == shownState) return;
        shownState = state;
        if (MusicLabel != null) MusicLabel.Text = music ? MusicOn : MusicOff;
        if (FullscreenLabel != null) FullscreenLabel.Text = fullscreen ? FullscreenOn : FullscreenOff;
        if (TextSizeLabel != null) TextSizeLabel.Text = large ? TextLarge : TextNormal;
    }
}
