/*
 * Draws the base card and the cards for objects found in the flat, using shapes and text placed by
 * coordinates. Base builds its card by itself, while the others pass a drawing function to
 * Evidence, which frames the card, runs the function at once and turns the result into a CardFace.
 * Investigation1EvidenceFaces then merges Table with the other tables by label and puts the cards
 * in numerical order. Several cards carry clues that the search bar or the hints rely on, so their
 * printed text is part of the puzzle.
 */
using Enquete.Game.Faces;
using static Enquete.Game.Scenarios.Investigation1.EvidenceDrawing;
using static Enquete.Game.Scenarios.Investigation1.Investigation1EvidenceFaces;

namespace Enquete.Game.Scenarios.Investigation1;

/// <summary>The base card and the things found in the flat: the phone, the medals, the pills, the flask, the gun, the wallet, the kit, the ring.</summary>
internal static class Investigation1ObjectFaces
{
    /// <summary>
    /// These fields must stay above Table. Static fields are initialised in the order they are
    /// written, and building Table runs the drawings straight away, so a colour declared below it
    /// would still have its default value. Glass and Tape have a fourth component, the alpha, which
    /// makes them partly transparent.
    /// </summary>
    static readonly Color32 Screen = new(150, 178, 140), Key = new(200, 200, 196), Tie = new(40, 52, 92), Ribbon = new(150, 34, 34),
        Pill = new(232, 232, 226), Glass = new(200, 214, 220, 160), Brush = new(150, 110, 70), Powder = new(196, 198, 204), Tape = new(232, 226, 170, 220);

    /// <summary>
    /// Does not go through Evidence, because the base card uses its own stock and a centre marker
    /// instead of the corner one. The calls below drop their return values and rely on each one
    /// drawing into k itself.
    /// </summary>
    static CardFace Base()
    {
        // PrintedName has no special case for "Base", so it falls through to Title and gives
        // "Scène du crime".
        var k = FaceKit.Framed("Base", PrintedName("Base"));
        // Starting at Left with a width of Right - Left makes the centred text sit midway between
        // the two margins. The line takes 4 units from y 15, so it ends at 19, just above the next
        // one at 19.2.
        k.Text(Left, 15f, Right - Left, 4f, "SCÈNE DE CRIME — NE PAS FRANCHIR", 2.6f, FaceFont.Sans, bold: true, align: FaceAlign.Centre, color: FaceKit.Red);
        k.Text(Left, 19.2f, Right - Left, 4f, "Chez David Irman, au troisième étage", 2.6f, FaceFont.Serif, italic: true, align: FaceAlign.Centre);
        // Draws a column of slanted stripes down each side. y takes the values 26, 32, 38, 44, 50
        // and 56, so there are six stripes per column; the last one reaches y 60 and stays clear
        // of the sheet at 65.5. Between the columns, x 9.5 to 53.5 is left free.
        foreach (var x in (float[])[4.5f, 53.5f])
            for (float y = 26f; y < 62f; y += 6f)
                k.Polygon(FaceKit.Ink, new(x, y), new(x + 5f, y + 2f), new(x + 5f, y + 4f), new(x, y + 2f));
        // Comes before the text so that the paper lies under it. It is inset by 1 unit on each
        // side and runs from y 65.5 to 83.5.
        k.Sheet(Left + 1f, 65.5f, Right - Left - 2f, 18f, Paper);
        // The box is 1 unit narrower than the sheet on each side and ends at y 83.2, just inside
        // it. The discovery time has to agree with the time of death on card 39, which falls on
        // the evening before.
        k.Text(Left + 2f, 66.2f, Right - Left - 4f, 17f,
            "Mardi 11 octobre, 8\u00A0h\u00A030. Corps découvert par la concierge, Lily Perez. " +
            "Police prévenue par Arnold Smith, présent dans l’immeuble. Arme et corps laissés en place.",
            2.6f, FaceFont.Serif);
        // The label must remain "Base": Investigation1EvidenceFaces looks the card up by that key,
        // and Title tests for the same word.
        return k.Face(Investigation1Faces.Deck, "Base", Title("Base"), FaceKit.BaseStock, FaceSheet.CentreMarker);
    }

