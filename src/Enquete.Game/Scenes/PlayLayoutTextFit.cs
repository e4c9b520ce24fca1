using Enquete.Platform.Text;

namespace Enquete.Game.Scenes;

/// <summary>
/// Keeps the display panel's scrolled page as tall as its message: each new message gets a page
/// sized to an estimate of its wrapped height (generous, so nothing is ever cut off) and is shown
/// from the top. A message a little too long for the view is written smaller, down to
/// <see cref="SmallestScale"/>, so that it shows whole: its last lines, the cards to take and to
/// discard, are never left below the edge. Only a text longer still scrolls, and the scroll bar
/// only shows then.
/// </summary>
internal sealed class PlayLayoutTextFit : SceneScript
{
    /// <summary>Average advance of a glyph as a share of the font size (wide enough for DejaVu).</summary>
    const float GlyphWidth = 0.5f;
    const float Padding = 24;

    /// <summary>How much smaller than the normal text size a message may be written to show whole (its body stays above 16 px at 720 lines; the height estimate errs tall, so most are larger).</summary>
    public const float SmallestScale = 0.66f;

    readonly Label label;
    readonly RectSize page;
    readonly Scrollbar bar;
    readonly float viewHeight;
    readonly IReadOnlyList<string> known;
    readonly Dictionary<string, (float Scale, float Height)> fits = new();
    float fitsScale = float.NaN;
    int version = -1;
    float textScale;

    /// <param name="known">Texts the page shows again and again (the cards' descriptions): their fits are
    /// worked out once, on the first frame and whenever the text size changes, so showing one allocates nothing.</param>
    public PlayLayoutTextFit(Label label, RectSize page, Scrollbar bar, float viewHeight, IReadOnlyList<string>? known = null)
    {
        this.label = label;
        this.page = page;
        this.bar = bar;
        this.viewHeight = viewHeight;
        this.known = known ?? [];
    }

    protected override void Update()
    {
        // the players' text size option enlarges every glyph: the same text then wraps as on a narrower page
        float k = Context.Display.TextScale;
        if (label.Version == version && k == textScale) return;
        version = label.Version;
        textScale = k;
        var (scale, height) = Measure(label.Text, k);
        page.Height = height;
        // the text is laid on a page 1/scale as wide and tall, shrunk by scale: it covers the page
        // exactly, with more words to a line
        var rect = label.Owner.Get<RectSize>()!;
        rect.Stretch = false;
        rect.Width = page.Width / scale;
        rect.Height = height / scale;
        label.Owner.LocalScale = new Vector3(scale, scale, 1);
        bar.Value = 1;
        bar.Owner.SetActive(page.Height > viewHeight);
    }

    (float Scale, float Height) Measure(string text, float k)
    {
        if (known.Count == 0) return Fit(text, page.Width, viewHeight, label.FontSize, label.LineSpacing, k);
        if (k != fitsScale)
        {
            fitsScale = k;
            fits.Clear();
            for (int i = 0; i < known.Count; i++)
                fits[known[i]] = Fit(known[i], page.Width, viewHeight, label.FontSize, label.LineSpacing, k);
        }
        return fits.TryGetValue(text, out var f) ? f : Fit(text, page.Width, viewHeight, label.FontSize, label.LineSpacing, k);
    }

    /// <summary>
    /// The scale a text is written at on a page <paramref name="width"/> wide (1, or less to show it
    /// whole in <paramref name="viewHeight"/>), and the height of the page it then takes.
    /// </summary>
    public static (float Scale, float Height) Fit(string text, float width, float viewHeight, float fontSize, float lineSpacing, float textScale)
    {
        float Height(float s) => EstimateHeight(text, width / (textScale * s), fontSize, lineSpacing) * textScale * s + Padding;
        // with the large text, a long message may come back down to the smallest size of the normal one
        float smallest = SmallestScale / MathF.Max(1f, textScale);
        float scale = 1f, height = Height(1f);
        while (height > viewHeight && scale > smallest)
        {
            scale = MathF.Max(smallest, scale * 0.97f);
            height = Height(scale);
        }
        return (scale, MathF.Max(viewHeight, height));
    }

    /// <summary>The height a rich text takes once wrapped at <paramref name="width"/>, erring on the tall side.</summary>
    public static float EstimateHeight(string text, float width, float baseSize, float lineSpacing)
    {
        float height = 0, lineMax = 0, lineWidth = 0;
        var runs = RichText.Parse(text);
        for (int r = 0; r < runs.Count; r++)
        {
            var run = runs[r];
            float size = run.Size ?? baseSize;
            var piece = run.Text.AsSpan();
            while (true)
            {
                // an empty line still takes the height of the size it is written in
                lineMax = MathF.Max(lineMax, size);
                int nl = piece.IndexOf('\n');
                lineWidth += (nl < 0 ? piece.Length : nl) * size * GlyphWidth;
                if (nl < 0) break;
                height += Rows(lineWidth, width) * lineMax * lineSpacing;
                lineMax = lineWidth = 0;
                piece = piece[(nl + 1)..];
            }
        }
        return height + Rows(lineWidth, width) * MathF.Max(lineMax, baseSize) * lineSpacing;
    }

    static int Rows(float lineWidth, float width) => Math.Max(1, (int)MathF.Ceiling(lineWidth / width));
}
