namespace Enquete.Game.Scenes.PlayScreen;

/// <summary>
/// While the explanation of the case is read over the end screen, the score and its buttons step
/// back: only the sheet shows over the dimmed table, with no line of the score peeking out at its sides.
/// </summary>
internal sealed class PlayLayoutEndScreenBehind : SceneScript
{
    readonly SceneObject panel;
    readonly SceneObject block;

    public PlayLayoutEndScreenBehind(SceneObject panel, SceneObject block)
    {
        this.panel = panel;
        this.block = block;
    }

    protected override void Update()
    {
        bool reading = panel.ActiveSelf;
        if (block.ActiveSelf == reading) block.SetActive(!reading);
    }
}
