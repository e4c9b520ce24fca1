using System.Numerics;
using Enquete.Desktop.Rendering;
using Enquete.Platform;
using Raylib_cs;

namespace Enquete.Desktop.Input;

/// <summary>
/// The mouse as the phone's first finger: the left button is touch 0, the pointer hovers the UI,
/// the wheel scrolls. A press that something else took (the card tray, a click beside the keyboard
/// strip) stays away from the game until the button is released.
/// </summary>
public sealed class PointerInput
{
    bool captured;

    /// <param name="elsewhere">whether a press at this window point belongs to someone else</param>
    public void Read(PlatformContext context, Func<Vector2, bool> elsewhere)
    {
        float height = Raylib.GetScreenHeight();
        var mouse = Raylib.GetMousePosition();
        var point = ScreenSpace.FromWindow(mouse, height);
        context.Ui.HoverPosition = point;

        float wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0) context.Input.AddWheel(wheel);

        bool pressed = Raylib.IsMouseButtonPressed(MouseButton.Left);
        if (pressed) captured = !elsewhere(mouse);
        // a click quicker than a frame is still down for that frame, and lifts in the next
        bool down = captured && (pressed || Raylib.IsMouseButtonDown(MouseButton.Left));
        if (!down) captured = false;
        context.Input.SetPointer(down, point);
    }
}
