namespace Enquete.Desktop.Window;

/// <summary>The system refused the window (no usable graphics on the display, for one).</summary>
public sealed class WindowNotOpenedException : Exception
{
    public WindowNotOpenedException(string message) : base(message) { }
}
