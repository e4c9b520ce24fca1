namespace Enquete.Game.Play;

/// <summary>
/// Whether a touch lands on an open panel of the current scene's <see cref="PanelStack"/>, for
/// what lies under the panels (the 3D scene): the scene's panel host is looked up once per scene.
/// </summary>
internal sealed class OpenPanels
{
    readonly List<IPanelHost> found = new(1);
    Scene? scene;
    PanelStack? panels;

    public bool Cover(PlatformContext context, Vector2 point)
    {
        var current = context.CurrentScene;
        if (current == null) return false;
        if (panels == null || !ReferenceEquals(current, scene))
        {
            scene = current;
            found.Clear();
            current.CollectElements(found);
            panels = found.Count > 0 ? found[0].Panels : null;
            found.Clear();
        }
        return panels != null && panels.AnyOpen && panels.Covers(context.Ui.HitTest(current, point));
    }
}
