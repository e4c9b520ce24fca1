namespace Enquete.Game.Automation;

/// <summary>Camera geometry of the scripted sessions: aiming the reticle and holding a card up to the lens.</summary>
internal static class CameraAim
{
    /// <summary>How far in front of the lens a shown card is held, in metres.</summary>
    public const float CardDistance = 0.5f;

    /// <summary>
    /// Turns the camera so that the ray through <paramref name="screenPoint"/> passes through
    /// <paramref name="target"/>; false when the target is at the lens itself.
    /// </summary>
    public static bool AimThrough(Camera camera, Vector2 screenPoint, Vector2 screenSize, Vector3 target)
    {
        var toTarget = target - camera.Owner.Position;
        if (toTarget.LengthSquared() < 1e-12f) return false;
        var local = LocalDirection(camera, screenPoint, screenSize);
        var worldLook = Camera.LookRotation(Vector3.Normalize(toTarget), Vector3.UnitY);
        var localLook = Camera.LookRotation(local, Vector3.UnitY);
        camera.Owner.Rotation = Quaternion.Normalize(worldLook * Quaternion.Inverse(localLook));
        return true;
    }

    /// <summary>The screen point's direction in the camera's own frame.</summary>
    static Vector3 LocalDirection(Camera camera, Vector2 p, Vector2 size) =>
        Vector3.Normalize(Vector3.Transform(camera.ScreenPointToRay(p, size).Direction, Quaternion.Inverse(camera.Owner.Rotation)));

    /// <summary>
    /// Where a card held up to the camera is: ahead of the lens, its face (local +Y) towards the
    /// camera and its top edge up on the screen, as a card lying under a phone looking down at it.
    /// </summary>
    public static (Vector3 Position, Quaternion Rotation) CardPose(Camera? camera)
    {
        var faceUp = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);
        if (camera == null) return (new Vector3(0, 0, -CardDistance), faceUp);
        var eye = camera.Owner;
        return (eye.Position + camera.Forward * CardDistance, Quaternion.Normalize(eye.Rotation * faceUp));
    }
}
