/*
 * Lets the space bar act as a finger on the scan button: Read presses the button once and
 * remembers it in held, and Release lifts it.
 */
using Enquete.Game.Play;
using Enquete.Platform.Elements;
using Enquete.Platform.SceneGraph;
using Raylib_cs;

namespace Enquete.Desktop.Input;

/// <summary>Holding the space bar holds the scan button ("BoutonScan") as a finger would.</summary>
public sealed class ScanKey
{
    Button? held;

    public void Read(Scene? scene, bool typing)
    {
        // Comes before the typing test, so a button already held is still let go while the player
        // types.
        if (held != null && (!Raylib.IsKeyDown(KeyboardKey.Space) || held.Owner.Scene != scene)) Release();
        if (typing || held != null || !KeyTaps.Pressed(KeyboardKey.Space)) return;
        held = scene?.Find(ObjectNames.BoutonScan)?.Get<Button>();
        held?.PointerDown();
    }

    public void Release()
    {
        held?.PointerUp();
        held = null;
    }
}
