using Raylib_cs;

namespace Enquete.Desktop.Input;

/// <summary>
/// The keys pressed since the last frame, each one however short its press. The window library's
/// key state is read once a frame, so a key pressed and released between two frames leaves no
/// trace there; its queue of pressed keys keeps every press, and it is read here once a frame
/// for everything that reacts to a key going down.
/// </summary>
public static class KeyTaps
{
    static readonly HashSet<KeyboardKey> taps = new();
    static readonly List<KeyboardKey> order = new();

    /// <summary>Takes this frame's presses from the window library (once a frame, before anything asks).</summary>
    public static void Gather()
    {
        taps.Clear();
        order.Clear();
        for (var key = (KeyboardKey)Raylib.GetKeyPressed(); key != KeyboardKey.Null; key = (KeyboardKey)Raylib.GetKeyPressed())
        {
            taps.Add(key);
            order.Add(key);
        }
    }

    /// <summary>This frame's presses in the order they came (a key pressed twice shows twice).</summary>
    public static IReadOnlyList<KeyboardKey> InOrder => order;

    /// <summary>Whether any key went down since the last frame.</summary>
    public static bool Any => taps.Count > 0;

    /// <summary>Whether <paramref name="key"/> went down since the last frame, even if it is already up again.</summary>
    public static bool Pressed(KeyboardKey key) => taps.Contains(key) || Raylib.IsKeyPressed(key);
}
