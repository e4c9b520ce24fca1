namespace Enquete.Desktop.Input;

/// <summary>
/// Holds back the release of a key that went down in the same frame, until the frame after the one
/// whose input read it down: a tap shorter than a frame then shows as one frame down, one frame up.
/// Releases keep their order with the key's next press. <typeparamref name="T"/> is the message
/// that carries a release.
/// </summary>
public sealed class QuickReleases<T>
{
    readonly record struct Held(nuint Key, T Release, int Frame);

    readonly Dictionary<nuint, int> downFrame = new();
    readonly List<Held> held = new(4);
    int frame;

    /// <summary>A key went down; returns the releases of that key still held back, to pass on first.</summary>
    public List<T>? Pressed(nuint key)
    {
        var before = Take(h => h.Key == key);
        downFrame[key] = frame;
        return before;
    }

    /// <summary>A key came up: true when its release is held back (it went down in this very frame).</summary>
    public bool Released(nuint key, T release)
    {
        if (!downFrame.TryGetValue(key, out int pressed) || pressed != frame) return false;
        held.Add(new Held(key, release, frame));
        return true;
    }

    /// <summary>
    /// The game is about to read a frame's input: returns the releases held back in an earlier frame
    /// (the previous frame saw their key down), to pass on now; then a new frame starts.
    /// </summary>
    public List<T>? NextFrame()
    {
        int now = frame;
        var due = Take(h => h.Frame < now);
        frame++;
        return due;
    }

    /// <summary>Every release still held back, for a window that goes away.</summary>
    public List<T>? All() => Take(_ => true);

    List<T>? Take(Predicate<Held> which)
    {
        List<T>? taken = null;
        for (int i = 0; i < held.Count; i++)
        {
            if (!which(held[i])) continue;
            (taken ??= new List<T>(2)).Add(held[i].Release);
            held.RemoveAt(i--);
        }
        return taken;
    }
}
