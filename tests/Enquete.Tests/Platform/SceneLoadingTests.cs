using Enquete.Platform.Loading;

namespace Enquete.Tests.Platform;

public class SceneLoadingTests
{
    /// <summary>Notes its hooks with the frame they ran in, into a journal shared by the scenes.</summary>
    sealed class Journal : SceneScript
    {
        public List<string> Lines = null!;
        public string Tag = "";

        protected override void Awake() => Lines.Add($"{Tag} Awake {Context.Time.FrameCount}");
        protected override void Start() => Lines.Add($"{Tag} Start {Context.Time.FrameCount}");
        protected override void Update() => Lines.Add($"{Tag} Update {Context.Time.FrameCount}");
    }

    /// <summary>A clock that only moves while a step is built: each step takes <see cref="StepMs"/>.</summary>
    sealed class StepTime
    {
        public double StepMs;
        public long Now;
        public void Spend() => Now += (long)(StepMs * System.Diagnostics.Stopwatch.Frequency / 1000);
    }

    static (EngineRig Rig, List<string> Lines) Rig(int steps, StepTime? time = null)
    {
        var lines = new List<string>();
        var rig = new EngineRig();
        rig.Scene.AddRoot(new SceneObject("Old")).Add(new Journal { Lines = lines, Tag = "old" });
        rig.Context.Scenes.Register(new SceneDefinition(4, "New", scene => Build(scene, steps, lines, time)));
        if (time != null) rig.Context.Scenes.StepClock = () => time.Now;
        return (rig, lines);
    }

    static IEnumerable<float> Build(Scene scene, int steps, List<string> lines, StepTime? time)
    {
        for (int i = 1; i <= steps; i++)
        {
            time?.Spend();
            scene.AddRoot(new SceneObject("Part" + i));
            yield return (float)i / steps;
        }
        scene.Roots[0].Add(new Journal { Lines = lines, Tag = "new" });
    }

    /// <summary>The progress of each frame of a load, until the scene has been replaced.</summary>
    static List<float> Load(EngineRig rig)
    {
        var op = rig.Context.Scenes.LoadAsync(4);
        var seen = new List<float>();
        while (!op.IsDone)
        {
            rig.Frames(1);
            if (!op.IsDone) Assert.InRange(op.Progress, 0f, 0.9f);
            seen.Add(op.Progress);
            Assert.True(seen.Count < 40);
        }
        Assert.Equal(seen.OrderBy(p => p), seen);
        Assert.Equal(1f, op.Progress);
        return seen;
    }

    [Fact]
    public void Slow_steps_show_their_progress_frame_after_frame_and_stay_at_most_0_9_until_done()
    {
        // each step longer than a frame's budget: one step a frame, the bar moving on at each
        var time = new StepTime();
        var (rig, _) = Rig(steps: 4, time);
        time.StepMs = rig.Context.Scenes.FrameBudget.TotalMilliseconds * 1.5;
        var seen = Load(rig);
        Assert.Equal(6, seen.Count);
        Assert.Equal(6, seen.Distinct().Count());
    }

    [Theory]
    // steps, ms a step, budget ms, frames until built (the scene is replaced at the frame after);
    // what follows the last step is built in the next frame when the last step spent the budget
    [InlineData(12, 4.0, 10, 5)]   // three steps a frame: 4, 8, then 12 ms is past the budget
    [InlineData(12, 0.5, 10, 1)]   // quick steps: the whole scene in the frame it was asked for
    [InlineData(6, 10.0, 10, 7)]   // a step that spends the whole budget ends its frame
    [InlineData(6, 9.0, 16, 4)]
    public void A_frame_builds_as_many_steps_as_fit_its_budget(int steps, double stepMs, int budgetMs, int framesToBuild)
    {
        var (rig, _) = Rig(steps, new StepTime { StepMs = stepMs });
        rig.Context.Scenes.FrameBudget = TimeSpan.FromMilliseconds(budgetMs);
        var seen = Load(rig);
        Assert.Equal(framesToBuild + 1, seen.Count);
        Assert.Equal(0.9f, seen[^2]);
    }

    [Fact]
    public void Without_a_step_clock_a_load_builds_in_one_frame_whatever_its_steps()
    {
        var (rig, _) = Rig(steps: 50);
        Assert.Equal([0.9f, 1f], Load(rig));
    }

    [Fact]
    public void The_scene_is_replaced_between_frames_and_the_new_scripts_start_before_their_first_update()
    {
        var (rig, lines) = Rig(steps: 2);
        var op = rig.Context.Scenes.LoadAsync(4);
        int frame = 0;
        while (!op.IsDone)
        {
            Assert.Equal("Test", rig.Scene.Name);
            rig.Frames(1);
            frame++;
        }
        Assert.Equal("New", rig.Scene.Name);
        Assert.Equal(["Part1", "Part2"], rig.Scene.Roots.Select(r => r.Name));
        rig.Frames(2);
        Assert.Equal($"old Update {frame}", lines[lines.FindIndex(l => l.StartsWith("new"))- 1]);
        Assert.Equal(
            [$"new Awake {frame}", $"new Start {frame + 1}", $"new Update {frame + 1}", $"new Update {frame + 2}"],
            lines.Where(l => l.StartsWith("new")));
    }

    [Fact]
    public void Every_script_of_a_scene_has_started_before_the_first_update_of_any()
    {
        var lines = new List<string>();
        var scene = new Scene("Play", 2);
        scene.AddRoot(new SceneObject("Shell")).Add(new Journal { Lines = lines, Tag = "shell" });
        scene.AddRoot(new SceneObject("Game")).Add(new Journal { Lines = lines, Tag = "game" });
        var rig = new EngineRig(scene);
        rig.Frames(2);
        Assert.Equal(
            ["shell Awake 0", "game Awake 0", "shell Start 1", "game Start 1", "shell Update 1", "game Update 1", "shell Update 2", "game Update 2"],
            lines);
    }
}
