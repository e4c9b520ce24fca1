using System.Numerics;
using Enquete.Platform;

namespace Enquete.Desktop.CardTable;

/// <summary>
/// The virtual phone held over the table: it circles the base card (heading, height angle,
/// distance) and can be turned a little on the spot to aim the scan reticle.
/// </summary>
public sealed class PhoneOrbit
{
    const float MinElevation = 8f, MaxElevation = 89f;

    readonly Vector3 target;
    readonly float minDistance, maxDistance;
    float heading, elevation, distance, aimHeading, aimPitch;

    /// <param name="eye">Where the scene holds its camera at first: the phone starts there if it looks down on the table.</param>
    public PhoneOrbit(TableLayout table, Vector3? eye)
    {
        target = table.Focus;
        minDistance = table.SetRadius * 0.6f;
        maxDistance = table.SetRadius * 8f;
        heading = table.FrontYaw;
        elevation = 42f;
        distance = table.SetRadius * 2.2f;
        var offset = (eye ?? target) - target;
        float length = offset.Length();
        if (length > 1e-4f && offset.Y > 0)
        {
            distance = Math.Clamp(length, minDistance, maxDistance);
            elevation = Math.Clamp(MathF.Asin(offset.Y / length) * 180f / MathF.PI, MinElevation, MaxElevation);
        }
    }

    /// <summary>Right drag: degrees around the card and up or down.</summary>
    public void Orbit(float dHeading, float dElevation)
    {
        heading += dHeading;
        elevation = Math.Clamp(elevation + dElevation, MinElevation, MaxElevation);
    }

    /// <summary>Wheel: positive notches bring the phone closer.</summary>
    public void Zoom(float notches) =>
        distance = Math.Clamp(distance * MathF.Pow(0.88f, notches), minDistance, maxDistance);

    /// <summary>
    /// Degrees a second an arrow key turns the phone after it has been held that long: a tap nudges
    /// the aim by a degree or so, a key held on turns it ever faster up to a steady pace.
    /// </summary>
    public static float AimSpeed(float heldSeconds) =>
        SlowAim + (FastAim - SlowAim) * Math.Clamp((heldSeconds - AimRampStart) / AimRampLength, 0f, 1f);

    // the fine pace lasts half a second and the pace picks up over a whole one: a key held a little
    // too long goes a few degrees past its aim, not a quarter of the set
    public const float SlowAim = 10f, FastAim = 55f;
    const float AimRampStart = 0.5f, AimRampLength = 1f;

    /// <summary>Turning the phone on the spot, to aim at another object of the set.</summary>
    public void Aim(float dHeading, float dPitch)
    {
        aimHeading = Math.Clamp(aimHeading + dHeading, -40f, 40f);
        aimPitch = Math.Clamp(aimPitch + dPitch, -35f, 35f);
    }

    /// <summary>The point the phone circles: the middle of what can be examined in the set.</summary>
    public Vector3 Target => target;

    public Vector3 Position
    {
        get
        {
            float h = heading * MathF.PI / 180f, e = elevation * MathF.PI / 180f;
            return target + distance * new Vector3(MathF.Cos(e) * MathF.Sin(h), MathF.Sin(e), MathF.Cos(e) * MathF.Cos(h));
        }
    }

    /// <summary>Looking at the card from where the phone is (heading h, pitch −elevation), plus the aim.</summary>
    public Quaternion Rotation => Rotations.Euler(Math.Clamp(-elevation + aimPitch, -89f, 89f), heading + aimHeading, 0);
}
