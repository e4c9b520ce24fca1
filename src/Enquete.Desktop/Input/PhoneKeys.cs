using Enquete.Platform.Elements;
using Enquete.Platform.SceneGraph;
using Raylib_cs;

namespace Enquete.Desktop.Input;

/// <summary>
/// The victim's phone, while it is open, takes the keyboard's digits as its own keypad's (in the
/// order they were typed), Enter as its OK key and Backspace as its C key; the card tray then
/// takes none of them.
/// </summary>
public static class PhoneKeys
{
    const string Panel = "PanneauTelephone";

    /// <summary>Whether the phone is open in this scene.</summary>
    public static bool Open(Scene? scene) => scene?.Find(Panel) is { ActiveInHierarchy: true };

    /// <summary>Presses the phone's keys for these key presses; nothing when the phone is closed.</summary>
    public static void Read(Scene? scene, IEnumerable<KeyboardKey> pressed, bool typing)
    {
        if (typing || !Open(scene)) return;
        foreach (var key in pressed)
        {
            string? name = key switch
            {
                >= KeyboardKey.Zero and <= KeyboardKey.Nine => "ButtonTel" + (key - KeyboardKey.Zero),
                >= KeyboardKey.Kp0 and <= KeyboardKey.Kp9 => "ButtonTel" + (key - KeyboardKey.Kp0),
                KeyboardKey.Enter or KeyboardKey.KpEnter => "BoutonTelOK",
                KeyboardKey.Backspace => "BoutonTelC",
                _ => null,
            };
            if (name == null || scene!.Find(name)?.Get<Button>() is not { Interactable: true } button) continue;
            button.PointerDown();
            button.PointerUp();
            button.Click();
        }
    }
}
