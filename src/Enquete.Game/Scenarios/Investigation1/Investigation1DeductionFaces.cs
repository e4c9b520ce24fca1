/*
 * Pairs card labels with lambdas that draw the card's face on a FaceKit, through chained calls
 * that pass the kit along. Deduction entries close on Finding, the sentence the players should
 * draw from the card, while Evidence entries close on Caption. Flooded is the one drawing step
 * with a calculation of its own, and it serves card 14 alone. The pictures repeat facts told in
 * Investigation1Catalogue, such as shoe size 39 or the Glen Rowan and Old River labels, so a
 * change to the story has to be made in both places.
 */
using Enquete.Game.Faces;
using static Enquete.Game.Scenarios.Investigation1.EvidenceDrawing;
using static Enquete.Game.Scenarios.Investigation1.Investigation1EvidenceFaces;

namespace Enquete.Game.Scenarios.Investigation1;

/// <summary>What the players work out by putting cards together: the six red deductions and the three findings beside them.</summary>
internal static class Investigation1DeductionFaces
{
    /// <summary>
    /// Deep marks details laid over LightInk shapes, such as the spots on the liver of card 13, and
    /// colours the whole footprint of card 24; Bronze fills the token of card 12. Both stand before
    /// Table because static fields are initialised in textual order: a drawing lambda that ran
    /// while the table was being built would otherwise find them unset.
    /// </summary>
    static readonly Color32 Deep = new(120, 24, 22), Bronze = new(170, 120, 60);

    /// <summary>Water standing in a lung drawn at <paramref name="x"/>: level lines across its lower half, each as wide as the lung there.</summary>
    static FaceKit Flooded(FaceKit k, float x)
    {
        // Must match the two lung ellipses of card 14, which are drawn at y 20, 13 wide and 21
        // high; only x differs between them, 16 and 34. If the outlines change and these do not,
        // the water spills over the edge or floats short of it.
        const float top = 20f, w = 13f, h = 21f;
        // The lung spans y 20 to 41 with its middle at 30.5, so the water starts just above the
        // middle. Steps of 2.4 give four lines, at 30, 32.4, 34.8 and 37.2; the next, 39.6, is
        // past the limit of 39.5. Stopping short of the bottom also keeps the square root below
        // from going negative.
        for (float y = 30f; y < top + h - 1.5f; y += 2.4f)
        {
            // Here t is the height relative to the lung's middle, from -1 at the top to 1 at the
            // bottom, and the ellipse equation turns it into half the width at that height. Taking
            // 1 off the half width of 6.5 keeps the ends inside the outline. At y 37.2, t is 6.7 /
            // 10.5, about 0.64, and half is about 4.2; at y 30 it is nearly the full 5.5.
            float t = (y - top - h / 2) / (h / 2), half = (w / 2 - 1f) * MathF.Sqrt(1 - t * t);
            // Centred on the lung's axis, x + 6.5. For the lung at x 16 the axis is 22.5, so the
            // lowest line runs from about 18.3 to 26.7.
            k.Line(x + w / 2 - half, y, x + w / 2 + half, y, 0.5f, LightInk);
        }
        // Handing the kit back lets the calls nest: card 14 floods the lung at 16, passes the
        // result on to flood the one at 34, and then goes on chaining its text.
        return k;
    }

