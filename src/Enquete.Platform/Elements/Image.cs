namespace Enquete.Platform.Elements;

public enum FillMethod { None, Horizontal, Vertical, Radial }

/// <summary>How the renderer draws an image's rectangle.</summary>
public enum ImageStyle
{
    Rectangle, Rounded, Circle, Ring, Paper, Frame,
    /// <summary>A soft pool of light filling the ellipse of the rectangle: the tint's alpha over the inner third, fading out to the rim.</summary>
    Glow,
}

/// <summary>A tinted picture filling its object's rectangle; can be partly filled (bars, rings).</summary>
public sealed class Image : Element
{
    public Image() { }

    public Image(Color32 tint, ImageStyle style = ImageStyle.Rectangle)
    {
        Tint = tint;
        Style = style;
    }

    public Color32 Tint { get; set; } = Color32.White;
    public ImageStyle Style { get; set; } = ImageStyle.Rectangle;
    public float FillAmount { get; set; } = 1f;
    public FillMethod FillMethod { get; set; } = FillMethod.None;
    /// <summary>Whether touches stop at this image (panels block what lies behind them).</summary>
    public bool RaycastTarget { get; set; } = true;
    /// <summary>Corner radius in canvas units for rounded styles; ring thickness for rings.</summary>
    public float Radius { get; set; } = 12f;
    /// <summary>Optional outline colour (alpha 0: none).</summary>
    public Color32 Outline { get; set; } = Color32.Clear;
    /// <summary>
    /// A picture the front end paints inside the rectangle, named by a key the game gives (a card's
    /// face); it keeps its own proportions, centred. Null for none.
    /// </summary>
    public string? Picture { get; set; }
}
