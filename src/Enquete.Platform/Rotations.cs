using System.Numerics;

namespace Enquete.Platform;

/// <summary>Small rotation helpers on top of System.Numerics.</summary>
public static class Rotations
{
    const float DegToRad = MathF.PI / 180f;

    /// <summary>
    /// A rotation from Euler angles in degrees, applied about Z first, then X, then Y
    /// (the convention the game's scripts are written against).
    /// </summary>
    public static Quaternion Euler(float xDegrees, float yDegrees, float zDegrees) =>
        Quaternion.CreateFromYawPitchRoll(yDegrees * DegToRad, xDegrees * DegToRad, zDegrees * DegToRad);

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);
}
