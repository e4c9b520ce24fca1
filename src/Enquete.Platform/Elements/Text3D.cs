namespace Enquete.Platform.Elements;

/// <summary>Text standing in the 3D scene (the bomb's countdown); drawn facing the camera.</summary>
public sealed class Text3D : Element
{
    string text;
    float size = 0.05f, glow;
    Color32 color = new(255, 60, 40, 255);

    public Text3D(string text = "") => this.text = text;

    public string Text { get => text; set => Set(ref text, value); }
    /// <summary>Height of a line in metres.</summary>
    public float Size { get => size; set => Set(ref size, value); }
    public Color32 Color { get => color; set => Set(ref color, value); }
    /// <summary>How strongly the text glows, 0 (none) to 1, as a lit display does.</summary>
    public float Glow { get => glow; set => Set(ref glow, value); }
}
