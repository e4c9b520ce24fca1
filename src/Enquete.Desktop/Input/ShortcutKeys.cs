using Enquete.Game.Scenes;
using Enquete.Game.Shell;
using Enquete.Platform.Elements;
using Enquete.Platform.Input;
using Enquete.Platform.SceneGraph;
using Raylib_cs;
using Enquete.Game.Scenes.PlayScreen;

namespace Enquete.Desktop.Input;

/// <summary>
/// A play scene's shortcut keys (<see cref="PlayShortcuts"/>): a key presses its button as a click
/// would, when the button shows its key cap and no panel lies over it; over the panel it opened,
/// it closes that panel. Nothing while typing.
/// </summary>
public static class ShortcutKeys
{
    public static void Read(Scene? scene, UiEventSystem ui, bool typing)
    {
        if (scene == null) return;
        var panels = scene.FindScript<ScriptScene>()?.Panels;
        panels?.Forget();
        if (typing) return;
        foreach (var (name, key) in PlayShortcuts.Keys)
        {
            if (!KeyTaps.Pressed(KeyboardKey.A + (key - 'A'))) continue;
            var o = scene.Find(name);
            var button = o?.Get<Button>();
            if (o == null || button == null || !button.Interactable || o.FindChild(PlayShortcuts.CapName) == null) continue;
            // the key of the panel open on top closes it
            if (panels?.CloseOpenedBy(name) == true) continue;
            var r = UiEventSystem.ScreenRect(o);
            // a panel opened over the button takes its key too
            if (!ReferenceEquals(ui.HitTest(scene, new System.Numerics.Vector2((r.MinX + r.MaxX) * 0.5f, (r.MinY + r.MaxY) * 0.5f)), o)) continue;
            void Press()
            {
                button.PointerDown();
                button.PointerUp();
                button.Click();
            }
            if (panels != null) panels.Press(name, Press);
            else Press();
        }
    }
}
