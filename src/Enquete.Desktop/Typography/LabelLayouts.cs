using Enquete.Platform.Elements;
using Enquete.Platform.Text;

namespace Enquete.Desktop.Typography;

/// <summary>
/// The laid-out glyphs of every label, kept until the label's text, box, scale or paragraph
/// settings change, so a steady frame draws without parsing, measuring or allocating.
/// </summary>
public sealed class LabelLayouts
{
    public sealed class Entry
    {
        internal int Version = -1;
        internal LayoutRequest Request;
        internal float FontSize, PixelsPerUnit;
        public readonly List<PlacedGlyph> Glyphs = new();
        public LayoutResult Result { get; internal set; }
    }

    readonly Dictionary<Label, Entry> entries = new(ReferenceEqualityComparer.Instance);
    readonly TextLayout layout = new();
    readonly List<StyledSpan> spans = new();
    readonly IGlyphMetrics metrics;

    public LabelLayouts(IGlyphMetrics metrics) => this.metrics = metrics;

    public int Count => entries.Count;

    /// <summary>The label's layout in a box of these pixels; <paramref name="pixelsPerUnit"/> turns its canvas sizes into pixels.</summary>
    public Entry Get(Label label, float width, float height, float pixelsPerUnit)
    {
        if (!entries.TryGetValue(label, out var entry))
        {
            entry = new Entry();
            entries.Add(label, entry);
        }
        var request = new LayoutRequest(width, height, label.Wrap, label.Align, label.VerticalAlign, label.LineSpacing, label.Face);
        if (entry.Version == label.Version && entry.Request == request
            && entry.FontSize == label.FontSize && entry.PixelsPerUnit == pixelsPerUnit)
            return entry;

        entry.Version = label.Version;
        entry.Request = request;
        entry.FontSize = label.FontSize;
        entry.PixelsPerUnit = pixelsPerUnit;
        spans.Clear();
        foreach (var run in RichText.Parse(label.Text))
        {
            var style = (run.Bold ? TextStyle.Bold : 0) | (run.Italic ? TextStyle.Italic : 0);
            spans.Add(new StyledSpan(run.Text, (run.Size ?? label.FontSize) * pixelsPerUnit, style));
        }
        entry.Result = layout.Build(spans, request, metrics, entry.Glyphs);
        return entry;
    }

    /// <summary>
    /// Tells the metrics which faces and sizes a label whose layout is out of date will need, so
    /// that they can be made together (on first sight of a scene, every atlas at once).
    /// </summary>
    public void Prefetch(Label label, float pixelsPerUnit)
    {
        if (entries.TryGetValue(label, out var entry) && entry.Version == label.Version
            && entry.FontSize == label.FontSize && entry.PixelsPerUnit == pixelsPerUnit)
            return;
        Prefetch(metrics, label, pixelsPerUnit);
    }

    /// <summary>Asks <paramref name="metrics"/> for every face and size the label's runs are set in.</summary>
    public static void Prefetch(IGlyphMetrics metrics, Label label, float pixelsPerUnit)
    {
        foreach (var run in RichText.Parse(label.Text))
        {
            var style = (run.Bold ? TextStyle.Bold : 0) | (run.Italic ? TextStyle.Italic : 0);
            metrics.Prefetch(label.Face, style, (run.Size ?? label.FontSize) * pixelsPerUnit);
        }
    }

    /// <summary>Forgets every label (the scene they belonged to is gone).</summary>
    public void Clear() => entries.Clear();
}
