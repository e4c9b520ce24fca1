using BenchmarkDotNet.Attributes;
using Enquete.Game;
using Enquete.Game.Play;
using Enquete.Game.Saving;
using Enquete.Game.Scenes;
using Enquete.Platform.SceneGraph;
using Enquete.Platform.Timing;

namespace Enquete.Bench;

/// <summary>
/// What an autosave costs the frame it happens in, at the end of a full game (every card found, a
/// notebook of every message): the investigation captured as a save, and captured and written.
/// </summary>
[MemoryDiagnoser]
public class SaveBenchmark
{
    GameHost host = null!;
    SaveStore store = null!;
    Autosave autosave = null!;
    string folder = null!;
    readonly JsonBuffer json = new();

    [GlobalSetup]
    public void Setup()
    {
        folder = Path.Combine(Path.GetTempPath(), "enquete-bench-saves-" + Guid.NewGuid().ToString("N"));
        store = SaveStore.Open(folder)!;
        host = new GameHost(new SimulatedWallClock(), store);
        host.Start(SceneCatalog.SceneEnquete1NoAR);
        host.Engine.Frame(1f / 60f);
        var scripts = new List<SceneScript>();
        host.Scene!.CollectElements(scripts);
        var play = scripts.OfType<IPlayScript>().First();
        autosave = host.Scene.FindScript<Autosave>()!;
        // a game played to its end: every slot found, one message each in the notebook
        for (int n = 1; n < play.Board.Length; n++)
        {
            play.Board.Reveal(n);
            play.Play.Write("<b>Carte " + n + "</b>\nUne découverte de plus, et son long message pour toute la table.\n\nPrenez la carte n° " + n);
            host.Engine.Frame(1f / 60f);
        }
        for (int i = 0; i < 10; i++) host.Engine.Frame(1f / 60f);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        store.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>What the frame of a save pays: the game taken into the autosave's snapshot.</summary>
    [Benchmark]
    public object Capture() => autosave.Capture();

    /// <summary>The snapshot taken and turned into JSON (the second half on the writing thread).</summary>
    [Benchmark]
    public int CaptureAndSerialize()
    {
        SaveJson.Write(autosave.Capture(), json);
        return json.Written.Length;
    }

    /// <summary>The whole save, down to the disk (the file and the folder flushed).</summary>
    [Benchmark]
    public void CaptureAndWrite()
    {
        store.Write(autosave.Capture());
        store.Drain();
    }
}
