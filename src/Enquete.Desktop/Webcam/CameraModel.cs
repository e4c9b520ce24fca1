using OpenCvSharp;

namespace Enquete.Desktop.Webcam;

/// <summary>
/// The lens the webcam is taken to have when nobody calibrated it: square pixels, the optical
/// centre in the middle of the frame and a focal length of one frame width (a typical webcam's
/// 53° across), no distortion. Close enough for a scene to stand on a card.
/// </summary>
public readonly record struct CameraModel(int Width, int Height)
{
    public double Focal => Width;

    public double[,] Matrix => new double[,]
    {
        { Focal, 0, Width * 0.5 },
        { 0, Focal, Height * 0.5 },
        { 0, 0, 1 },
    };

    public static readonly double[] NoDistortion = [0, 0, 0, 0, 0];

    /// <summary>
    /// The vertical field of view (degrees) of a view that shows this frame scaled to cover a
    /// screen of this size, cropped in the middle: the 3D camera must see exactly that.
    /// </summary>
    public float CoverFieldOfView(float screenWidth, float screenHeight)
    {
        double scale = Math.Max(screenWidth / Width, screenHeight / Height);
        double visibleHeight = screenHeight / scale;
        return (float)(2 * Math.Atan(visibleHeight * 0.5 / Focal) * 180 / Math.PI);
    }

    public Size Size => new(Width, Height);
}
