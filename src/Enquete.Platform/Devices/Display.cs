namespace Enquete.Platform.Devices;

/// <summary>
/// The screen: its size in pixels (set by the front end; 1280×720 headless) and the player's
/// display options, which the front end applies.
/// </summary>
public sealed class Display
{
    public Vector2 Size { get; set; } = new(1280, 720);
    public bool Fullscreen { get; set; }
    /// <summary>A factor on every text size (1 = as designed).</summary>
    public float TextScale { get; set; } = 1f;
    /// <summary>How the front end's fonts lay text out (an estimate that errs tall until it says).</summary>
    public Text.ITextMeasure TextMeasure { get; set; } = Text.EstimatedTextMeasure.Instance;
    /// <summary>Whether the music plays, as the players last set it (the menus switch it on again).</summary>
    public bool Music { get; set; } = true;

    /// <summary>How many pixels one canvas unit takes: the reference resolution fits the screen.</summary>
    public float CanvasScale => MathF.Min(Size.X / Elements.Canvas.ReferenceResolution.X, Size.Y / Elements.Canvas.ReferenceResolution.Y);
}
