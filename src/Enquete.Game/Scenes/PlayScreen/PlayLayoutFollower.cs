namespace Enquete.Game.Scenes.PlayScreen;

/// <summary>
/// An object shown while a panel is open, or hidden while it is: the display panel's veil, which keeps
/// the scene behind whole and dimmed, never a patch of room peeking out at its sides; the end screen's
/// score, which steps back while the explanation of the case is read over it, so that no line of it
/// peeks out at the sheet's sides.
/// </summary>
internal sealed class PlayLayoutFollower : SceneScript
{
    readonly SceneObject panel;
    readonly SceneObject follower;
    readonly bool shownWithPanel;

    /// <param name="shownWithPanel">true: shown while the panel is open; false: hidden while it is</param>
    public PlayLayoutFollower(SceneObject panel, SceneObject follower, bool shownWithPanel)
    {
        this.panel = panel;
        this.follower = follower;
        this.shownWithPanel = shownWithPanel;
    }

    protected override void Update()
    {
        bool shown = panel.ActiveSelf == shownWithPanel;
        if (follower.ActiveSelf != shown) follower.SetActive(shown);
    }
}
