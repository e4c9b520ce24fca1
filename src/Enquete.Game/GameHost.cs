using Enquete.Game.Saving;
using Enquete.Game.Scenes;
using Enquete.Platform.Devices;
using Enquete.Platform.Timing;

namespace Enquete.Game;

/// <summary>
/// The game without a window: the platform context, the engine and the application's scene list.
/// The desktop front end and the scripted sessions drive it one frame at a time.
/// </summary>
public sealed class GameHost
{
    /// <param name="saves">Where games in progress are kept; null: they are not.</param>
    public GameHost(IWallClock clock, SaveStore? saves = null)
    {
        Context = new PlatformContext(clock);
        Engine = new Engine(Context);
        Saves = saves;
        SceneCatalog.Register(Context.Scenes, saves);
    }

    public SaveStore? Saves { get; }

    public PlatformContext Context { get; }
    public Engine Engine { get; }
    public Scene? Scene => Context.CurrentScene;

    /// <summary>Starts the application in the scene of this build index, as if launched there.</summary>
    public void Start(int buildIndex = SceneCatalog.ScenePrincipal) => Engine.StartWith(buildIndex);

    public void Frame(float deltaTime, double? realTimeSinceStartup = null) => Engine.Frame(deltaTime, realTimeSinceStartup);
}
