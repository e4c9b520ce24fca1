using System.Numerics;

namespace Enquete.Desktop.Webcam;

/// <summary>
/// From the solver's frames to ours. The solver's camera looks down +z with y down; ours looks
/// down −z with y up. Its marker lies in x–y with z out of the face; our card lies in x–z with
/// y out of the face and z towards its bottom edge.
/// </summary>
public static class CameraSpace
{
    /// <param name="rotation">marker to solver's camera, column vectors (Rodrigues' output)</param>
    /// <param name="translation">the marker's centre in the solver's camera, metres</param>
    public static (Vector3 Position, Quaternion Rotation) CardPose(double[,] rotation, double[] translation)
    {
        // ours = C · rotation · B, with C = diag(1, −1, −1) for the camera and B taking card
        // coordinates to marker ones: (x, y, z) ↦ (x, −z, y)
        var a = new float[3, 3];
        for (int r = 0; r < 3; r++)
        {
            float sign = r == 0 ? 1f : -1f;
            a[r, 0] = sign * (float)rotation[r, 0];
            a[r, 1] = sign * (float)rotation[r, 2];
            a[r, 2] = sign * -(float)rotation[r, 1];
        }
        // System.Numerics works with row vectors: its matrix is the transpose
        var m = new Matrix4x4(
            a[0, 0], a[1, 0], a[2, 0], 0,
            a[0, 1], a[1, 1], a[2, 1], 0,
            a[0, 2], a[1, 2], a[2, 2], 0,
            0, 0, 0, 1);
        var turn = Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(m));
        var position = new Vector3((float)translation[0], -(float)translation[1], -(float)translation[2]);
        return (position, turn);
    }

    /// <summary>A pose in the camera's frame carried into the world by the camera's own pose, lengths scaled.</summary>
    public static (Vector3 Position, Quaternion Rotation) ToWorld(MarkerSighting seen, Vector3 cameraPosition, Quaternion cameraRotation, float scale) =>
        (cameraPosition + Vector3.Transform(seen.Position * scale, cameraRotation),
         Quaternion.Normalize(cameraRotation * seen.Rotation));
}
