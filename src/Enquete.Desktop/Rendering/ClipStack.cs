using Enquete.Platform.Input;
using Raylib_cs;

namespace Enquete.Desktop.Rendering;

/// <summary>
/// Nested scroll views clip to the intersection of their viewports. Raylib's scissor does not
/// nest, so the stack re-applies the outer clip when an inner one ends. A floor (the part of the
/// screen being drawn again) clips everything, scroll views included.
/// </summary>
public sealed class ClipStack
{
    readonly List<UiEventSystem.Rect> stack = new();
    Rectangle? floor;

    public bool Active => stack.Count > 0;

    /// <summary>Clips all that follows to <paramref name="area"/> (screen pixels, top left; null: no floor), now.</summary>
    public void Floor(Rectangle? area)
    {
        floor = area;
        if (stack.Count > 0) return;
        Raylib.EndScissorMode();
        if (area is { } a) Scissor(a);
    }
    public UiEventSystem.Rect Current => stack[^1];

    /// <summary>Clips to <paramref name="rect"/> within the current clip; <paramref name="apply"/>: also tell raylib (not when only looking).</summary>
    public void Push(UiEventSystem.Rect rect, in ScreenSpace space, bool apply = true)
    {
        stack.Add(stack.Count == 0 ? rect : stack[^1].Intersect(rect));
        if (apply) Apply(space);
    }

    public void Pop(in ScreenSpace space, bool apply = true)
    {
        stack.RemoveAt(stack.Count - 1);
        if (!apply) return;
        if (stack.Count > 0) Apply(space);
        else
        {
            Raylib.EndScissorMode();
            if (floor is { } a) Scissor(a);
        }
    }

    /// <summary>Whether a rectangle can show at all inside the current clip.</summary>
    public bool Shows(UiEventSystem.Rect r)
    {
        if (stack.Count == 0) return true;
        var c = stack[^1];
        return r.MaxX > c.MinX && r.MinX < c.MaxX && r.MaxY > c.MinY && r.MinY < c.MaxY;
    }

    void Apply(in ScreenSpace space)
    {
        var r = space.ToRaylib(stack[^1]);
        if (floor is { } f) r = Rects.Intersection(r, f);
        Raylib.EndScissorMode();
        Scissor(r);
    }

    static void Scissor(Rectangle r)
    {
        int x = (int)MathF.Floor(r.X), y = (int)MathF.Floor(r.Y);
        int w = Math.Max(0, (int)MathF.Ceiling(r.X + r.Width) - x), h = Math.Max(0, (int)MathF.Ceiling(r.Y + r.Height) - y);
        Raylib.BeginScissorMode(x, y, w, h);
    }
}
