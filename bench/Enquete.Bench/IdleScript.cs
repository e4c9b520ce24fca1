using Enquete.Platform.SceneGraph;

namespace Enquete.Bench;

/// <summary>A script with nothing to do, so the frame pays only for calling it.</summary>
public sealed class IdleScript : SceneScript
{
    public int Updates;

    protected override void Update() => Updates++;
}
