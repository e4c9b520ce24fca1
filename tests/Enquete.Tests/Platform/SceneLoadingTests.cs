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

    static (EngineRig Rig, List<string> Lines) Rig(int steps)
    {
        var lines = new List<string>();
        var rig = new EngineRig();
        rig.Scene.AddRoot(new SceneObject("Old")).Add(new Journal { Lines = lines, Tag = "old" });
        rig.Context.Scenes.Register(new SceneDefinition(4, "New", scene => Build(scene, steps, lines)));
        return (rig, lines);
    }

    static IEnumerable<float> Build(Scene scene, int steps, List<string> lines)
    {
        for (int i = 1; i <= steps; i++)
        {
            scene.AddRoot(new SceneObject("Part" + i));
            yield return (float)i / steps;
        }
        scene.Roots[0].Add(new Journal { Lines = lines, Tag = "new" });
    }

    [Fact]
    public void Progress_moves_over_several_frames_and_stays_at_most_0_9_until_done()
    {
        var (rig, _) = Rig(steps: 4);
        var op = rig.Context.Scenes.LoadAsync(4);
        var seen = new List<float>();
        while (!op.IsDone)
        {
            rig.Frames(1);
            if (!op.IsDone) Assert.InRange(op.Progress, 0f, 0.9f);
            seen.Add(op.Progress);
            Assert.True(seen.Count < 20);
        }
        Assert.True(seen.Count >= 5);
        Assert.Equal(seen.OrderBy(p => p), seen);
        Assert.Equal(1f, op.Progress);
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
