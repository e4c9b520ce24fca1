using System.Numerics;

namespace Enquete.Desktop.Window;

/// <summary>The short shake of the view that stands for the phone's vibration.</summary>
public sealed class ViewShake
{
    public const float Duration = 0.3f;
    /// <summary>The farthest the view moves, in pixels.</summary>
    public const float Amplitude = 7f;

    double start = double.NegativeInfinity;

    public void Start(double now) => start = now;

    /// <summary>The view's offset in pixels at this time: a quick rattle that dies away.</summary>
    public Vector2 Offset(double now)
    {
        float t = (float)(now - start);
        if (t < 0 || t >= Duration) return Vector2.Zero;
        float fade = 1 - t / Duration;
        float a = Amplitude * fade * fade;
        return new Vector2(MathF.Sin(t * 95f) * a, MathF.Cos(t * 71f) * a * 0.6f);
    }
}
