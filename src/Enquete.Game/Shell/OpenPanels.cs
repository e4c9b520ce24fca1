namespace Enquete.Game.Shell;

/// <summary>
/// Whether a touch lands on an open panel of the current scene's <see cref="PanelStack"/>, for
/// what lies under the panels (the 3D scene): the scene's shell is looked up once per scene.
/// </summary>
public sealed class OpenPanels
{
    ScriptScene? shell;

    public bool Cover(PlatformContext context, Vector2 point) =>
        Top(context) != null && shell!.Panels.Covers(context.Ui.HitTest(context.CurrentScene!, point));

    /// <summary>The panel open on top in the current scene, or null (cheap: no hit test).</summary>
    public SceneObject? Top(PlatformContext context)
    {
        var scene = context.CurrentScene;
        if (scene == null) return null;
        if (shell == null || shell.Owner.Scene != scene) shell = scene.FindScript<ScriptScene>();
        return shell?.Panels.Top;
    }
}