    /// <summary>
    /// Grouped by kind rather than by number (12, the six deductions, then 22 and 41), so a face
    /// has to be found by its label and not by its position, unlike the entries of the catalogue.
    /// Within a lambda the order of calls matters, since later shapes cover earlier ones: on card
    /// 22 the two Paper lines come after the rings to cut the print into four fragments, and on
    /// card 12 the lettering comes after the discs and triangles. In card 14 the innermost argument
    /// is evaluated first, so the windpipe and outlines are drawn before the water.
    /// </summary>
    public static readonly CardFace[] Table =
    [
        Evidence("12", k => k
            .Ellipse(13f, 17f, 37f, 37f, Bronze, GoldDark, 0.5f)
            .Ellipse(16f, 20f, 31f, 31f, new(190, 140, 76), GoldDark, 0.3f)
            .Polygon(new(150, 104, 48), new(31.5f, 23.5f), new(43f, 44f), new(20f, 44f))
            .Polygon(new(200, 152, 86), new(31.5f, 27.5f), new(39.6f, 42f), new(23.4f, 42f))
            .Text(20f, 31.5f, 23f, 10f, "6\nMOIS", 3.6f, FaceFont.Serif, bold: true, align: FaceAlign.Centre, color: FaceKit.Ink)
            .Text(Left, 56f, Right - Left, 7f, "Jeton des Alcooliques anonymes\u00A0: six mois sans boire", 2.6f, FaceFont.Serif, align: FaceAlign.Centre)
            .Caption("Un vieux buveur. Il a cessé d’aller aux réunions il y a quelques semaines.")),
        Deduction("13", k => k
            .Ellipse(11f, 18f, 30f, 21f, LightInk).Ellipse(30f, 20f, 22f, 14f, LightInk).Ellipse(25f, 30f, 16f, 10f, LightInk)
            .Ellipse(16f, 22f, 4f, 3f, Deep).Ellipse(23f, 25f, 3f, 2.4f, Deep).Ellipse(31f, 23f, 3.4f, 2.6f, Deep).Ellipse(40f, 25f, 3f, 2.4f, Deep)
            .Ellipse(19f, 30f, 3f, 2.4f, Deep).Ellipse(28f, 32f, 4f, 3f, Deep).Ellipse(45f, 28f, 2.4f, 2f, Deep).Ellipse(35f, 29f, 2.6f, 2f, Deep)
            .Text(Left, 41.5f, Right - Left, 6f, "DOSSIER DE L’HÔPITAL", 2.8f, FaceFont.Sans, bold: true, align: FaceAlign.Centre, color: LightInk)
            .Finding("Une cirrhose incurable\u00A0: un homme déjà condamné.")),
        Deduction("14", k => Flooded(Flooded(k
            .Line(31.5f, 16f, 31.5f, 24f, 0.9f, LightInk).Line(31.5f, 23.6f, 26f, 27f, 0.7f, LightInk).Line(31.5f, 23.6f, 37f, 27f, 0.7f, LightInk)
            .Ellipse(16f, 20f, 13f, 21f, default, LightInk, 0.6f).Ellipse(34f, 20f, 13f, 21f, default, LightInk, 0.6f), 16f), 34f)
            .Text(Left, 42f, Right - Left, 5f, "POUMONS PLEINS D’EAU", 2.8f, FaceFont.Sans, bold: true, align: FaceAlign.Centre, color: LightInk)
            .Finding("Mort par noyade, avant le coup de feu.")),
        Deduction("15", k => k
            .Box(14f, 27f, 26f, 9f, LightInk, corner: 1f).Ellipse(34f, 27f, 13f, 9f, LightInk)
            .Line(22f, 27f, 22f, 36f, 0.4f, Deep)
            .Text(Left, 17f, Right - Left, 5f, "BALLE DE CALIBRE .45", 2.8f, FaceFont.Sans, bold: true, align: FaceAlign.Centre, color: LightInk)
            .Text(Left, 39.5f, Right - Left, 8f, "Tirée par le colt n°\u00A0886125", 2.8f, FaceFont.Serif, italic: true, align: FaceAlign.Centre, color: LightInk)
            .Finding("Sa propre arme, tirée de la main droite.")),
        Deduction("21", k => k
            .Box(12f, 18f, 22f, 27f, default, LightInk, 0.5f)
            .Line(15f, 23f, 31f, 22f, 0.3f, LightInk).Line(15f, 27f, 30f, 26f, 0.3f, LightInk).Line(15f, 31f, 31f, 30f, 0.3f, LightInk).Line(15f, 35f, 27f, 34f, 0.3f, LightInk)
            .Line(10f, 17f, 36f, 46f, 0.8f, LightInk).Line(36f, 17f, 10f, 46f, 0.8f, LightInk)
            .Text(38f, 24f, 20f, 14f, "écrite\nde la main\ndroite", 3f, FaceFont.Hand, color: LightInk)
            .Finding("Irman était gaucher\u00A0: la lettre n’est pas de lui.")),
        Deduction("24", k => k
            .Ellipse(21f, 16f, 13f, 20f, Deep).Ellipse(22.5f, 35f, 10f, 11f, Deep)
            .Ellipse(35f, 19f, 2.6f, 3.2f, Deep).Ellipse(38.2f, 21.6f, 2.2f, 2.8f, Deep)
            .Line(44f, 17f, 44f, 46f, 0.4f, LightInk)
            .Text(45.5f, 28f, 12f, 6f, "39", 4.4f, FaceFont.Sans, bold: true, color: LightInk)
            .Finding("Une pointure 39 dans le sang\u00A0: pas la sienne.")),
        Deduction("40", k => k
            .Box(13f, 22f, 14f, 20f, default, LightInk, 0.5f, 3f).Box(17f, 18f, 6f, 4f, LightInk, corner: 0.6f)
            .Text(13f, 27f, 14f, 12f, "GLEN\nROWAN", 2.6f, FaceFont.Sans, bold: true, align: FaceAlign.Centre, color: LightInk)
            .Line(28.6f, 30f, 34.4f, 30f, 0.6f, LightInk).Line(28.6f, 33f, 34.4f, 33f, 0.6f, LightInk).Line(33.4f, 27.4f, 29.6f, 35.6f, 0.6f, LightInk)
            .Box(37f, 24f, 12f, 18f, default, LightInk, 0.5f, 1f).Box(40.5f, 18f, 5f, 6f, default, LightInk, 0.5f)
            .Text(36.5f, 28f, 13f, 12f, "OLD\nRIVER", 2.6f, FaceFont.Sans, bold: true, align: FaceAlign.Centre, color: LightInk)
            .Finding("Sobre, et la flasque n’est pas de sa marque.")),
        Evidence("22", k => k
            .Sheet(9f, 16f, 45f, 44f, Paper)
            .Ellipse(17f, 19f, 29f, 36f, default, FaceKit.Ink, 0.4f).Ellipse(19.5f, 22f, 24f, 30f, default, FaceKit.Ink, 0.4f)
            .Ellipse(22f, 25f, 19f, 24f, default, FaceKit.Ink, 0.4f).Ellipse(24.5f, 28f, 14f, 18f, default, FaceKit.Ink, 0.4f)
            .Ellipse(27f, 31f, 9f, 12f, default, FaceKit.Ink, 0.4f).Ellipse(29.5f, 34f, 4f, 6f, default, FaceKit.Ink, 0.4f)
            .Line(17f, 37f, 46f, 37f, 0.5f, Paper).Line(31.5f, 19f, 31.5f, 55f, 0.5f, Paper)
            .Text(10f, 56.5f, 43f, 3.5f, "lettre + flasque + colt", 2.6f, FaceFont.Mono, align: FaceAlign.Centre)
            .Stamp(32f, 17.4f, 20f, 6f, "INCONNUE", 3.2f, 12f)
            .Caption("Une empreinte complète. Elle n’est pas celle de la victime.")),
        Evidence("41", k => k
            .Sheet(7f, 17f, 49f, 44f, new(214, 188, 130), 1.5f)
            .Box(7f, 15.5f, 18f, 3f, new(214, 188, 130), corner: 1f)
            .Text(10f, 20f, 43f, 12f, "AFFAIRE IRMAN\nConclusions", 3f, FaceFont.Mono, bold: true)
            .Stamp(9f, 36f, 45f, 10f, "HOMICIDE", 6f, -8f)
            .Text(10f, 49f, 43f, 11f, "Noyé ailleurs, ramené chez lui, suicide maquillé.", 2.6f, FaceFont.Mono)
            .Caption("L’une des quatre preuves qui résolvent l’affaire.")),
    ];
}
