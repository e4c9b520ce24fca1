namespace Enquete.Game.Scenes.PlayScreen;

/// <summary>
/// The veil under a panel that has no dimmed layer of its own (the display panel); a
/// <see cref="PlayLayoutFollower"/> shows it while the panel is open.
/// </summary>
internal static class PlayLayoutVeil
{
    /// <summary>A veil laid on <paramref name="canvas"/> now, under what is added next, hidden until its panel opens.</summary>
    public static SceneObject Lay(SceneObject canvas, string name)
    {
        var veil = PlayLayoutKit.Layer(canvas, name, 150);
        // the buttons around the panel stay as they were: the veil only dims
        veil.Get<Image>()!.RaycastTarget = false;
        veil.SetActive(false);
        return veil;
    }
}
