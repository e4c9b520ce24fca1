namespace Enquete.Platform.Elements;

public enum TextAlign { Left, Center, Right }

public enum VerticalAlign { Top, Middle, Bottom }

public enum FontFace { Sans, Serif }

/// <summary>A rich-text label laid out inside its object's rectangle.</summary>
public sealed class Label : Element
{
    string text;
    float fontSize, lineSpacing = 1.15f;
    Color32 color = new(30, 26, 22, 255);
    TextAlign align = TextAlign.Left;
    VerticalAlign verticalAlign = VerticalAlign.Top;
    FontFace face = FontFace.Sans;
    bool wrap = true;

    public Label(string text = "", float fontSize = 24) { this.text = text; this.fontSize = fontSize; }

    /// <summary>Rich text: &lt;size=N&gt;, &lt;b&gt;, &lt;i&gt; and newlines.</summary>
    public string Text
    {
        get => text;
        set
        {
            if (Set(ref text, value ?? "")) Version++;
        }
    }

    /// <summary>
    /// Bumped whenever the text changes, so renderers can keep their layout until then (and the game
    /// can tell a new message from the same one); <see cref="Element.Revision"/> follows every property.
    /// </summary>
    public int Version { get; private set; }

    public float FontSize { get => fontSize; set => Set(ref fontSize, value); }
    public Color32 Color { get => color; set => Set(ref color, value); }
    public TextAlign Align { get => align; set => Set(ref align, value); }
    public VerticalAlign VerticalAlign { get => verticalAlign; set => Set(ref verticalAlign, value); }
    public FontFace Face { get => face; set => Set(ref face, value); }
    public bool Wrap { get => wrap; set => Set(ref wrap, value); }
    /// <summary>Extra space between lines, as a factor of the line height.</summary>
    public float LineSpacing { get => lineSpacing; set => Set(ref lineSpacing, value); }
}
