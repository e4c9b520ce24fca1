using System.Runtime.InteropServices;
using OpenCvSharp;

namespace Enquete.Desktop.Webcam;

/// <summary>
/// One picture of the camera as the game uses it: its pixels (RGBA, top row first, as the GPU takes
/// them without converting) and the cards found in it. The capture thread writes the pixels through
/// <see cref="Pixels"/>, a view of the same memory, so a picture is converted once and copied never.
/// </summary>
public sealed class CameraFrame
{
    GCHandle pin;

    public int Width { get; private set; }
    public int Height { get; private set; }
    public byte[] Rgba { get; private set; } = [];
    public List<MarkerSighting> Seen { get; } = new();
    /// <summary>Counts the frames taken from the camera; 0 before the first.</summary>
    public long Serial { get; internal set; }

    // made when first used, by the capture thread: a frame made where the image library is missing never touches it
    Mat? pixels;

    /// <summary>The pixels as an image the image library writes into (empty before the first <see cref="Resize"/>).</summary>
    internal Mat Pixels => pixels ??= new Mat();

    internal void Resize(int width, int height)
    {
        if (Width == width && Height == height) return;
        Width = width;
        Height = height;
        pixels?.Dispose();
        if (pin.IsAllocated) pin.Free();
        Rgba = new byte[width * height * 4];
        // held in place for the frame's life: the view over it must never see the array move
        pin = GCHandle.Alloc(Rgba, GCHandleType.Pinned);
        pixels = Mat.FromPixelData(height, width, MatType.CV_8UC4, pin.AddrOfPinnedObject());
    }
}
