using Enquete.Platform.Physics;

namespace Enquete.Game.Play;

/// <summary>The loose plank rattling while the hidden phone rings: two short drops, then a longer rest up.</summary>
internal static class PlankShaker
{
    public static readonly Vector3 Dropped = new(0, -0.8f, 0);
    public static readonly Vector3 Raised = new(0, 1.3f, 0);

    /// <summary>
    /// A new run of the shaking, to be started as a routine of the play script. Real-time waits, so it
    /// keeps its pace whatever the frame rate; the plank keeps shaking until it has been scanned (its box disabled).
    /// </summary>
    public static IEnumerator<Wait> Shake(PlatformContext context, SceneObject? plank)
    {
        while (plank?.Get<BoxCollider>() is { Enabled: true })
        {
            Move(context, Dropped);
            yield return Wait.ForRealSeconds(0.04);
            Move(context, Raised);
            yield return Wait.ForRealSeconds(0.2);
            Move(context, Dropped);
            yield return Wait.ForRealSeconds(0.04);
            Move(context, Raised);
            yield return Wait.ForRealSeconds(0.02);
        }
    }

    static void Move(PlatformContext context, Vector3 position)
    {
        var plank = context.Find(ObjectNames.Planche);
        if (plank != null) plank.LocalPosition = position;
    }
}
