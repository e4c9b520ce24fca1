using System.Numerics;
using BenchmarkDotNet.Attributes;
using Enquete.Game;
using Enquete.Game.Saving;

namespace Enquete.Bench;

/// <summary>
/// One frame of each play script, all scripts of its scene included, in a busy state (see
/// <see cref="BusyPlay"/>). Steady: the wall clock stands still, so no text changes, and the
/// frame should allocate nothing. Ticking: the clock moves a second a frame, so the countdown
/// is written anew every frame. Each with and without a save store (as the launcher gives one), side by
/// side: the autosave does nothing in a frame where nothing changed, and saves every 5 s of play.
/// </summary>
[MemoryDiagnoser]
public class PlayFrameBenchmark
{
    GameHost host = null!;
    Vector2 finger;
    int step;

    public static IEnumerable<string> States => BusyPlay.Scripts.Keys;

    [ParamsSource(nameof(States))]
    public string State { get; set; } = "";

    [Params(false, true)]
    public bool Ticking { get; set; }

    [Params(false, true)]
    public bool Saves { get; set; }

    SaveStore? store;
    string? folder;

    [GlobalSetup]
    public void Setup()
    {
        if (Saves)
        {
            folder = Directory.CreateTempSubdirectory("enquete-bench-saves-").FullName;
            store = SaveStore.Open(folder);
        }
        host = BusyPlay.Start(BusyPlay.Scripts[State], store);
        var screen = host.Context.Display.Size;
        // a finger on the board (right half of the screen) or on the set in the middle
        finger = State.Contains("board") ? new Vector2(screen.X * 0.7f, screen.Y * 0.5f) : new Vector2(screen.X * 0.5f, screen.Y * 0.45f);
        if (State.Contains("drag") || State.Contains("touch")) host.Context.Input.SetPointer(true, finger);
        // the first frames of the held finger start the touch and size the engine's reusable lists
        for (int i = 0; i < 30; i++) Frame();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        store?.Dispose();
        if (folder != null) Directory.Delete(folder, recursive: true);
    }

    [Benchmark]
    public void Frame()
    {
        if (State.Contains("drag"))
        {
            // up and down the board, a few pixels a frame
            step = (step + 1) % 40;
            host.Context.Input.SetPointer(true, finger + new Vector2(0, step < 20 ? step * 4 : (40 - step) * 4));
        }
        if (Ticking) BusyPlay.Clock(host).Advance(1.0);
        host.Frame(1f / 60f);
    }
}
