using System.Text.Json.Nodes;
using Enquete.Game;
using Enquete.Game.Automation;
using Enquete.Game.Play;
using Enquete.Game.Saving;
using Enquete.Game.Shell;
using Enquete.Platform.Timing;

namespace Enquete.Tests.Saving;

/// <summary>A run of the game that keeps its saves as the launcher does (a locked store), in a folder of its own deleted with the rig.</summary>
internal sealed class SaveRig : IDisposable
{
    public SaveRig(string? folder = null)
    {
        Folder = folder ?? Path.Combine(Path.GetTempPath(), "enquete-saves-" + Guid.NewGuid().ToString("N"));
        Store = SaveStore.Open(Folder) ?? throw new InvalidOperationException("the save folder is locked");
    }

    public string Folder { get; }
    public SaveStore Store { get; }
    public SimulatedWallClock Clock { get; private set; } = new();
    public GameHost Host { get; private set; } = null!;
    public Scene Scene => Host.Scene!;
    public IPlayScript Play => Scripts().OfType<IPlayScript>().First();
    public Autosave Autosave => Scene.FindScript<Autosave>()!;
    public Notebook Notebook => Scene.FindScript<Notebook>()!;

    IEnumerable<SceneScript> Scripts()
    {
        var all = new List<SceneScript>();
        Scene.CollectElements(all);
        return all;
    }

    /// <summary>Launches the program afresh (a new process, a clock that may have moved on) in that scene.</summary>
    /// <param name="built">Runs on the scene as built, before its first frame: a later version's other layout.</param>
    public void Launch(int buildIndex, DateTime? at = null, bool resume = false, Action<Scene>? built = null)
    {
        ScriptScene.NoRepeatPresentation = false;
        Clock = new SimulatedWallClock(at ?? SimulatedWallClock.DefaultStart);
        Host = new GameHost(Clock, Store);
        if (resume) Store.ResumeNext = Game.Scenes.SceneCatalog.NameOf(buildIndex);
        Host.Start(buildIndex);
        built?.Invoke(Host.Scene!);
        Frames(1);
    }

    /// <summary>The same game without a save store, to measure what the store costs.</summary>
    public void LaunchWithoutSaves(int buildIndex)
    {
        Clock = new SimulatedWallClock(SimulatedWallClock.DefaultStart);
        Host = new GameHost(Clock);
        Host.Start(buildIndex);
        Frames(1);
    }

    /// <summary>What the play screen says of the save, or null while it says nothing.</summary>
    public string? SaveLine => Scene.FindAny("MessageSauvegarde") is { ActiveInHierarchy: true } line ? line.Label!.Text : null;

    public void Frames(int count, float dt = 1f / 60f)
    {
        for (int i = 0; i < count; i++)
        {
            Clock.Advance(dt);
            Host.Frame(dt, Host.Context.Time.RealTimeSinceStartup + dt);
            // the save handed over in the frame is on the disk before the test looks
            Store.Drain();
        }
    }

    /// <summary>The snapshot without what only says when it was taken: the frame, the clock and the absolute times.</summary>
    public JsonObject Dump()
    {
        var dump = JsonNode.Parse(Snapshot.Write(Host))!.AsObject();
        foreach (var key in new[] { "frame", "clock", "vibrations", "log", "quit" }) dump.Remove(key);
        var scripts = dump["scripts"]!.AsObject();
        scripts.Remove("Autosave");
        scripts.Remove("Notebook");
        // the text fitter counts the changes of the text it fits, not the game
        scripts.Remove("PlayLayoutTextFit");
        foreach (var (_, fields) in scripts)
            foreach (var key in new[] { "TimerEnd", "PauseTimeBegin", "PauseTimeEnd" }) fields!.AsObject().Remove(key);
        return dump;
    }

    public void Dispose()
    {
        Store.Dispose();
        try
        {
            if (Directory.Exists(Folder)) Directory.Delete(Folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
