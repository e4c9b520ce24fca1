namespace Enquete.Desktop.Rendering;

/// <summary>How a frame's UI reaches the screen (see <see cref="UiRenderer"/>).</summary>
public enum UiPath
{
    /// <summary>Drawn straight onto the screen: it changed since the last frame, as it did the frame before, and too much of it to patch.</summary>
    Straight,
    /// <summary>
    /// Changed after a steady frame (a panel opened, a message shown): drawn whole into the layer and
    /// the layer laid down, so that the frames after it, the same again, only lay it.
    /// </summary>
    Whole,
    /// <summary>The changed part of the kept layer drawn again, then the layer laid down.</summary>
    Patch,
    /// <summary>The same as the last frame: the layer laid down, drawn first if it does not already show this UI.</summary>
    Layer,
}
