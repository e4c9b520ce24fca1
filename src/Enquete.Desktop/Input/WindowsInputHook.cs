using System.Runtime.InteropServices;
using Raylib_cs;

namespace Enquete.Desktop.Input;

/// <summary>
/// The game window's messages on Windows, read before the window library sees them: each press of
/// the left button is counted, and a key released in the same frame as it was pressed has its
/// release handed on at the next frame, so the game sees the key down for one frame however short
/// the tap. The window procedure is wrapped once; its messages come on the drawing thread, while
/// the window library polls its events. <see cref="TakePresses"/> marks the frames.
/// </summary>
public sealed unsafe partial class WindowsInputHook : IButtonPresses
{
    const int WindowProcedure = -4;   // GWLP_WNDPROC
    const uint KeyDown = 0x0100, KeyUp = 0x0101, SystemKeyDown = 0x0104, SystemKeyUp = 0x0105;
    const uint LeftButtonDown = 0x0201, LeftButtonUp = 0x0202, LeftButtonDoubleClick = 0x0203;

    readonly record struct Message(uint Id, nuint WParam, nint LParam, int Frame);

    // one game window: the procedure is a plain function and reaches its state through these
    static IntPtr original, window;
    static int presses, frame;
    static bool down;
    static readonly Dictionary<nuint, int> keyDownFrame = new();
    static readonly List<Message> heldReleases = new(4);

    public WindowsInputHook()
    {
        if (!OperatingSystem.IsWindows() || original != IntPtr.Zero) return;
        var handle = (IntPtr)Raylib.GetWindowHandle();
        if (handle == IntPtr.Zero) return;
        delegate* unmanaged<IntPtr, uint, nuint, nint, nint> procedure = &Procedure;
        original = SetWindowLongPtrW(handle, WindowProcedure, (IntPtr)procedure);
        if (original != IntPtr.Zero) window = handle;
    }

    public bool Available => window != IntPtr.Zero;

    public bool Down => down;

    /// <summary>
    /// The presses since the last frame. The game is about to read this frame's input: releases held
    /// back in an earlier frame reach the window library now, after the frame that saw their key down.
    /// </summary>
    public int TakePresses()
    {
        ReleaseHeld(key: null, before: frame);
        frame++;
        int taken = presses;
        presses = 0;
        return taken;
    }

    static void ReleaseHeld(nuint? key, int before = int.MaxValue)
    {
        for (int i = 0; i < heldReleases.Count; i++)
        {
            var m = heldReleases[i];
            if ((key != null && m.WParam != key) || m.Frame >= before) continue;
            heldReleases.RemoveAt(i--);
            CallWindowProcW(original, window, m.Id, m.WParam, m.LParam);
        }
    }

    [UnmanagedCallersOnly]
    static nint Procedure(IntPtr hwnd, uint message, nuint wParam, nint lParam)
    {
        switch (message)
        {
            case LeftButtonDown or LeftButtonDoubleClick:
                presses++;
                down = true;
                break;
            case LeftButtonUp:
                down = false;
                break;
            case KeyDown or SystemKeyDown:
                // a release still held back goes first: the key's messages keep their order
                ReleaseHeld(wParam);
                keyDownFrame[wParam] = frame;
                break;
            case KeyUp or SystemKeyUp when keyDownFrame.TryGetValue(wParam, out int pressed) && pressed == frame:
                heldReleases.Add(new Message(message, wParam, lParam, frame));
                return 0;
        }
        return CallWindowProcW(original, hwnd, message, wParam, lParam);
    }

    public void Dispose()
    {
        if (window == IntPtr.Zero) return;
        ReleaseHeld(key: null);
        SetWindowLongPtrW(window, WindowProcedure, original);
        (original, window, presses, down) = (IntPtr.Zero, IntPtr.Zero, 0, false);
        keyDownFrame.Clear();
    }

    [LibraryImport("user32.dll")]
    private static partial IntPtr SetWindowLongPtrW(IntPtr hwnd, int index, IntPtr value);

    [LibraryImport("user32.dll")]
    private static partial nint CallWindowProcW(IntPtr previous, IntPtr hwnd, uint message, nuint wParam, nint lParam);
}
