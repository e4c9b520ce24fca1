namespace Enquete.Game.Play;

/// <summary>
/// An object the play core finds by name among the active objects of the current scene, every frame.
/// The last object found is kept while it stays active in that scene, so a frame does not walk the
/// whole tree for names that never move; once it is gone the scene is searched again.
/// </summary>
internal sealed class SceneLookup
{
    readonly string name;
    SceneObject? found;

    public SceneLookup(string name) => this.name = name;

    public SceneObject? Find(PlatformContext context)
    {
        var scene = context.CurrentScene;
        if (scene == null) return null;
        if (found != null && found.ActiveInHierarchy && found.Scene == scene && found.Name == name) return found;
        found = scene.Find(name);
        return found;
    }
}
