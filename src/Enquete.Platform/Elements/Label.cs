namespace Enquete.Platform.Elements;

public enum TextAlign { Left, Center, Right }

public enum VerticalAlign { Top, Middle, Bottom }

public enum FontFace { Sans, Serif }

/// <summary>A rich-text label laid out inside its object's rectangle.</summary>
public sealed class Label : Element
{
    string text;

    public Label(string text = "", float fontSize = 24) { this.text = text; FontSize = fontSize; }

    /// <summary>Rich text: &lt;size=N&gt;, &lt;b&gt;, &lt;i&gt; and newlines.</summary>
    public string Text
    {
        get => text;
        set
        {
            if (ReferenceEquals(text, value) || text == value) return;
            text = value ?? "";
            Version++;
        }
    }

    /// <summary>Bumped whenever the text changes, so renderers can keep their layout until then.</summary>
    public int Version { get; private set; }

    public float FontSize { get; set; }
    public Color32 Color { get; set; } = new(30, 26, 22, 255);
    public TextAlign Align { get; set; } = TextAlign.Left;
    public VerticalAlign VerticalAlign { get; set; } = VerticalAlign.Top;
    public FontFace Face { get; set; } = FontFace.Sans;
    public bool Wrap { get; set; } = true;
    /// <summary>Extra space between lines, as a factor of the line height.</summary>
    public float LineSpacing { get; set; } = 1.15f;
}
