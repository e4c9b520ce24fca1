using Enquete.Platform.Text;

namespace Enquete.Game.Scenes.PlayScreen;

/// <summary>
/// Keeps the display panel's scrolled page as tall as its message: each new message gets a page
/// sized to its wrapped height, as the platform's text measure lays it out with the real glyphs
/// (headless, an estimate that errs tall), and is shown from the top. A message a little too long for the view is written smaller, down to
/// <see cref="SmallestScale"/>, so that it shows whole: its last lines, the cards to take and to
/// discard, are never left below the edge. Only a text longer still scrolls, at its own size, and
/// the scroll bar only shows then.
/// </summary>
internal sealed class PlayLayoutTextFit : SceneScript
{
    // room under the last line for its descenders
    const float Padding = 6;

    /// <summary>How much smaller than the normal text size a message may be written to show whole (its body stays above 16 px at 720 lines).</summary>
    public const float SmallestScale = 0.66f;

    readonly Label label;
    readonly RectSize page;
    readonly Scrollbar bar;
    readonly float viewHeight;
    readonly IReadOnlyList<string> known;
    readonly bool shrinks;
    readonly Dictionary<string, (float Scale, float Height)> fits = new();
    float fitsScale = float.NaN;
    ITextMeasure? fitsMeasure;
    int version = -1;
    float textScale;
    ITextMeasure? measure;

    /// <param name="known">Texts the page shows again and again (the cards' descriptions): their fits are
    /// worked out once, on the first frame and whenever the text size changes, so showing one allocates nothing.</param>
    /// <param name="shrinks">false: the text keeps its size however long it is, and scrolls (a log read at leisure).</param>
    public PlayLayoutTextFit(Label label, RectSize page, Scrollbar bar, float viewHeight, IReadOnlyList<string>? known = null, bool shrinks = true)
    {
        this.shrinks = shrinks;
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
        var m = Context.Display.TextMeasure;
        // the front end's fonts may come after the first frame: the page is measured again with them
        if (label.Version == version && k == textScale && ReferenceEquals(m, measure)) return;
        version = label.Version;
        textScale = k;
        measure = m;
        var (scale, height) = Measure(label.Text, k, m);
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

    (float Scale, float Height) Measure(string text, float k, ITextMeasure m)
    {
        if (known.Count == 0) return Fit(text, k, m);
        if (k != fitsScale || !ReferenceEquals(m, fitsMeasure))
        {
            fitsScale = k;
            fitsMeasure = m;
            fits.Clear();
            for (int i = 0; i < known.Count; i++) fits[known[i]] = Fit(known[i], k, m);
        }
        return fits.TryGetValue(text, out var f) ? f : Fit(text, k, m);
    }

    (float Scale, float Height) Fit(string text, float k, ITextMeasure m) =>
        Fit(text, page.Width, viewHeight, label.FontSize, label.LineSpacing, k, m, label.Face, shrinks);

    /// <summary>
    /// The scale a text is written at on a page <paramref name="width"/> wide (1, or less to show it
    /// whole in <paramref name="viewHeight"/>), and the height of the page it then takes; measured
    /// by <paramref name="measure"/> (by default the estimate that errs tall).
    /// </summary>
    public static (float Scale, float Height) Fit(string text, float width, float viewHeight, float fontSize, float lineSpacing, float textScale,
        ITextMeasure? measure = null, FontFace face = FontFace.Serif, bool shrinks = true)
    {
        measure ??= EstimatedTextMeasure.Instance;
        float Height(float s) => measure.Measure(text, width / (textScale * s), fontSize, lineSpacing, face).Height * textScale * s + Padding;
        // with the large text, a long message may come back down to the smallest size of the normal one
        float smallest = shrinks ? SmallestScale / MathF.Max(1f, textScale) : 1f;
        float scale = CaptionFit.Shrink(Height, viewHeight, smallest);
        // a text that scrolls even at the smallest size keeps its own: written smaller, it would
        // only be harder to read, and scroll all the same
        if (Height(scale) > viewHeight) scale = 1f;
        return (scale, MathF.Max(viewHeight, Height(scale)));
    }
}
