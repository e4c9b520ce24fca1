/*
 * Draws the pictures of the bomb's parts and tools as flat shapes on a FaceKit. TutorialFaces
 * calls one of these methods after framing a card, then writes the caption below Bottom. The
 * methods keep no state between calls: they share only the bounds and colours declared here. Later
 * shapes cover earlier ones, so the order of calls is part of each picture. Many coordinates are
 * plain millimetres rather than values derived from the bounds, so moving a bound doesn't rescale
 * a drawing.
 */
using Enquete.Game.Faces;
using Enquete.Game.Faces.Drawing;

namespace Enquete.Game.Scenarios.Tutorial;

/// <summary>
/// The pictures of the bomb's parts and of the tools, drawn between the card's header and its
/// marker (<see cref="Top"/> to <see cref="Bottom"/>), in the colours the 3D set gives them.
/// </summary>
internal static class TutorialPictures
{
    /// <summary>
    /// Captions start 3 below Bottom, at 65, so lowering this edge moves them too.
    /// </summary>
    public const float Top = FaceKit.HeaderBottom + 2f, Bottom = 62f;
    public const float Left = FaceKit.Margin + 2f, Right = FaceSheet.WidthMm - FaceKit.Margin - 2f;

    /// <summary>
    /// Public because the card faces and the intuition drawing reuse them, which keeps a wire the
    /// same colour on every card that shows it.
    /// </summary>
    public static readonly Color32 WireRed = new(200, 40, 36, 255), WireYellow = new(226, 190, 36, 255);
    static readonly Color32 Copper = new(196, 118, 60, 255), Steel = new(150, 154, 160, 255), Casing = new(64, 68, 72, 255),
        Kraft = new(176, 104, 58, 255), Tape = new(46, 44, 42, 255), ToolBlue = new(52, 92, 130, 255), Plate = new(204, 206, 200, 255),
        Display = new(40, 6, 6, 255), Lit = new(255, 60, 40, 255), Amber = new(232, 176, 40, 255);

    /// <summary>A loose length of wire in loops, its ends stripped to the copper.</summary>
    public static void Wire(FaceKit kit, Color32 colour)
    {
        var pts = new List<Vector2>();
        for (int i = 0; i <= 48; i++)
        {
            float t = i / 48f;
            // The sine and cosine make two and a half turns while the centre drifts 39 across and
            // 16 down. The path starts at (12, 38) and ends at (51, 38), since the cosine's swing
            // from +8 to -8 cancels the drift down.
            pts.Add(new Vector2(12f + t * 39f + MathF.Sin(t * MathF.PI * 5f) * 5f, 30f + t * 16f + MathF.Cos(t * MathF.PI * 5f) * 8f));
        }
        var path = pts.ToArray();
        // Three strokes make the wire look round: a wide shaded one leaves a 0.35 rim on either
        // side of the coloured one, and a thin highlight is shifted up and to the left.
        kit.Polyline(2.4f, colour.Shade(-0.45f), path);
        kit.Polyline(1.7f, colour, path);
        kit.Polyline(0.45f, colour.Shade(0.35f), path.Select(p => p + new Vector2(-0.3f, -0.35f)).ToArray());
        // Subtracting the neighbouring point gives a direction that leads out of the wire, at the
        // start here and at the end below.
        Strands(kit, path[0], path[0] - path[1]);
        Strands(kit, path[^1], path[^1] - path[^2]);
    }

    /// <summary>
    /// Fans three copper strands out from one point: each runs 3.2 along the wire's direction, and
    /// the outer two end 0.7 to either side. The direction must not be zero, as it is normalised.
    /// </summary>
    static void Strands(FaceKit kit, Vector2 end, Vector2 along)
    {
        var d = Vector2.Normalize(along);
        var n = new Vector2(-d.Y, d.X);
        for (int k = -1; k <= 1; k++)
            kit.Line(end.X, end.Y, end.X + d.X * 3.2f + n.X * k * 0.7f, end.Y + d.Y * 3.2f + n.Y * k * 0.7f, 0.35f, Copper);
    }

