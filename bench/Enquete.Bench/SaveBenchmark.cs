using BenchmarkDotNet.Attributes;
using Enquete.Game;
using Enquete.Game.Play;
using Enquete.Game.Saving;
using Enquete.Game.Scenes;
using Enquete.Platform.SceneGraph;
using Enquete.Platform.Timing;

namespace Enquete.Bench;

/// <summary>What an autosave costs the frame it happens in: the investigation's whole state captured as a save, and written.</summary>
[MemoryDiagnoser]
public class SaveBenchmark
{
    GameHost host = null!;
    IPlayScript play = null!;
    SaveStore store = null!;
    readonly List<NoteEntry> notes = [];

    [GlobalSetup]
    public void Setup()
    {
        store = new SaveStore(Path.Combine(Path.GetTempPath(), "enquete-bench-saves"));
        host = new GameHost(new SimulatedWallClock(), store);
        host.Start(SceneCatalog.SceneEnquete1NoAR);
        for (int i = 0; i < 10; i++) host.Engine.Frame(1f / 60f);
        var scripts = new List<SceneScript>();
        host.Scene!.CollectElements(scripts);
        play = scripts.OfType<IPlayScript>().First();
    }

    [Benchmark]
    public object Capture() => PlayRecorder.Capture(play, host.Scene!, host.Context.Clock.Steady, notes);

    [Benchmark]
    public bool CaptureAndWrite() => store.Write("SceneEnquete1NoAR", PlayRecorder.Capture(play, host.Scene!, host.Context.Clock.Steady, notes));
}
