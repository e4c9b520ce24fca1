namespace Enquete.Platform.SceneGraph;

/// <summary>A resumable routine started by a script; the handle can stop it.</summary>
public sealed class Routine
{
    internal Routine(SceneScript owner, IEnumerator<Wait> body)
    {
        Owner = owner;
        Body = body;
    }

    public SceneScript Owner { get; }
    internal IEnumerator<Wait> Body { get; }
    internal double WakeAtRealTime;
    internal long YieldedAtFrame;
    public bool Finished { get; internal set; }
}
