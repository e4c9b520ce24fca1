using Enquete.Platform.Keyboard;

namespace Enquete.Game.Play;

/// <summary>What the panel buttons share: the evidence-board menu and the search keyboard.</summary>
internal static class Panels
{
    /// <summary>
    /// Opens or closes the board menu; opening scrolls back to the top. The scroll bar is looked up
    /// among the active objects, so closing the menu hides it and the reset is skipped.
    /// </summary>
    public static void BoardMenu(PlatformContext context, SceneObject? menu, bool choice, bool resetScroll = true)
    {
        menu?.SetActive(choice);
        if (!resetScroll) return;
        if (context.Find(ObjectNames.ScrollbarIndice)?.Get<Scrollbar>() is { } bar) bar.Value = 1;
    }

    /// <summary>A new, empty search keyboard; the one kept before is forgotten.</summary>
    public static KeyboardHandle OpenKeyboard(PlatformContext context) => context.Keyboard.Open("");
}
