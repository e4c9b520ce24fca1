namespace Enquete.Tests.Platform;

public class RoutineTests
{
    /// <summary>Starts its routine in the Update of the frame given, and notes the frames the routine runs in.</summary>
    sealed class Starter : SceneScript
    {
        public long StartFrame = 1;
        public Func<Starter, IEnumerator<Wait>> Body = s => s.Frames(Wait.NextFrame, 2);
        public readonly List<long> Ran = new();

        protected override void Update()
        {
            if (Context.Time.FrameCount == StartFrame) StartRoutine(Body(this));
        }

        public IEnumerator<Wait> Frames(Wait wait, int waits)
        {
            for (int i = 0; i < waits; i++)
            {
                Ran.Add(Context.Time.FrameCount);
                yield return wait;
            }
            Ran.Add(Context.Time.FrameCount);
        }

        /// <summary>Runs one frame after its start, then stops its own script's routines from inside itself.</summary>
        public IEnumerator<Wait> StopsItself()
        {
            Ran.Add(Context.Time.FrameCount);
            yield return Wait.NextFrame;
            Ran.Add(Context.Time.FrameCount);
            StopAllRoutines();
            yield return Wait.NextFrame;
            Ran.Add(Context.Time.FrameCount);
        }

        public IEnumerator<Wait> Forever()
        {
            while (true)
            {
                Ran.Add(Context.Time.FrameCount);
                yield return Wait.NextFrame;
            }
        }
    }

    static (EngineRig Rig, Starter A, Starter B) Rig()
    {
        var rig = new EngineRig();
        var o = rig.Scene.AddRoot(new SceneObject("Scripts"));
        return (rig, o.Add(new Starter()), o.Add(new Starter()));
    }

    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_then_resumes_in_the_next_frames_not_the_same_one()
    {
        var (rig, a, _) = Rig();
        rig.Frames(5);
        Assert.Equal([1, 2, 3], a.Ran);
    }

    [Theory]
    [InlineData(4f, 0.5, 3)]    // started at 0.25 s: 0.75 s is frame 3
    [InlineData(4f, 0.6, 4)]    // 0.85 s falls between frames: the first frame after it
    [InlineData(4f, 0.01, 2)]   // never in the frame it was started in
    [InlineData(50f, 0.1, 6)]   // whole frames end on their frame, though 1/50 s falls a hair short as a float
    [InlineData(20f, 0.25, 6)]
    [InlineData(60f, 0.5, 31)]
    public void A_real_time_wait_resumes_in_the_first_frame_at_or_after_its_end(float fps, double seconds, long frame)
    {
        var (rig, a, _) = Rig();
        a.Body = s => s.Frames(Wait.ForRealSeconds(seconds), 1);
        rig.Frames(40, deltaTime: 1f / fps);
        Assert.Equal([1, frame], a.Ran);
    }

    [Fact]
    public void StopAllRoutines_stops_only_the_scripts_own_routines()
    {
        var (rig, a, b) = Rig();
        a.Body = s => s.Forever();
        b.Body = s => s.Forever();
        rig.Frames(2);
        a.StopAllRoutines();
        rig.Frames(2);
        Assert.Equal([1, 2], a.Ran);
        Assert.Equal([1, 2, 3, 4], b.Ran);
    }

    [Fact]
    public void A_routine_that_stops_itself_while_resumed_leaves_the_others_running()
    {
        var (rig, a, b) = Rig();
        a.Body = s => s.StopsItself();
        b.Body = s => s.Forever();
        rig.Frames(4);
        Assert.Equal([1, 2], a.Ran);
        Assert.Equal([1, 2, 3, 4], b.Ran);
    }
}
