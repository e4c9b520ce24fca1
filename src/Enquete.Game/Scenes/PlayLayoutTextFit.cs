using Enquete.Platform.Text;

namespace Enquete.Game.Scenes;

/// <summary>
/// Keeps the display panel's scrolled page as tall as its message: each new message gets a page
/// sized to an estimate of its wrapped height (generous, so nothing is ever cut off) and is shown
/// from the top. The scroll bar only shows when there is more than one view of text to scroll through.
/// </summary>
public sealed class PlayLayoutTextFit : SceneScript
{
    /// <summary>Average advance of a glyph as a share of the font size (wide enough for DejaVu).</summary>
    const float GlyphWidth = 0.5f;
    const float Padding = 24;

    readonly Label label;
    readonly RectSize page;
    readonly Scrollbar bar;
    readonly float viewHeight;
    readonly IReadOnlyList<string> known;
    readonly Dictionary<string, float> heights = new();
    float heightsScale = float.NaN;
    int version = -1;
    float textScale;

    /// <param name="known">Texts the page shows again and again (the cards' descriptions): their heights are
    /// estimated once, on the first frame and whenever the text size changes, so showing one allocates nothing.</param>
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
        page.Height = MathF.Max(viewHeight, Height(label.Text, k) * k + Padding);
        bar.Value = 1;
        bar.Owner.SetActive(page.Height > viewHeight);
    }

    float Height(string text, float k)
    {
        if (known.Count == 0) return EstimateHeight(text, page.Width / k, label.FontSize, label.LineSpacing);
        if (k != heightsScale)
        {
            heightsScale = k;
            heights.Clear();
            for (int i = 0; i < known.Count; i++)
                heights[known[i]] = EstimateHeight(known[i], page.Width / k, label.FontSize, label.LineSpacing);
        }
        return heights.TryGetValue(text, out var h) ? h : EstimateHeight(text, page.Width / k, label.FontSize, label.LineSpacing);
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
