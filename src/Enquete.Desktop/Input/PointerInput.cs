using System.Numerics;
using Enquete.Desktop.Rendering;
using Enquete.Platform;
using Raylib_cs;

namespace Enquete.Desktop.Input;

/// <summary>
/// The mouse as the phone's first finger: the left button is touch 0, the pointer hovers the UI,
/// the wheel scrolls. The button's presses come one by one from the X server or from the window's
/// own messages on Windows, where they can be told (see <see cref="IButtonPresses"/>), so quick
/// clicks and touchpad taps all count. A press that something else took (the card tray, a click
/// beside the keyboard strip) stays away from the game until the button is released. Each frame: <see cref="Sample"/>, then whoever looks at
/// <see cref="Began"/>, then <see cref="Apply"/>.
/// </summary>
public sealed class PointerInput : IDisposable
{
    readonly PressQueue queue = new();
    // the presses one by one: from the X server, or from the window's own messages on Windows
    // (which also keep a quick key tap down for a frame)
    readonly IButtonPresses server = OperatingSystem.IsWindows() ? new WindowsInputHook() : new X11ButtonPresses();
    bool captured;
    bool holding;
    // frames since the server last told of the button; a hold the window library alone saw
    int quiet = int.MaxValue;
    bool libraryHold;
    // where the server put the pointer in a frame that read one of its presses
    Vector2 serverPoint;
    bool serverPointRead;

    /// <summary>Whether the finger goes down in this frame (a click starts).</summary>
    public bool Began => queue.Began;

    /// <summary>Whether the right button went down since the last frame, however quick its click.</summary>
    public bool RightBegan { get; private set; }

    /// <summary>
    /// The pointer's window point (raylib's, top left) in this frame: where the server says it is in a
    /// frame that read a press from it, so that a click lands where it was made even when the move
    /// before it has not reached the window library yet; the library's position otherwise.
    /// </summary>
    public Vector2 Position => serverPointRead ? serverPoint : Raylib.GetMousePosition();

    /// <summary>Reads the button since the last frame.</summary>
    public void Sample()
    {
        serverPointRead = false;
        bool libraryPressed = Raylib.IsMouseButtonPressed(MouseButton.Left), libraryDown = Raylib.IsMouseButtonDown(MouseButton.Left);
        // a right click between two frames leaves no trace in the window library either
        RightBegan = Raylib.IsMouseButtonPressed(MouseButton.Right);
        if (!server.Available)
        {
            Next(libraryPressed ? 1 : 0, libraryDown);
            return;
        }
        int presses = server.TakePresses(), rightPresses = server.TakeRightPresses();
        if (presses + rightPresses > 0) serverPointRead = server.PointerNow(out serverPoint);
        // presses in other windows are not ours; a hold that started here is, wherever it goes
        if (!Raylib.IsWindowFocused() || !Raylib.IsCursorOnScreen()) presses = rightPresses = 0;
        RightBegan |= rightPresses > 0;
        holding = server.Down && (presses > 0 || holding);
        quiet = presses > 0 || holding ? 0 : quiet == int.MaxValue ? quiet : quiet + 1;
        // a press the server never told of (a touch screen's, say) still counts, as the window library
        // saw it; the library sees the server's own presses a frame late at most
        if (libraryHold || (libraryPressed && quiet > 2))
        {
            libraryHold = libraryDown;
            Next(libraryPressed ? 1 : 0, libraryDown);
            return;
        }
        Next(presses, holding);
    }

    /// <summary>The button's presses since the last frame and whether it is down now.</summary>
    public void Next(int presses, bool down) => queue.Next(presses, down);

    /// <summary>Gives the game the finger, the hover point and the wheel of this frame.</summary>
    /// <param name="elsewhere">whether a press at this window point belongs to someone else</param>
    public void Apply(PlatformContext context, Func<Vector2, bool> elsewhere)
    {
        float wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0) context.Input.AddWheel(wheel);
        Apply(context, Position, Raylib.GetScreenHeight(), elsewhere);
    }

    /// <summary>The finger at a window point (raylib's, top left) of a window this high.</summary>
    public void Apply(PlatformContext context, Vector2 mouse, float height, Func<Vector2, bool> elsewhere)
    {
        var point = ScreenSpace.FromWindow(mouse, height);
        context.Ui.HoverPosition = point;
        if (queue.Began) captured = !elsewhere(mouse);
        if (!queue.Down) captured = false;
        context.Input.SetPointer(captured && queue.Down, point);
    }

    public void Dispose() => server.Dispose();
}