    /// <summary>
    /// Expects a kit on which the phone's body and screen are already drawn, since the keys go on
    /// top of them. It returns the same kit so that card 4 can go on to add its caption.
    /// </summary>
    static FaceKit Keypad(FaceKit k)
    {
        // Listed row by row, three to a row; the position in the array decides where a key is
        // drawn.
        string[] keys = ["1", "2", "3", "4", "5", "6", "7", "8", "9", "*", "0", "#"];
        for (int i = 0; i < keys.Length; i++)
        {
            // The remainder gives the column and the whole-number division gives the row, before
            // either is multiplied by the spacing. For "8", i is 7, so column 1 and row 2 give x
            // 28.5 and y 50.3. The last key, "#", ends at x 41.5 and y 60.1, still within the
            // phone's body, which ends at 45.5 and 62.5.
            float x = 21.5f + i % 3 * 7f, y = 39.5f + i / 3 * 5.4f;
            // A key is 6 by 4.4 on a grid of 7 by 5.4, which leaves a gap of 1 unit both ways.
            k.Box(x, y, 6f, 4.4f, Key, FaceKit.InkSoft, 0.15f, 1f);
            // The offset of 0.8 lowers the character towards the middle of the key, and the text
            // box still ends 0.1 above the key's lower edge.
            k.Text(x, y + 0.8f, 6f, 3.5f, keys[i], 2.6f, FaceFont.Sans, bold: true, align: FaceAlign.Centre);
        }
        return k;
    }

