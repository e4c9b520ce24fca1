/*
 * Draws the three tutorial cards that are documents rather than objects, each on a FaceKit whose
 * frame TutorialFaces has already made. Positions are in millimetres from the sheet's top left,
 * worked out from the margin, the header's bottom edge and, for the parcel, the marker. Shapes are
 * laid down from back to front, so the order of calls decides what covers what.
 */
using Enquete.Game.Faces;
using Enquete.Game.Faces.Drawing;

namespace Enquete.Game.Scenarios.Tutorial;

/// <summary>The tutorial's paper: the parcel's wrapping around the base card's marker, the intuition, the bomb maker's business card.</summary>
internal static class TutorialDocuments
{
    static readonly Color32 Ribbon = new(150, 28, 40, 255), Cream = new(242, 234, 214, 255), CardWhite = new(246, 242, 232, 255);

    /// <summary>The gift's ribbon crossing around the marker, and the tag tied to it.</summary>
    public static void Parcel(FaceKit kit)
    {
        var m = FaceSheet.CentreMarker;
        // The upright ribbon is centred on the sheet but the level one on the marker, so they
        // cross behind the marker only while it sits midway across the sheet.
        float cx = FaceSheet.WidthMm / 2f, cy = m.Y + m.Side / 2f, band = 5f;
        // Starting 0.5 below the header with a height reduced by 1.5, this strip stops 1 mm above
        // the marker. The other three keep the same gap, so no ribbon touches the image the camera
        // must recognise.
        kit.Box(cx - band / 2, FaceKit.HeaderBottom + 0.5f, band, m.Y - FaceKit.HeaderBottom - 1.5f, Ribbon);
        kit.Box(cx - band / 2, m.Y + m.Side + 1f, band, 5f, Ribbon);
        kit.Box(FaceKit.Margin + 0.5f, cy - band / 2, m.X - FaceKit.Margin - 1.5f, band, Ribbon);
        kit.Box(m.X + m.Side + 1f, cy - band / 2, FaceSheet.WidthMm - FaceKit.Margin - 0.5f - m.X - m.Side - 1f, band, Ribbon);
        kit.Text(FaceKit.Margin + 1f, FaceKit.HeaderBottom + 1f, cx - band / 2 - FaceKit.Margin - 2f, 7f, "FRAGILE\nne pas secouer", 2.5f,
            bold: true, color: FaceKit.Red);
        // the tag, under the bow
        float tagY = m.Y + m.Side + 7f;
        kit.Box(FaceKit.Margin + 2f, tagY, FaceSheet.WidthMm - 2 * FaceKit.Margin - 4f, FaceSheet.HeightMm - FaceKit.Margin - 2.5f - tagY,
            Cream, FaceKit.InkSoft, 0.25f, 1.2f);
        // Bridges the 1 mm between the lower ribbon's end, 6 below the marker, and the tag's top
        // edge, 7 below it.
        kit.Line(cx, m.Y + m.Side + 6f, cx, tagY, 0.3f, FaceKit.InkSoft);
        kit.Text(FaceKit.Margin + 3f, tagY + 1.6f, FaceSheet.WidthMm - 2 * FaceKit.Margin - 6f, 8f,
            "Au plus fin limier de la ville.\nOuvrez vite\u00A0: le temps presse\u00A0!", 3f, FaceFont.Hand, align: FaceAlign.Centre);
    }

    /// <summary>The red deduction card: what the detective understood, written out plainly.</summary>
    public static void Intuition(FaceKit kit, Color32 ink)
    {
        // Taking the left inset twice from the sheet's width keeps the column centred.
        float x = FaceKit.Margin + 2f, w = FaceSheet.WidthMm - 2 * x;
        kit.Text(x, FaceKit.HeaderBottom + 2f, w, 6f, "INTUITION", 4.6f, FaceFont.Serif, bold: true, align: FaceAlign.Centre, color: ink);
        kit.Line(x + 14f, FaceKit.HeaderBottom + 8.5f, x + w - 14f, FaceKit.HeaderBottom + 8.5f, 0.3f, ink);
        kit.Text(x, FaceKit.HeaderBottom + 10.5f, w, 19f,
            "Le fil jaune est relié au solénoïde\u00A0: le couper, c’est faire sauter la bombe.", 3f, FaceFont.Serif, italic: true,
            align: FaceAlign.Centre, color: ink);
        // the two wires, the yellow one struck out
        float y = 44f;
        kit.Line(x + 4f, y, x + w - 4f, y, 1.8f, TutorialPictures.WireYellow);
        // The two strokes cross at (x + 27, 44), on the yellow wire, and come after it so that
        // they show on top.
        kit.Line(x + 22f, y - 3f, x + 32f, y + 3f, 0.7f, ink);
        kit.Line(x + 22f, y + 3f, x + 32f, y - 3f, 0.7f, ink);
        // The wire to cut takes the ink passed in, not WireRed, and lies 8 mm lower, at 52.
        kit.Line(x + 4f, y + 8f, x + w - 4f, y + 8f, 1.8f, ink);
        kit.Text(x, 56f, w, 6f, "COUPEZ LE ROUGE", 4f, bold: true, align: FaceAlign.Centre, color: ink);
    }

    /// <summary>The card the bomb maker slipped beside his work, with a word in his hand.</summary>
    public static void BusinessCard(FaceKit kit)
    {
        float x = FaceKit.Margin + 2.5f, y = FaceKit.HeaderBottom + 5f, w = FaceSheet.WidthMm - 2 * x, h = 36f;
        // The translucent shadow is drawn first and shifted by 1 and 1.2, so only its right and
        // lower edges show past the card.
        kit.Box(x + 1f, y + 1.2f, w, h, new Color32(0, 0, 0, 60), corner: 1f);
        kit.Box(x, y, w, h, CardWhite, FaceKit.InkSoft, 0.2f, 1f);
        kit.Box(x, y, 2.5f, h, FaceKit.Red, corner: 0.6f);
        // Text starts 4 in, clear of the 2.5 wide red strip; a width of w - 6 then leaves 2 free
        // on the right.
        kit.Text(x + 4f, y + 3f, w - 6f, 6f, "Gaspard Lamèche", 4.4f, FaceFont.Serif, bold: true);
        kit.Text(x + 4f, y + 9f, w - 6f, 3.5f, "ARTIFICIER", 2.6f, bold: true, color: FaceKit.Red);
        kit.Text(x + 4f, y + 13.5f, w - 6f, 7f, "Feux, pétards et surprises sur mesure", 2.6f, FaceFont.Serif, italic: true, color: FaceKit.InkSoft);
        kit.Line(x + 4f, y + 22f, x + w - 3f, y + 22f, 0.2f, FaceKit.InkSoft);
        kit.Text(x + 4f, y + 23.5f, w - 6f, 11f, "On ne me voit jamais venir.\nOn m’entend toujours partir.", 2.6f, FaceFont.Serif,
            color: FaceKit.InkSoft);
        // Placed from the card's height, 4 below its lower edge, so a taller card pushes the
        // handwritten note down.
        kit.Text(x + 1f, y + h + 4f, w - 2f, 22f,
            "Cher détective, j’admire votre travail depuis si longtemps. Voici un petit cadeau, rien que pour vous. Tic-tac…\n— G. L.",
            3.2f, FaceFont.Hand, color: new Color32(40, 44, 110, 255), angle: -3f);
    }
}
