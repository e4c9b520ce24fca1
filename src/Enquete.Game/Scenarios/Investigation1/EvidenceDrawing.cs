using Enquete.Game.Faces;

namespace Enquete.Game.Scenarios.Investigation1;

/// <summary>
/// The drawing pieces the evidence faces share: paper with its shadow, the caption under a picture,
/// a drawn head and hand that the body cards mark up, an arrow, a stamp, a ruled page, and the look
/// of the red deduction cards. Lengths in millimetres on the card, as every face.
/// </summary>
internal static class EvidenceDrawing
{
    public static readonly Color32 Paper = new(248, 244, 232), Newsprint = new(228, 221, 200), Yellowed = new(226, 206, 156),
        Skin = new(226, 190, 158), SkinShade = new(196, 154, 122), Hair = new(72, 60, 52), Coat = new(58, 54, 52),
        Metal = new(128, 130, 136), MetalDark = new(62, 64, 70), Gold = new(204, 166, 74), GoldDark = new(150, 114, 42),
        Leather = new(112, 74, 46), LeatherDark = new(76, 48, 30), BlueInk = new(34, 56, 128), Bruise = new(104, 62, 124, 190),
        Blood = new(124, 22, 22), Night = new(34, 38, 50), Shadow = new(0, 0, 0, 70), LightInk = FaceKit.Stock;

    /// <summary>The space pictures use: inside the frame, below the header.</summary>
    public const float Left = 3.6f, Right = 59.4f, Top = 15f, Bottom = 84.4f;

    /// <summary>Where the corner marker starts, with a little air: below MarkerTop, text stays left of MarkerLeft.</summary>
    public const float MarkerLeft = 37.4f, MarkerTop = 63.4f;

    /// <summary>The size of small print: just above the seven points a printed card allows.</summary>
    public const float Small = 2.6f;

    /// <summary>A sheet of paper lying on the card, its shadow below and right.</summary>
    public static FaceKit Sheet(this FaceKit k, float x, float y, float w, float h, Color32 paper, float corner = 0.4f) =>
        k.Box(x + 0.6f, y + 0.7f, w, h, Shadow, corner: corner).Box(x, y, w, h, paper, FaceKit.InkSoft, 0.15f, corner);

    /// <summary>The few lines under a picture, in the corner the marker leaves free.</summary>
    public static FaceKit Caption(this FaceKit k, string text, Color32? ink = null, float top = 64.6f) =>
        k.Text(Left + 0.4f, top, MarkerLeft - Left - 0.4f, Bottom - top, text, Small, FaceFont.Serif, italic: true, color: ink ?? FaceKit.InkSoft);

    /// <summary>Text stamped in red and turned, as a police stamp.</summary>
    public static FaceKit Stamp(this FaceKit k, float x, float y, float w, float h, string text, float size, float angle) =>
        k.Text(x, y, w, h, text, size, FaceFont.Sans, bold: true, align: FaceAlign.Centre, color: FaceKit.Red, angle: angle);

    /// <summary>A straight arrow ending in a head at (x2, y2).</summary>
    public static FaceKit Arrow(this FaceKit k, float x1, float y1, float x2, float y2, float width, Color32 color)
    {
        var tip = new Vector2(x2, y2);
        var along = Vector2.Normalize(tip - new Vector2(x1, y1));
        var across = new Vector2(-along.Y, along.X);
        var back = tip - along * 2.6f;
        k.Line(x1, y1, back.X, back.Y, width, color);
        return k.Polygon(color, tip, back + across * 1.4f, back - across * 1.4f);
    }

    /// <summary>A rounded stroke from one point to another, <paramref name="radius"/> mm round at both ends: a finger, a thumb.</summary>
    public static FaceKit Capsule(this FaceKit k, Vector2 from, Vector2 to, float radius, Color32 color)
    {
        var along = Vector2.Normalize(to - from);
        float start = MathF.Atan2(along.Y, along.X);
        var points = new Vector2[16];
        for (int i = 0; i < 8; i++)
        {
            float a = start - MathF.PI / 2 + i * MathF.PI / 7;
            points[i] = to + new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius;
            points[i + 8] = from - new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius;
        }
        return k.Polygon(color, points);
    }

    /// <summary>Horizontal rules every <paramref name="step"/> mm, as on a notebook page.</summary>
    public static FaceKit Ruled(this FaceKit k, float x, float y, float w, float h, float step, Color32 color)
    {
        for (float ly = y + step; ly < y + h - 0.5f; ly += step) k.Line(x, ly, x + w, ly, 0.12f, color);
        return k;
    }

