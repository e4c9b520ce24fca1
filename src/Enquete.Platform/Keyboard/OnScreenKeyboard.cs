namespace Enquete.Platform.Keyboard;

/// <summary>
/// The text-entry strip. Opening it again replaces the keyboard shown before; the front end (or a
/// scripted session) types into <see cref="Current"/> and ends it with a status.
/// </summary>
public sealed class OnScreenKeyboard
{
    public KeyboardHandle? Current { get; private set; }

    public int OpenCount { get; private set; }

    /// <summary>Whether a keyboard is open and waiting for text.</summary>
    public bool Visible => Current is { Status: KeyboardStatus.Visible };

    public KeyboardHandle Open(string text)
    {
        if (Current is { Status: KeyboardStatus.Visible } previous) previous.Status = KeyboardStatus.LostFocus;
        Current = new KeyboardHandle(text);
        OpenCount++;
        return Current;
    }

    /// <summary>Forgets the keyboard (scene change).</summary>
    public void Reset() => Current = null;
}