    public static void Pliers(FaceKit kit)
    {
        // The two halves mirror each other around cx: an offset of -2.6 on one side is +2.6 on the
        // other, so edit them in pairs.
        float cx = 31.5f, pivot = 32f;
        kit.Polygon(Steel.Shade(-0.1f), new(cx - 2.6f, pivot), new(cx - 0.4f, Top + 2f), new(cx + 0.3f, Top + 2.5f), new(cx + 0.9f, pivot));
        kit.Polygon(Steel, new(cx + 2.6f, pivot), new(cx + 0.4f, Top + 2f), new(cx - 0.3f, Top + 2.5f), new(cx - 0.9f, pivot));
        kit.Polygon(Steel.Shade(-0.15f), new(cx - 2.4f, pivot), new(cx - 0.4f, pivot), new(cx - 7.5f, 44f), new(cx - 9.4f, 43f));
        kit.Polygon(Steel.Shade(-0.05f), new(cx + 0.4f, pivot), new(cx + 2.4f, pivot), new(cx + 9.4f, 43f), new(cx + 7.5f, 44f));
        // The grips start at 42.5, above the arms' ends at 43 to 44, so they cover the joint. Only
        // their lower ends follow Bottom.
        kit.Polygon(WireRed, new(cx - 9.6f, 42.5f), new(cx - 7.3f, 44f), new(cx - 11.8f, Bottom - 1f), new(cx - 15f, Bottom - 2f));
        kit.Polygon(WireRed.Shade(-0.15f), new(cx + 9.6f, 42.5f), new(cx + 7.3f, 44f), new(cx + 11.8f, Bottom - 1f), new(cx + 15f, Bottom - 2f));
        // Drawn last, to hide where jaws and arms meet at the pivot.
        kit.Disc(cx, pivot, 2.4f, Steel.Shade(0.2f), FaceKit.Ink, 0.3f);
        kit.Disc(cx, pivot, 0.8f, FaceKit.Ink);
    }

    public static void Dynamite(FaceKit kit)
    {
        for (int i = 0; i < 3; i++)
        {
            // Sticks stand at 18, 27.5 and 37; each is 8 wide, which leaves gaps of 1.5.
            float x = 18f + i * 9.5f;
            kit.Box(x, Top + 8f, 8f, 36f, Kraft, Kraft.Shade(-0.4f), 0.3f, 1.5f);
            kit.Line(x + 1.6f, Top + 9.5f, x + 1.6f, Top + 42.5f, 0.5f, Kraft.Shade(0.25f));
            // The label lies between the two tapes, which cover Top + 14 to 17.6 and Top + 35 to
            // 38.6.
            kit.Text(x, Top + 24f, 8f, 4f, "TNT", 2.8f, bold: true, align: FaceAlign.Centre, color: FaceKit.Ink);
        }
        foreach (float y in new[] { Top + 14f, Top + 35f })
            kit.Box(16.5f, y, 30.5f, 3.6f, Tape, corner: 0.6f);
        // the fuse, from the middle stick
        kit.Polyline(0.6f, FaceKit.Ink, new(32f, Top + 8f), new(33f, Top + 4f), new(36f, Top + 1.5f), new(40f, Top + 1f));
        kit.Disc(40.6f, Top + 1f, 1f, Amber);
    }

    public static void PowerSupply(FaceKit kit)
    {
        kit.Box(24f, Top + 5f, 4f, 3f, Steel, FaceKit.Ink, 0.25f);
        kit.Box(35f, Top + 5f, 4f, 3f, Steel, FaceKit.Ink, 0.25f);
        kit.Box(15f, Top + 8f, 33f, 36f, Casing, FaceKit.Ink, 0.4f, 2f);
        kit.Box(15f, Top + 18f, 33f, 15f, Amber);
        kit.Text(15f, Top + 19.5f, 33f, 10f, "9 V", 8f, bold: true, align: FaceAlign.Centre, color: FaceKit.Ink);
        // The signs sit in boxes 8 wide centred on 26 and 37, the middles of the terminals, where
        // the red and black leads also start.
        kit.Text(22f, Top + 9.5f, 8f, 4.5f, "+", 3.6f, bold: true, align: FaceAlign.Centre, color: FaceKit.Stock);
        kit.Text(33f, Top + 9.5f, 8f, 4.5f, "–", 3.6f, bold: true, align: FaceAlign.Centre, color: FaceKit.Stock);
        kit.Polyline(1f, WireRed, new(26f, Top + 5f), new(26f, Top + 1.5f), new(Left + 1f, Top + 1f));
        kit.Polyline(1f, FaceKit.Ink, new(37f, Top + 5f), new(37f, Top + 1.5f), new(Right - 1f, Top + 1f));
    }

