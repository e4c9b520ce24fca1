namespace Enquete.Desktop.Webcam;

/// <summary>One picture of the camera as the game uses it: its pixels (RGB, top row first) and the cards found in it.</summary>
public sealed class CameraFrame
{
    public int Width { get; private set; }
    public int Height { get; private set; }
    public byte[] Rgb { get; private set; } = [];
    public List<MarkerSighting> Seen { get; } = new();
    /// <summary>Counts the frames taken from the camera; 0 before the first.</summary>
    public long Serial { get; internal set; }

    internal void Resize(int width, int height)
    {
        if (Width == width && Height == height) return;
        Width = width;
        Height = height;
        Rgb = new byte[width * height * 3];
    }
}
