using System.Numerics;

namespace Enquete.Desktop.CardTable;

/// <summary>
/// A gentle hand on the phone's aim: once the players stop turning the phone with an examinable
/// object under the reticle or within its ring, the phone eases onto the object's middle, a few
/// degrees a second at most, and stops there; a key held over an object turns the phone a little
/// slower. It never pulls while the players steer, nor between their taps; an object they steer
/// away from is let go until the ring has left it, and a settled pull is over, so a tap always
/// moves the aim.
/// </summary>
public sealed class AimAssist
{
    /// <summary>The share of the angle left that is closed in a second, and the fastest the pull ever turns the phone.</summary>
    public const float Rate = 3f, MaxSpeed = 8f;
    /// <summary>How much slower a held key turns the phone while the reticle is on an object.</summary>
    public const float Friction = 0.6f;
    /// <summary>How long the phone must have been left alone before it is pulled, in seconds: longer than the gap between two taps.</summary>
    public const float Pause = 0.3f;
    /// <summary>Close enough to the middle, in degrees: the pull is over.</summary>
    const float Settled = 0.15f;

    object? target, released;
    bool pulling;
    float still, last = float.MaxValue;

    /// <summary>
    /// The turn of this frame (degrees of heading and of pitch) towards the object nearest the
    /// reticle, seen <paramref name="offset"/> degrees away from its centre; none while the players steer.
    /// </summary>
    public Vector2 Pull(object? near, Vector2 offset, bool steering, float seconds)
    {
        float left = offset.Length(), before = last;
        last = left;
        if (near == null) (released, before) = (null, float.MaxValue);
        if (!ReferenceEquals(near, target)) (target, pulling, before) = (near, near != null, float.MaxValue);
        if (steering)
        {
            still = 0;
            // keys that take the reticle away from the object let it go; keys that bring it nearer do not
            if (near != null && left > before + 1e-3f) (released, pulling) = (near, false);
            return Vector2.Zero;
        }
        still += seconds;
        if (near == null || ReferenceEquals(near, released)) return Vector2.Zero;
        if (!pulling || still < Pause || seconds <= 0) return Vector2.Zero;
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
