namespace Enquete.Game.Faces;

/// <summary>
/// What every face shares: the card stock, the ink, the frame with the card's number (or letter) in
/// its corner and its name beside it, and a list that the faces' tables fill mark by mark. The
/// pictures themselves are each card's own.
/// </summary>
internal sealed class FaceKit
{
    public static readonly Color32 Stock = new(236, 226, 200, 255);
    public static readonly Color32 SuspectStock = new(214, 222, 232, 255);
    public static readonly Color32 DeductionStock = new(196, 52, 44, 255);
    public static readonly Color32 BaseStock = new(226, 196, 120, 255);
    public static readonly Color32 Ink = Palette.Ink;
    public static readonly Color32 InkSoft = Palette.InkSoft;
    public static readonly Color32 Red = Palette.Accent;

    /// <summary>The band at the top that holds the number and the name; pictures start below it.</summary>
    public const float HeaderBottom = 14f;
    public const float Margin = 3f;

    readonly List<FaceMark> marks = [];

    public IReadOnlyList<FaceMark> Marks => marks;

    public FaceKit Add(FaceMark mark)
    {
        marks.Add(mark);
        return this;
    }

    public FaceKit Text(float x, float y, float w, float h, string text, float size, FaceFont font = FaceFont.Sans,
        bool bold = false, bool italic = false, FaceAlign align = FaceAlign.Left, Color32? color = null, float angle = 0) =>
        Add(new FaceText(x, y, w, h, text, size, color ?? Ink, font, bold, italic, align, angle));

    public FaceKit Box(float x, float y, float w, float h, Color32 fill, Color32 outline = default, float line = 0, float corner = 0) =>
        Add(new FaceBox(x, y, w, h, fill, outline, line, corner));

    public FaceKit Ellipse(float x, float y, float w, float h, Color32 fill, Color32 outline = default, float line = 0) =>
        Add(new FaceEllipse(x, y, w, h, fill, outline, line));

    public FaceKit Line(float x1, float y1, float x2, float y2, float width, Color32? color = null) =>
        Add(new FaceLine(x1, y1, x2, y2, width, color ?? Ink));

    public FaceKit Polygon(Color32 fill, params Vector2[] points) => Add(new FacePolygon(points, fill));

    /// <summary>
    /// The frame every card wears: a double ink border, the label in a disc at the top left and the
    /// name beside it. <paramref name="ink"/> is the frame's colour (light on the red deduction cards).
    /// </summary>
    public static FaceKit Framed(string label, string title, Color32? ink = null)
    {
        var c = ink ?? Ink;
        var kit = new FaceKit();
        kit.Box(1.5f, 1.5f, FaceSheet.WidthMm - 3f, FaceSheet.HeightMm - 3f, default, c, 0.5f, 2f);
        kit.Box(2.5f, 2.5f, FaceSheet.WidthMm - 5f, FaceSheet.HeightMm - 5f, default, c, 0.2f, 1.5f);
        kit.Ellipse(Margin + 0.5f, Margin + 0.5f, 10f, 10f, default, c, 0.45f);
        kit.Text(Margin + 0.5f, Margin + 2.4f, 10f, 6f, label, label.Length > 2 ? 3.2f : 4.6f, FaceFont.Serif, bold: true, align: FaceAlign.Centre, color: c);
        kit.Text(Margin + 12.5f, Margin + 2.6f, FaceSheet.WidthMm - 2 * Margin - 14f, 8f, title, 3.6f, FaceFont.Serif, bold: true, color: c);
        kit.Line(Margin + 12f, HeaderBottom - 1f, FaceSheet.WidthMm - Margin - 1f, HeaderBottom - 1f, 0.3f, c);
        return kit;
    }

    public CardFace Face(string deck, string label, string title, Color32 paper, MarkerZone? marker) =>
        new(deck, label, title, paper, marks.ToArray(), marker);
}
