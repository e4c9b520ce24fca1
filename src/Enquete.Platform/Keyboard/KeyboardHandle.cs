namespace Enquete.Platform.Keyboard;

/// <summary>One opening of the on-screen keyboard: its text and whether it is still being typed in.</summary>
public sealed class KeyboardHandle
{
    internal KeyboardHandle(string text) => Text = text;

    public string Text { get; set; }
    public KeyboardStatus Status { get; set; } = KeyboardStatus.Visible;
}
