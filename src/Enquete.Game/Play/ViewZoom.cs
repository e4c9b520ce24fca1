namespace Enquete.Game.Play;

/// <summary>
/// Without the camera, the mouse wheel (or a touchpad's two-finger scroll) brings the set closer or
/// further by narrowing the lens, between limits that keep the whole set at hand and the smallest
/// object large: the set turns about the same point whatever the zoom, and the pointer keeps its aim.
/// </summary>
public sealed class ViewZoom
{
    /// <summary>The narrowest and the widest lens, as a share of the scene's own.</summary>
    public const float Closest = 0.4f, Farthest = 1.25f;
    /// <summary>Each notch narrows the lens by about a tenth.</summary>
    const float PerNotch = 0.9f;

    Camera? camera;
    float start;

    /// <summary>Applies this frame's wheel notches (positive: closer) to the scene's camera.</summary>
    public void Apply(Camera? eye, float notches)
    {
        if (eye == null || notches == 0) return;
        if (!ReferenceEquals(eye, camera))
        {
            camera = eye;
            start = eye.FieldOfView;
        }
        eye.FieldOfView = Math.Clamp(eye.FieldOfView * MathF.Pow(PerNotch, notches), start * Closest, start * Farthest);
    }
}
