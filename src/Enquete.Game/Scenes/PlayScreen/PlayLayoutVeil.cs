namespace Enquete.Game.Scenes.PlayScreen;

/// <summary>
/// A panel that has no dimmed layer of its own (the display panel) is shown over a veil that
/// follows it: the scene behind stays whole and dimmed, never a patch of room peeking out at its sides.
/// </summary>
internal sealed class PlayLayoutVeil : SceneScript
{
    readonly SceneObject panel;
    readonly SceneObject veil;

    public PlayLayoutVeil(SceneObject panel, SceneObject veil)
    {
        this.panel = panel;
        this.veil = veil;
    }

    protected override void Update()
    {
        bool open = panel.ActiveSelf;
        if (veil.ActiveSelf != open) veil.SetActive(open);
    }

    /// <summary>A veil laid on <paramref name="canvas"/> now, under what is added next, that follows <paramref name="panel"/> once it is built.</summary>
    public static SceneObject Lay(SceneObject canvas, string name)
    {
        var veil = PlayLayoutKit.Layer(canvas, name, 150);
        // the buttons around the panel stay as they were: the veil only dims
        veil.Get<Image>()!.RaycastTarget = false;
        veil.SetActive(false);
        return veil;
    }
}
