using System.Numerics;
using Enquete.Platform.Input;
using Raylib_cs;

namespace Enquete.Desktop.Rendering;

/// <summary>
/// The game places the UI in pixels with the origin at the bottom left, y up; raylib draws from the
/// top left, y down. This is the one place that turns one into the other (plus the view's shake).
/// </summary>
public readonly record struct ScreenSpace(float Height, Vector2 Shake)
{
    public Rectangle ToRaylib(UiEventSystem.Rect r) => new(r.MinX + Shake.X, Height - r.MaxY + Shake.Y, r.Width, r.Height);

    public Vector2 ToRaylib(Vector2 p) => new(p.X + Shake.X, Height - p.Y + Shake.Y);

    /// <summary>The game's point (bottom-left origin) under a raylib window point.</summary>
    public static Vector2 FromWindow(Vector2 windowPoint, float height) => new(windowPoint.X, height - windowPoint.Y);
}