    /// <summary>
    /// Labels must be unique across the merged tables, or ToDictionary throws, and one outside 1 to
    /// 43 would be left out of the final deck. While this is built, Investigation1EvidenceFaces may
    /// itself be half initialised, so Evidence, Title and PrintedName must not read its byLabel or
    /// Table. Within a drawing, shapes go from back to front. Keep the clues in step: the serial
    /// number appears twice on card 27 and is a search keyword, and the birth date on card 6 is the
    /// clue to the four digits asked for on card 4.
    /// </summary>
    public static readonly CardFace[] Table =
    [
        Base(),
        Evidence("4", k => Keypad(k
            .Box(18f, 16f, 27.5f, 46.5f, MetalDark, FaceKit.Ink, 0.4f, 4f)
            .Box(20.5f, 20f, 22.5f, 17f, Screen, FaceKit.Ink, 0.3f, 1f)
            .Text(20.5f, 21.5f, 22.5f, 4f, "VERROUILLÉ", 2.6f, FaceFont.Mono, bold: true, align: FaceAlign.Centre)
            .Text(20.5f, 27f, 22.5f, 8f, "Code\u00A0:\n_ _ _ _", 2.8f, FaceFont.Mono, align: FaceAlign.Centre))
            .Caption("Un portable ordinaire, écran rayé. Quatre chiffres le verrouillent.")),
        Evidence("5", k => k
            .Polygon(Tie, new(27f, 16f), new(36f, 16f), new(34.5f, 22f), new(28.5f, 22f))
            .Polygon(Tie, new(28.5f, 22f), new(34.5f, 22f), new(39f, 54f), new(31.5f, 61f), new(24f, 54f))
            .Line(28f, 30f, 36f, 38f, 0.6f, new(70, 86, 140)).Line(26.5f, 41f, 37.5f, 52f, 0.6f, new(70, 86, 140))
            .Box(17f, 33f, 29f, 3f, Gold, GoldDark, 0.3f, 1.2f)
            .Box(40f, 24f, 6f, 8f, Ribbon).Line(43f, 24f, 43f, 32f, 1f, new(230, 220, 200))
            .Ellipse(37.5f, 31f, 11f, 11f, Gold, GoldDark, 0.4f)
            .Polygon(GoldDark, new(43f, 32.5f), new(46.5f, 39.5f), new(39.5f, 39.5f))
            .Text(36f, 44.6f, 22f, 4f, "Viêt Nam 1965", 2.6f, FaceFont.Serif, italic: true, align: FaceAlign.Centre)
            .Caption("Une vieille médaille militaire, montée en porte-cravate.")),
        Evidence("6", k => k
            .Line(8f, 17f, 16f, 34f, 0.7f, GoldDark).Line(55f, 17f, 47f, 34f, 0.7f, GoldDark)
            .Line(8.5f, 17f, 16.5f, 34f, 0.3f, Gold).Line(54.5f, 17f, 46.5f, 34f, 0.3f, Gold)
            .Box(9.5f, 33f, 44f, 21f, Gold, GoldDark, 0.5f, 4f)
            .Box(11f, 34.5f, 41f, 18f, new(220, 186, 100), GoldDark, 0.2f, 3f)
            .Text(11f, 35.5f, 41f, 8f, "Joseph", 5f, FaceFont.Hand, align: FaceAlign.Centre, color: new(96, 70, 24))
            .Text(11f, 44f, 41f, 6f, "2 · 4 · 61", 3.8f, FaceFont.Serif, bold: true, align: FaceAlign.Centre, color: new(96, 70, 24))
            .Text(Left, 56f, Right - Left, 6f, "Gourmette de naissance, sur une chaîne", 2.6f, FaceFont.Serif, align: FaceAlign.Centre)
            .Caption("Portée au cou, usée par le pouce.")),
        Evidence("25", k => k
            .Sheet(5f, 17f, 31f, 44f, Paper)
            .Text(6.5f, 18.2f, 28.5f, 12f, "Dr M. Kowalski\nOrdonnance pour\nM. David Irman", 2.6f, FaceFont.Serif)
            .Line(6.5f, 30.4f, 34f, 30.4f, 0.15f, FaceKit.InkSoft)
            .Text(6.5f, 31.4f, 28.5f, 28f, "Sertraline 50\u00A0mg\n1 le matin\n\nHépatolyne\n3 par jour", 2.8f, FaceFont.Hand, color: BlueInk)
            .Box(38f, 24f, 19f, 15f, Paper, FaceKit.Ink, 0.3f)
            .Box(38f, 24f, 19f, 3.4f, FaceKit.Red)
            .Text(38f, 28.2f, 19f, 10f, "SERTRALINE\n50\u00A0mg", 2.6f, FaceFont.Sans, bold: true, align: FaceAlign.Centre)
            .Box(38f, 44f, 19f, 15f, Glass, FaceKit.InkSoft, 0.2f, 1f)
            .Ellipse(39.5f, 45.5f, 4f, 4f, Pill).Ellipse(45f, 45.5f, 4f, 4f, default, FaceKit.InkSoft, 0.2f).Ellipse(50.5f, 45.5f, 4f, 4f, default, FaceKit.InkSoft, 0.2f)
            .Ellipse(39.5f, 52.5f, 4f, 4f, Pill).Ellipse(45f, 52.5f, 4f, 4f, Pill).Ellipse(50.5f, 52.5f, 4f, 4f, default, FaceKit.InkSoft, 0.2f)
            .Caption("Des antidépresseurs, et un remède pour le foie. Plusieurs comprimés manquent.")),
        Evidence("26", k => k
            .Box(17f, 16f, 8f, 5f, MetalDark, corner: 1f)
            .Box(14f, 20f, 30f, 40f, Metal, MetalDark, 0.5f, 6f)
            .Box(16f, 22f, 4f, 34f, new(176, 178, 184), corner: 2f)
            .Box(19f, 30f, 20f, 15f, Paper, FaceKit.Ink, 0.3f)
            .Text(19f, 31f, 20f, 14f, "GLEN\nROWAN\nscotch", 2.7f, FaceFont.Serif, bold: true, align: FaceAlign.Centre)
            .Ellipse(44f, 50f, 12f, 6f, new(150, 110, 60, 140))
            .Caption("Une flasque cabossée, presque pleine, qui empeste le whisky.")),
        Evidence("27", k => k
            .Box(9f, 22f, 44f, 10f, MetalDark, FaceKit.Ink, 0.3f, 1f)
            .Box(9f, 31f, 38f, 4f, new(80, 82, 88))
            .Line(13f, 24f, 13f, 30f, 0.3f, Metal).Line(15f, 24f, 15f, 30f, 0.3f, Metal).Line(17f, 24f, 17f, 30f, 0.3f, Metal)
            .Text(21f, 23f, 31f, 8f, "COLT .45\nN° 886125", 2.8f, FaceFont.Mono, bold: true, color: LightInk)
            .Polygon(new(96, 60, 40), new(37f, 34f), new(47f, 34f), new(52f, 56f), new(41f, 58f))
            .Line(40f, 39f, 46f, 54f, 0.3f, new(60, 36, 24)).Line(43f, 38f, 49f, 53f, 0.3f, new(60, 36, 24))
            .Ellipse(28f, 33f, 11f, 10f, default, MetalDark, 1f)
            .Line(33f, 35f, 32f, 40f, 0.8f, MetalDark)
            .Sheet(5f, 45f, 30f, 15f, Paper)
            .Text(6f, 45.8f, 28f, 13.6f, "SCELLÉ N°\u00A027\nColt .45\nSérie\u00A0: 886125", 2.6f, FaceFont.Mono)
            .Caption("Il sent encore la poudre. Quatre balles dans le chargeur.")),
        Evidence("28", k => k
            .Box(19f, 17f, 22f, 14f, new(120, 170, 120), FaceKit.InkSoft, 0.2f)
            .Box(23f, 19f, 24f, 10f, Paper, FaceKit.InkSoft, 0.2f)
            .Box(9f, 25f, 45f, 32f, Leather, LeatherDark, 0.5f, 3f)
            .Line(11f, 27.5f, 52f, 27.5f, 0.2f, new(186, 150, 110)).Line(11f, 54.5f, 52f, 54.5f, 0.2f, new(186, 150, 110))
            .Line(31.5f, 25f, 31.5f, 57f, 0.6f, LeatherDark)
            .Box(13f, 33f, 15f, 9f, new(150, 106, 70), LeatherDark, 0.2f, 1f)
            .Caption("Le cuir est râpé, le portefeuille bien garni. On ne l’a pas vidé.")),
        Evidence("38", k => k
            .Box(6f, 20f, 51f, 38f, new(36, 36, 40), FaceKit.Ink, 0.4f, 2f)
            .Box(8f, 22f, 47f, 34f, new(120, 28, 32), corner: 1f)
            .Box(11f, 28f, 10f, 22f, Glass, FaceKit.Ink, 0.3f, 1f).Box(12f, 25f, 8f, 4f, FaceKit.Ink, corner: 0.6f)
            .Box(11f, 38f, 10f, 12f, Powder, corner: 1f)
            .Line(26f, 26f, 26f, 44f, 0.8f, Brush).Ellipse(23.5f, 43f, 5f, 9f, new(60, 50, 46))
            .Box(33f, 25f, 18f, 7f, Tape).Box(33f, 34f, 18f, 7f, Tape).Box(33f, 43f, 18f, 7f, Tape)
            .Text(7f, 15f, 50f, 4f, "POUDRE, PINCEAU, BANDES", 2.6f, FaceFont.Sans, bold: true, align: FaceAlign.Centre)
            .Caption("De quoi relever des empreintes, comme au temps de la brigade.")),
        Evidence("39", k => k
            .Sheet(5f, 16f, 38f, 46f, Paper)
            .Text(6.5f, 17.5f, 35f, 7f, "LABORATOIRE\nAnalyse de sang", 2.7f, FaceFont.Sans, bold: true)
            .Text(6.5f, 25f, 35f, 36f,
                "Sang de la victime.\nGamma-GT\u00A0: 412\u00A0UI/L\n(normale < 55)\nAlcool\u00A0: 0,0\u00A0g/L\n" +
                "Mort\u00A0: le 10\u00A0oct.,\nentre 22\u00A0h et 22\u00A0h\u00A030.",
                2.6f, FaceFont.Mono)
            .Box(47f, 20f, 7f, 34f, Glass, FaceKit.Ink, 0.3f, 3f)
            .Box(47.5f, 34f, 6f, 19.5f, Blood, corner: 2.6f)
            .Box(46f, 18f, 9f, 3f, FaceKit.Red, corner: 0.6f)
            .Caption("Un foie qui a beaucoup souffert.")),
        Evidence("43", k => k
            .Ellipse(14f, 17f, 35f, 26f, Gold, GoldDark, 0.5f)
            .Ellipse(18.5f, 21f, 26f, 18f, FaceKit.Stock, GoldDark, 0.4f)
            .Ellipse(19f, 18.4f, 14f, 3.4f, new(240, 218, 146, 200))
            .Sheet(6f, 47f, 51f, 13f, Paper)
            .Text(7f, 48f, 49f, 5f, "gravé à l’intérieur\u00A0:", 2.6f, FaceFont.Serif, italic: true, align: FaceAlign.Centre, color: FaceKit.InkSoft)
            .Text(7f, 52.5f, 49f, 6f, "Josette & David — 1960", 3.2f, FaceFont.Hand, align: FaceAlign.Centre)
            .Caption("Une alliance ternie, gardée entre les pages du carnet.")),
    ];
}
