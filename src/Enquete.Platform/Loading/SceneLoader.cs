using System.Diagnostics;

namespace Enquete.Platform.Loading;

/// <summary>
/// The application's scene list and the loading of its scenes. An asynchronous load builds the new
/// scene in the engine's structural step, as many steps a frame as fit <see cref="FrameBudget"/> on
/// <see cref="StepClock"/> (at least one, so a slow scene still moves on and its progress is seen
/// frame after frame), reports 0.9 once it is built, and replaces the current scene at the next frame
/// boundary. A new request replaces one still pending.
/// </summary>
public sealed class SceneLoader
{
    readonly Dictionary<int, SceneDefinition> definitions = new();

    public LoadOperation? Pending { get; private set; }

    /// <summary>
    /// How long one frame may spend building, measured on <see cref="StepClock"/>: two frames at
    /// 60 Hz, so that a first load, whose steps wait for the compiler, takes two or three frames
    /// while the bar of a slow one still moves some thirty times a second.
    /// </summary>
    public TimeSpan FrameBudget { get; set; } = TimeSpan.FromMilliseconds(30);

    /// <summary>
    /// Timestamps in <see cref="Stopwatch.Frequency"/> ticks (<see cref="Stopwatch.GetTimestamp"/> in a
    /// window). Null: no time passes between steps, so a frame builds the whole scene; a run without a
    /// window then takes the same frames whatever the machine.
    /// </summary>
    public Func<long>? StepClock { get; set; }

    public void Register(SceneDefinition definition) => definitions[definition.BuildIndex] = definition;

    public bool Has(int buildIndex) => definitions.ContainsKey(buildIndex);

    public SceneDefinition Get(int buildIndex) =>
        definitions.TryGetValue(buildIndex, out var d)
            ? d
            : throw new ArgumentOutOfRangeException(nameof(buildIndex), $"no scene with build index {buildIndex}");

    /// <summary>Starts loading a scene; the engine advances it each frame.</summary>
    public LoadOperation LoadAsync(int buildIndex)
    {
        var op = new LoadOperation(Get(buildIndex));
        Pending = op;
        return op;
    }

    /// <summary>Builds a whole scene at once (the first scene of a run).</summary>
    public Scene BuildNow(int buildIndex)
    {
        var def = Get(buildIndex);
        var scene = new Scene(def.Name, def.BuildIndex);
        foreach (var _ in def.Build(scene)) { }
        return scene;
    }

    /// <summary>One frame of the pending load. Returns the scene to switch to once it is ready.</summary>
    internal Scene? Advance()
    {
        var op = Pending;
        if (op == null) return null;
        if (op.Built)
        {
            Pending = null;
            op.Progress = 1f;
            op.IsDone = true;
            return op.Scene;
        }
        if (op.Steps == null)
        {
            op.Scene = new Scene(op.Definition.Name, op.Definition.BuildIndex);
            op.Steps = op.Definition.Build(op.Scene).GetEnumerator();
        }
        var clock = StepClock;
        long start = clock?.Invoke() ?? 0;
        // in doubles: a budget of days would overflow the product of ticks and frequency
        long budget = (long)Math.Min(FrameBudget.TotalSeconds * Stopwatch.Frequency, long.MaxValue);
        do
        {
            if (!Step(op)) return null;
        }
        while (clock == null || clock() - start < budget);
        return null;
    }

    /// <summary>Builds one step; false once the scene is built.</summary>
    static bool Step(LoadOperation op)
    {
        if (op.Steps!.MoveNext())
        {
            op.Progress = Math.Clamp(op.Steps.Current, 0f, 1f) * 0.9f;
            if (op.Progress >= 0.9f) op.Progress = 0.89f; // 0.9 means "built", reported only when it is
            return true;
        }
        op.Built = true;
        op.Progress = 0.9f;
        op.Steps.Dispose();
        return false;
    }
}
