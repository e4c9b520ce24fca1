namespace Enquete.Platform.SceneGraph;

/// <summary>
/// Runs the scripts' routines. A routine runs at once up to its first wait when it is started,
/// then is resumed after the scripts' Update of a later frame: the next frame for
/// <see cref="Wait.NextFrame"/>, the first frame at or after the wake-up time for a real-time wait.
/// </summary>
public sealed class RoutineScheduler
{
    // frame times add up in float: a wait of whole frames must not slip by a frame on its last bits
    const double WaitSlack = 1e-6;

    readonly List<Routine> running = new();
    readonly FrameTime time;
    bool resuming;

    public RoutineScheduler(FrameTime time) => this.time = time;

    public int Count => running.Count;

    public Routine Start(SceneScript owner, IEnumerator<Wait> body)
    {
        var routine = new Routine(owner, body);
        if (Step(routine)) running.Add(routine);
        return routine;
    }

    public void Stop(Routine routine)
    {
        routine.Finished = true;
        if (!resuming) running.Remove(routine);
    }

    public void StopAll(SceneScript owner)
    {
        for (int i = running.Count - 1; i >= 0; i--)
            if (running[i].Owner == owner)
            {
                running[i].Finished = true;
                if (!resuming) running.RemoveAt(i);
            }
    }

    public void Clear()
    {
        foreach (var r in running) r.Finished = true;
        running.Clear();
    }

    /// <summary>Resumes every routine whose wait is over. Routines started meanwhile wait for a later frame.</summary>
    public void ResumeDue()
    {
        // a routine may stop itself or others while it runs: stopped ones are only marked until the pass is over
        resuming = true;
        try
        {
            int count = running.Count;
            for (int i = 0; i < count && i < running.Count; i++)
            {
                var r = running[i];
                if (r.Finished || r.YieldedAtFrame >= time.FrameCount) continue;
                if (time.RealTimeSinceStartup + WaitSlack < r.WakeAtRealTime) continue;
                if (!Step(r)) r.Finished = true;
            }
        }
        finally
        {
            resuming = false;
            running.RemoveAll(IsFinished);
        }
    }

    static readonly Predicate<Routine> IsFinished = r => r.Finished;

    /// <summary>Runs the routine to its next wait; false when it has ended.</summary>
    bool Step(Routine r)
    {
        if (!r.Body.MoveNext() || r.Finished) return false;
        var wait = r.Body.Current;
        r.YieldedAtFrame = time.FrameCount;
        r.WakeAtRealTime = wait.RealSeconds > 0 ? time.RealTimeSinceStartup + wait.RealSeconds : 0;
        return true;
    }
}
