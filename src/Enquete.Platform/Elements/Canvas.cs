namespace Enquete.Platform.Elements;

/// <summary>
/// Marks the root of the screen-space UI. Each frame the engine places it at the screen's centre
/// and scales it so that the reference resolution fits the screen; its rectangle then covers the
/// whole screen in canvas units. World positions under it are screen pixels.
/// </summary>
public sealed class Canvas : Element
{
    public static readonly Vector2 ReferenceResolution = new(1280, 720);

    int sortOrder;

    /// <summary>Drawn before or after other canvases (higher on top).</summary>
    public int SortOrder { get => sortOrder; set => Set(ref sortOrder, value); }
}