    /// <summary>
    /// A man's head from the front, <paramref name="w"/> wide and <paramref name="h"/> high from the top of
    /// its face at <paramref name="top"/>, with neck and coat; the body cards draw their marks over it.
    /// </summary>
    public static FaceKit Head(this FaceKit k, float cx, float top, float w, float h, Color32 skin, Color32 lips)
    {
        k.Box(cx - w * 0.72f, top + h + 1.5f, w * 1.44f, 7f, Coat, corner: 3f);
        k.Polygon(Paper, new(cx - w * 0.2f, top + h + 1.5f), new(cx + w * 0.2f, top + h + 1.5f), new(cx, top + h + 6f));
        k.Box(cx - w * 0.2f, top + h - 4f, w * 0.4f, 6f, skin);
        k.Ellipse(cx - w / 2 - 1.2f, top + h * 0.36f, 3.6f, h * 0.22f, skin, SkinShade, 0.2f);
        k.Ellipse(cx + w / 2 - 2.4f, top + h * 0.36f, 3.6f, h * 0.22f, skin, SkinShade, 0.2f);
        k.Ellipse(cx - w / 2 - 0.6f, top - 1.6f, w + 1.2f, h * 0.5f, Hair);
        k.Ellipse(cx - w / 2, top, w, h, skin, SkinShade, 0.25f);
        k.Ellipse(cx - w / 2 + 1.2f, top - 1.2f, w - 2.4f, h * 0.24f, Hair);
        foreach (var side in (float[])[-1, 1])
        {
            float ex = cx + side * w * 0.2f;
            k.Ellipse(ex - w * 0.1f, top + h * 0.4f, w * 0.2f, h * 0.085f, Paper, SkinShade, 0.15f);
            k.Ellipse(ex - h * 0.03f, top + h * 0.405f, h * 0.075f, h * 0.075f, Hair);
            k.Line(ex - w * 0.12f, top + h * 0.34f, ex + w * 0.12f, top + h * 0.33f, 0.5f, Hair);
        }
        k.Line(cx, top + h * 0.46f, cx - 1f, top + h * 0.62f, 0.3f, SkinShade);
        k.Line(cx - 1f, top + h * 0.62f, cx + 1.2f, top + h * 0.64f, 0.3f, SkinShade);
        return k.Ellipse(cx - w * 0.15f, top + h * 0.74f, w * 0.3f, h * 0.05f, lips);
    }

    /// <summary>The units a hand is drawn in: fingers 14 high, the palm 16, the wrist 6; 18 wide and the thumb beside.</summary>
    public readonly record struct HandGrid(float X, float Y, float Scale, bool LeftHand)
    {
        /// <summary>The card's x of a hand unit measured from the little-finger-free side, mirrored for a left hand.</summary>
        public float At(float u) => LeftHand ? X + (18f - u) * Scale : X + u * Scale;

        /// <summary>The card's x of the left edge of a span <paramref name="w"/> units wide starting at unit <paramref name="u"/>.</summary>
        public float Span(float u, float w) => LeftHand ? X + (18f - u - w) * Scale : X + u * Scale;

        public float Down(float v) => Y + v * Scale;
    }

    /// <summary>A hand seen from the back, fingers up: index, middle, ring, little finger, the thumb out to the side.</summary>
    public static FaceKit Hand(this FaceKit k, HandGrid g, Color32 skin, Color32 edge)
    {
        float s = g.Scale;
        k.Box(g.Span(3f, 12f), g.Down(28f), 12f * s, 8f * s, skin, edge, 0.2f);
        k.Box(g.Span(2f, 14f), g.Down(33f), 14f * s, 3f * s, Coat, corner: 0.6f);
        k.Capsule(new(g.At(0.6f), g.Down(22.5f)), new(g.At(-3.2f), g.Down(12.5f)), 2.5f * s, edge);
        k.Capsule(new(g.At(0.6f), g.Down(22.5f)), new(g.At(-3.2f), g.Down(12.5f)), 2.3f * s, skin);
        foreach (var (u, top) in (ReadOnlySpan<(float, float)>)[(0.4f, 2.2f), (4.9f, 0f), (9.4f, 1.2f), (13.9f, 4.2f)])
            k.Box(g.Span(u, 3.9f), g.Down(top), 3.9f * s, (16f - top) * s, skin, edge, 0.2f, 1.9f * s);
        k.Box(g.Span(0f, 18f), g.Down(13f), 18f * s, 17f * s, skin, edge, 0.2f, 3f * s);
        foreach (var (u, top) in (ReadOnlySpan<(float, float)>)[(0.4f, 2.2f), (4.9f, 0f), (9.4f, 1.2f), (13.9f, 4.2f)])
            k.Box(g.Span(u + 0.7f, 2.5f), g.Down(top + 0.6f), 2.5f * s, 2f * s, new(236, 214, 196), corner: 0.8f * s);
        return k;
    }

    /// <summary>The common look of the six red deduction cards: a light emblem behind, the finding in large light type.</summary>
    public static FaceKit Finding(this FaceKit k, string finding)
    {
        k.Text(Left, 49f, Right - Left, 14f, finding, 3.4f, FaceFont.Serif, bold: true, align: FaceAlign.Centre, color: LightInk);
        k.Line(Left + 2f, 63f, MarkerLeft - 2f, 63f, 0.3f, LightInk);
        return k.Text(Left + 0.4f, 64.8f, MarkerLeft - Left - 0.8f, 19f, "CARTE ROUGE\nDE DÉDUCTION", 3f, FaceFont.Sans, bold: true, color: LightInk);
    }
}
