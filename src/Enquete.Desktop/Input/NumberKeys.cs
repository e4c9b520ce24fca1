using Enquete.Game.Table;
using Raylib_cs;

namespace Enquete.Desktop.Input;

/// <summary>
/// The keys that type a card's number into the tray: digits (the top row's and the keypad's),
/// Backspace and Enter, taken in the order they were pressed: a quick typist's « 21 » can reach
/// the window within one frame, and must not hold up card 12.
/// </summary>
public static class NumberKeys
{
    public static void Type(IEnumerable<KeyboardKey> pressed, HandTray tray)
    {
        foreach (var key in pressed)
        {
            if (key is >= KeyboardKey.Zero and <= KeyboardKey.Nine) tray.TypeDigit(key - KeyboardKey.Zero);
            else if (key is >= KeyboardKey.Kp0 and <= KeyboardKey.Kp9) tray.TypeDigit(key - KeyboardKey.Kp0);
            else if (key == KeyboardKey.Backspace) tray.Erase();
            else if (key is KeyboardKey.Enter or KeyboardKey.KpEnter) tray.Confirm();
        }
    }
}
