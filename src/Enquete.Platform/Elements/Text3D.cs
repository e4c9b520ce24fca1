namespace Enquete.Platform.Elements;

/// <summary>Text standing in the 3D scene (the bomb's countdown); drawn facing the camera.</summary>
public sealed class Text3D : Element
{
    public Text3D(string text = "") => Text = text;

    public string Text { get; set; }
    /// <summary>Height of a line in metres.</summary>
    public float Size { get; set; } = 0.05f;
    public Color32 Color { get; set; } = new(255, 60, 40, 255);
    /// <summary>How strongly the text glows, 0 (none) to 1, as a lit display does.</summary>
    public float Glow { get; set; }
}