    public static void Solenoid(FaceKit kit)
    {
        float y = Top + 14f, h = 16f;
        kit.Box(12f, y - 1.5f, 3f, h + 3f, Steel, FaceKit.Ink, 0.3f);
        kit.Box(40f, y - 1.5f, 3f, h + 3f, Steel, FaceKit.Ink, 0.3f);
        kit.Box(15f, y, 25f, h, Copper);
        // Gives 23 slanted windings, the last starting at 39.8, just before the right flange at
        // 40.
        for (float x = 15.6f; x < 40f; x += 1.1f)
            kit.Line(x, y, x + 0.5f, y + h, 0.35f, Copper.Shade(-0.35f));
        // the plunger, pushed out by its spring
        kit.Box(43f, y + 5.5f, 8f, 5f, Steel.Shade(0.15f), FaceKit.Ink, 0.3f);
        kit.Polyline(0.4f, FaceKit.Ink, new(43f, y + 8f), new(44.5f, y + 5.8f), new(46f, y + 10.2f), new(47.5f, y + 5.8f), new(49f, y + 10.2f), new(50.5f, y + 8f));
        // The yellow lead joins the coil, as the intuition's text says; recolouring it would
        // contradict that clue.
        kit.Polyline(0.9f, WireYellow, new(18f, y + h), new(18f, y + h + 6f), new(Left + 2f, y + h + 10f));
        kit.Polyline(0.9f, FaceKit.Ink, new(37f, y + h), new(37f, y + h + 6f), new(Right - 2f, y + h + 10f));
    }

    public static void Screwdriver(FaceKit kit)
    {
        float cx = 31.5f;
        // Handle, collar, shaft and tip each begin where the last one ends, at Top + 22, 25 and
        // 43, so a new length must shift all that follows.
        kit.Box(cx - 5f, Top + 1f, 10f, 21f, Amber.Shade(-0.1f), FaceKit.Ink, 0.35f, 3f);
        for (int i = -1; i <= 1; i++)
            kit.Line(cx + i * 2.6f, Top + 3f, cx + i * 2.6f, Top + 20f, 0.5f, Amber.Shade(-0.4f));
        kit.Box(cx - 3f, Top + 22f, 6f, 3f, Steel.Shade(-0.2f), FaceKit.Ink, 0.25f);
        kit.Box(cx - 1f, Top + 25f, 2f, 18f, Steel, FaceKit.Ink, 0.2f);
        kit.Polygon(Steel.Shade(0.1f), new(cx - 1f, Top + 43f), new(cx + 1f, Top + 43f), new(cx + 1.4f, Top + 46f), new(cx - 1.4f, Top + 46f));
    }

    public static void Toolbox(FaceKit kit)
    {
        float y = Top + 14f;
        kit.Box(27f, y - 6f, 2f, 6f, Tape);
        kit.Box(35f, y - 6f, 2f, 6f, Tape);
        kit.Box(24f, y - 8f, 16f, 2.5f, Tape, corner: 1f);
        kit.Box(9f, y, 45f, 5f, ToolBlue.Shade(-0.15f), FaceKit.Ink, 0.3f, 1f);
        kit.Box(10f, y + 5f, 43f, 22f, ToolBlue, FaceKit.Ink, 0.35f, 1f);
        // The latch spans the seam between lid and body at y + 5, so it has to come after both.
        kit.Box(29.5f, y + 3.5f, 4f, 4f, Steel.Shade(0.2f), FaceKit.Ink, 0.25f);
        // the sticker someone left on the lid
        kit.Box(13f, y + 10f, 28f, 12f, FaceKit.Stock, FaceKit.InkSoft, 0.2f, 0.8f);
        kit.Text(14f, y + 10.8f, 26f, 11f, "Bon courage,\ndétective\u00A0!", 3.3f, FaceFont.Hand, align: FaceAlign.Centre, color: FaceKit.Red);
    }

