namespace Enquete.Game.Play;

/// <summary>
/// The case file a game opens on is put away by the back key as well as by its button: it runs
/// before the scene's shell, so that Escape over the sheet closes it rather than asking to quit.
/// </summary>
internal sealed class BriefingBackKey(SceneObject? sheet) : SceneScript
{
    protected override void Update()
    {
        if (sheet == null || !sheet.ActiveInHierarchy || !Context.Input.BackKeyDown) return;
        sheet.SetActive(false);
        Context.Input.TakeBack();
    }
}
