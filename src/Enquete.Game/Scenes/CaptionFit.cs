using Enquete.Platform.Text;

namespace Enquete.Game.Scenes;

/// <summary>
/// Texts that keep to their box at every text size: one the large text would push past its box (a
/// word broken over two lines, a line over the next button, a paragraph over the words below) is
/// written just small enough to fit, as measured by the platform's text measure, but never smaller
/// than the normal text size; at that size, everything is written as designed. The label's object
/// is scaled, and its box widened by as much, so that every size in its rich text shrinks together.
/// </summary>
public sealed class CaptionFit : SceneScript
{
    sealed class Entry(Label label, RectSize box, bool wraps)
    {
        public readonly Label Label = label;
        public readonly RectSize Box = box;
        public readonly bool Wraps = wraps;
        public readonly float Width = box.Width, Height = box.Height;
        public int Version = -1;
    }

    readonly List<Entry> entries = new();
    float textScale = float.NaN;
    ITextMeasure? measure;

    /// <summary>
    /// Keeps <paramref name="label"/> inside its own rectangle: on its lines as written, or with
    /// <paramref name="wraps"/>, wrapped at the box's width and no taller than the box.
    /// </summary>
    public CaptionFit Add(Label label, bool wraps = false)
    {
        entries.Add(new Entry(label, label.Owner.Get<RectSize>()!, wraps));
        return this;
    }

    /// <summary>
    /// Keeps every label under <paramref name="root"/> inside its box, but those whose box follows
    /// its parent (a page that grows with its text, fitted by its own script): a box at least
    /// <see cref="ParagraphLines"/> lines tall holds a paragraph, which wraps; a lower one, a caption.
    /// </summary>
    public CaptionFit AddAll(SceneObject root)
    {
        if (root.Get<Label>() is { } label && root.Get<RectSize>() is { Stretch: false } box)
            Add(label, wraps: !label.Text.Contains('\n') && box.Height >= ParagraphLines * label.FontSize * label.LineSpacing);
        var children = root.Children;
        for (int i = 0; i < children.Count; i++) AddAll(children[i]);
        return this;
    }

    const float Spare = 1.03f;

    /// <summary>How many lines of its own size a box must hold to be a paragraph's.</summary>
    public const float ParagraphLines = 2.5f;

    protected override void Update()
    {
        float k = Context.Display.TextScale;
        var m = Context.Display.TextMeasure;
        bool all = k != textScale || !ReferenceEquals(m, measure);
        textScale = k;
        measure = m;
        for (int i = 0; i < entries.Count; i++)
        {
            var e = entries[i];
            if (!all && e.Label.Version == e.Version) continue;
            e.Version = e.Label.Version;
            var box = new Vector2(e.Width, e.Height);
            float s = e.Wraps ? WrappedScale(e.Label, box, k, m) : Scale(e.Label, box, k, m);
            e.Label.Owner.LocalScale = new Vector3(s, s, 1);
            e.Box.Width = e.Width / s;
            e.Box.Height = e.Height / s;
        }
    }

    /// <summary>The scale, between 1 and 1/<paramref name="textScale"/>, at which a caption stands on its lines in a box of that size (width, height), its glyphs enlarged by <paramref name="textScale"/>.</summary>
    public static float Scale(Label label, Vector2 box, float textScale, ITextMeasure measure)
    {
        var whole = measure.Measure(label.Text, float.PositiveInfinity, label.FontSize, label.LineSpacing, label.Face);
        // a hair to spare: the window rounds glyphs to its pixels
        float w = whole.Width * textScale * Spare, h = whole.Height * textScale;
        float fit = MathF.Min(w > box.X ? box.X / w : 1f, h > box.Y ? box.Y / h : 1f);
        return Math.Clamp(fit, Smallest(textScale), 1f);
    }

    /// <summary>The scale, between 1 and 1/<paramref name="textScale"/>, at which a paragraph wrapped at the box's width stands no taller than the box.</summary>
    public static float WrappedScale(Label label, Vector2 box, float textScale, ITextMeasure measure) =>
        Shrink(s => measure.Measure(label.Text, box.X / (textScale * s * Spare), label.FontSize, label.LineSpacing, label.Face).Height * textScale * s,
            box.Y, Smallest(textScale));

    // the large text is never written smaller than the normal one
    static float Smallest(float textScale) => 1f / MathF.Max(1f, textScale);

    /// <summary>The largest scale, 1 or less in steps of 3 %, at which <paramref name="height"/> stays within <paramref name="room"/>; <paramref name="smallest"/> at worst.</summary>
    public static float Shrink(Func<float, float> height, float room, float smallest)
    {
        float scale = 1f;
        while (height(scale) > room && scale > smallest) scale = MathF.Max(smallest, scale * 0.97f);
        return scale;
    }
}