    /// <summary>
    /// The detonator with its countdown and its maker's plate. Booby-trapped, a contact wire runs
    /// from its lid and a sticker forbids opening it; defused, the wire hangs loose.
    /// </summary>
    public static void Detonator(FaceKit kit, bool trapped, float bottom)
    {
        // Display, plate and sticker are placed from this top edge, while bottom sets only the
        // casing's height and the lower screws. The sticker ends at y + 35.5, so bottom must lie
        // below that.
        float x = 9f, y = Top + 8f, w = 45f;
        // Both leads are drawn before the casing, whose edge then covers their ends.
        kit.Polyline(1.2f, WireRed, new(x + 10f, y), new(x + 8f, y - 4f), new(x + 2f, y - 6f));
        kit.Polyline(1.2f, WireYellow, new(x + 14f, y), new(x + 13f, y - 5f), new(x + 6f, y - 7.5f));
        kit.Box(x, y, w, bottom - y, Casing, FaceKit.Ink, 0.4f, 2f);
        foreach (var (sx, sy) in new[] { (x + 2f, y + 2f), (x + w - 2f, y + 2f), (x + 2f, bottom - 2f), (x + w - 2f, bottom - 2f) })
        {
            kit.Disc(sx, sy, 0.9f, Steel);
            kit.Line(sx - 0.6f, sy - 0.6f, sx + 0.6f, sy + 0.6f, 0.25f, FaceKit.Ink);
        }
        kit.Box(x + 5f, y + 4f, w - 10f, 11f, Display, FaceKit.Ink, 0.3f, 0.8f);
        // Printed, not live: it matches the fifteen minutes announced in the briefing.
        kit.Text(x + 5f, y + 5.2f, w - 10f, 9f, "15:00", 7f, FaceFont.Mono, bold: true, align: FaceAlign.Centre, color: Lit);
        kit.Box(x + 5f, y + 17f, w - 10f, 11.5f, Plate, FaceKit.InkSoft, 0.25f, 0.6f);
        kit.Text(x + 5f, y + 17.6f, w - 10f, 3.2f, "MODÈLE", 2.5f, bold: true, align: FaceAlign.Centre, color: FaceKit.InkSoft);
        // The player types this model into the search bar, so a change must also reach the
        // spellings in TutorialKeywords. Being a constant, it can be read here while TutorialFaces
        // is still building its table.
        kit.Text(x + 5f, y + 20.6f, w - 10f, 7f, TutorialFaces.Model, 5.6f, FaceFont.Mono, bold: true, align: FaceAlign.Centre, color: FaceKit.Ink);
        if (trapped)
        {
            kit.Box(x + 9f, y + 30f, w - 18f, 5.5f, Amber, FaceKit.Ink, 0.3f);
            kit.Text(x + 9f, y + 31.2f, w - 18f, 4f, "NE PAS OUVRIR", 2.6f, bold: true, align: FaceAlign.Centre, color: FaceKit.Ink);
            // The contact wire leaves the casing on the right, climbs past the edge and bends back
            // above the lid.
            kit.Polyline(0.5f, FaceKit.Red, new(x + w - 3f, y + 4f), new(x + w + 2.5f, y + 2f), new(x + w + 2.5f, y - 4f), new(x + w - 6f, y - 6f));
        }
        else
        {
            // Here the same wire starts at the same point but drops down the side and ends in a
            // bare copper tip.
            kit.Polyline(0.5f, FaceKit.Red, new(x + w - 3f, y + 4f), new(x + w + 1.5f, y + 9f), new(x + w + 2f, y + 16f));
            kit.Disc(x + w + 2f, y + 16.5f, 0.7f, Copper);
        }
    }
}
