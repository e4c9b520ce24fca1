using System.Numerics;

namespace Enquete.Desktop.CardTable;

/// <summary>
/// A gentle hand on the phone's aim: once the reticle comes onto an examinable object, or just beside it, the phone
/// eases towards the object's middle while the players leave the keys alone, a few degrees a second
/// at most, and stops there; a key held over an object turns the phone a little slower. It lets go
/// for good as soon as it has settled or the keys take the reticle away from the object, so a tap
/// always moves the aim; a new object pulls afresh.
/// </summary>
public sealed class AimAssist
{
    /// <summary>The share of the angle left that is closed in a second, and the fastest the pull ever turns the phone.</summary>
    public const float Rate = 3f, MaxSpeed = 8f;
    /// <summary>How much slower a held key turns the phone while the reticle is on an object.</summary>
    public const float Friction = 0.6f;
    /// <summary>Close enough to the middle, in degrees: the pull is over.</summary>
    const float Settled = 0.15f;

    object? target;
    bool pulling;
    float last = float.MaxValue;

    /// <summary>
    /// The turn of this frame (degrees of heading and of pitch) towards an object seen
    /// <paramref name="offset"/> degrees away from the reticle; none while the players steer.
    /// </summary>
    public Vector2 Pull(object? aimed, Vector2 offset, bool steering, float seconds)
    {
        if (!ReferenceEquals(aimed, target))
        {
            target = aimed;
            pulling = aimed != null;
            last = float.MaxValue;
        }
        float left = offset.Length(), before = last;
        last = left;
        // keys that take the reticle away from the object let it go for good; keys that bring it nearer do not
        if (steering && left > before + 1e-3f) pulling = false;
        if (!pulling || steering || seconds <= 0) return Vector2.Zero;
        if (left < Settled)
        {
            pulling = false;
            return Vector2.Zero;
        }
        float step = MathF.Min(left * (1 - MathF.Exp(-Rate * seconds)), MaxSpeed * seconds);
        return offset / left * step;
    }

    /// <summary>The factor on the keys' speed: a little slower while an object is under the reticle.</summary>
    public static float Slowdown(object? aimed) => aimed != null ? Friction : 1f;
}
