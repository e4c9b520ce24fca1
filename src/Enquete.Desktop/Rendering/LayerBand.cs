namespace Enquete.Desktop.Rendering;

/// <summary>
/// The rows of the whole 3D image that a band of <see cref="WorldLayer"/> holds: from
/// <see cref="Top"/> to <see cref="Bottom"/>, as fractions of the image's height from its top
/// (the last band's bottom may lie past 1), and the whole image's width over its height. The pass
/// narrows the camera's view to them, so that the band is drawn as that part of the whole image.
/// </summary>
public readonly record struct LayerBand(double Top, double Bottom, double Aspect)
{
    /// <summary>No narrowing: the pass draws the whole view.</summary>
    public bool Whole => Aspect == 0;
}
