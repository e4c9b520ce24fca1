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

    Color32 tint = Color32.White, outline = Color32.Clear;
    ImageStyle style = ImageStyle.Rectangle;
    float fillAmount = 1f, radius = 12f;
    FillMethod fillMethod = FillMethod.None;
    bool raycastTarget = true;
    string? picture;

    public Color32 Tint { get => tint; set => Set(ref tint, value); }
    public ImageStyle Style { get => style; set => Set(ref style, value); }
    public float FillAmount { get => fillAmount; set => Set(ref fillAmount, value); }
    public FillMethod FillMethod { get => fillMethod; set => Set(ref fillMethod, value); }
    /// <summary>Whether touches stop at this image (panels block what lies behind them).</summary>
    public bool RaycastTarget { get => raycastTarget; set => Set(ref raycastTarget, value); }
    /// <summary>Corner radius in canvas units for rounded styles; ring thickness for rings.</summary>
    public float Radius { get => radius; set => Set(ref radius, value); }
    /// <summary>Optional outline colour (alpha 0: none).</summary>
    public Color32 Outline { get => outline; set => Set(ref outline, value); }
    /// <summary>
    /// A picture the front end paints inside the rectangle, named by a key the game gives (a card's
    /// face); it keeps its own proportions, centred. Null for none.
    /// </summary>
    public string? Picture { get => picture; set => Set(ref picture, value); }
}
