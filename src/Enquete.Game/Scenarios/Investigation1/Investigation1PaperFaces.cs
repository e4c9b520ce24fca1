/*
 * Draws the written evidence as vector pictures, one chain of FaceKit calls for each card. Table
 * pairs a card number, held as a string, with a function that receives a kit, draws on it and
 * returns it; Newspaper, BusinessCard and Column do the same for the parts that several cards
 * share. Later shapes cover earlier ones, so a chain runs from shadow and sheet to pictures and
 * then text, and reordering its calls can hide things. Coordinates start at the top left, with y
 * growing downwards. Evidence and the shared paper and ink colours come from the two static
 * imports.
 */
using Enquete.Game.Faces;
using static Enquete.Game.Scenarios.Investigation1.EvidenceDrawing;
using static Enquete.Game.Scenarios.Investigation1.Investigation1EvidenceFaces;

namespace Enquete.Game.Scenarios.Investigation1;

/// <summary>
/// The papers of the case, where the players read the names, numbers and places they will type: the
/// photo, the morning paper, the letter, the wallet's cards and receipts, the book, the clippings, the
/// diary and the bank statement.
/// </summary>
internal static class Investigation1PaperFaces
{
    /// <summary>
    /// Tints used only by the drawings below; those shared with other evidence are imported. Lamp
    /// has a fourth value, an alpha of 150, so the night sky of card 3 shows through the halo, and
    /// a smaller, paler ellipse is laid over it as the bulb. Van colours both the body and the cab
    /// polygon of card 3, which must match to look like one vehicle, while Figure serves the
    /// kidnapper and also the wheels. Fold is the turned corner of card 29 and the two faint lines
    /// on card 35, its back.
    /// </summary>
    static readonly Color32 Van = new(214, 214, 206), Lamp = new(250, 220, 120, 150), DateStamp = new(255, 150, 40),
        Figure = new(16, 16, 20), Dress = new(220, 150, 160), Bank = new(30, 50, 92), Silver = new(186, 190, 200),
        Cover = new(92, 28, 26), Fold = new(206, 198, 178);

    /// <summary>A sheet of newsprint shaped around the corner marker: full width above it, the left column beside it.</summary>
    static FaceKit Newspaper(FaceKit k) => k
        .Box(4.4f, 15.6f, 55f, 48.2f, Shadow).Box(4.4f, 63f, 34.2f, 21.6f, Shadow)
        .Box(3.8f, 15f, 55f, 48.2f, Newsprint).Box(3.8f, 62f, 34.2f, 22f, Newsprint);

    /// <summary>
    /// Sets a block of article text and returns the kit, so calls can be nested or chained further;
    /// the inner one draws first. On card 10 the inner column spans x 28.4 to 58 and ends at y 63,
    /// beside the picture, while the outer one starts at y 62.6 and ends at x 37.6. That keeps it
    /// on the narrow lower part of the sheet Newspaper draws, which stops at x 38 to leave the
    /// corner marker free. Nothing here checks that the text fits its box, so longer copy needs its
    /// box checked against those edges.
    /// </summary>
    static FaceKit Column(FaceKit k, float x, float y, float w, float h, string text) =>
        k.Text(x, y, w, h, text, Small, FaceFont.Serif);

    /// <summary>
    /// Cards 29 and 35 are the front and back of one business card, so both start from this sheet,
    /// which spans x 5 to 58 and y 20 to 52. Their details use fixed coordinates that depend on it.
    /// The folded corner of card 29 ends exactly at (58, 52), and its arrow stops at x 51, just
    /// short of the fold's edge, which is at x 52.6 at that height. The lines on card 35 run from 8
    /// to 55, three units in from each side. Moving or resizing the sheet means moving these too.
    /// </summary>
    static FaceKit BusinessCard(FaceKit k) => k.Sheet(5f, 20f, 53f, 32f, Paper, 0.8f);

    /// <summary>
    /// Several details recur and must agree: account 854 2108746 36649 is on cards 30 and 42, and
    /// 555-2188 on card 29 is the sender named when the phone unlocks. Card 42 sets its entries and
    /// amounts as two separate texts with the same top and size, so line n of one must belong to
    /// line n of the other: the third, "06/10 Épicerie", meets -8,90, the price on card 31's
    /// receipt of that day. Cards 10, 11 and 37 draw down to about y 84 on the left and have no
    /// caption; the others stop by y 63 and have one.
    /// </summary>
    public static readonly CardFace[] Table =
    [
        Evidence("3", k => k
            .Sheet(5f, 16f, 53f, 45f, Paper)
            .Box(7f, 18f, 49f, 36f, Night)
            .Line(54f, 18f, 54f, 40f, 0.5f, new(90, 90, 96)).Ellipse(48f, 16.5f, 10f, 8f, Lamp).Ellipse(51.5f, 19f, 3f, 2f, new(255, 240, 190))
            .Box(18f, 24f, 31f, 16f, Van, FaceKit.Ink, 0.2f, 1f)
            .Polygon(Van, new(49f, 28f), new(54f, 32f), new(54f, 40f), new(49f, 40f))
            .Polygon(new(70, 80, 96), new(49.6f, 29.4f), new(53.2f, 32.4f), new(53.2f, 35f), new(49.6f, 35f))
            .Box(14f, 24f, 4f, 16f, new(180, 180, 172), FaceKit.Ink, 0.2f)
            .Box(22f, 32f, 17f, 4.4f, Paper, FaceKit.Ink, 0.25f, 0.4f)
            .Text(22f, 32.7f, 17f, 3.6f, "NY-567-US", 2.7f, FaceFont.Mono, bold: true, align: FaceAlign.Centre)
            .Ellipse(20f, 38f, 6f, 6f, Figure).Ellipse(41f, 38f, 6f, 6f, Figure)
            .Ellipse(17.6f, 30.5f, 3.4f, 3.4f, Skin).Polygon(Dress, new(17.4f, 33.8f), new(20.8f, 33.8f), new(21.8f, 40f), new(16.4f, 40f))
            .Ellipse(8.5f, 26.5f, 7f, 8f, Figure).Box(7f, 33f, 10.5f, 14.5f, Figure, corner: 2.4f)
            .Box(6.6f, 26.6f, 10f, 1.2f, Figure, corner: 0.5f).Box(8.6f, 23.6f, 6f, 3.6f, Figure, corner: 0.8f)
            .Line(9f, 26.2f, 14f, 26.2f, 0.4f, new(60, 56, 60))
            .Line(15.5f, 36f, 18.5f, 35f, 1.2f, Figure)
            .Box(7f, 47.5f, 49f, 6.5f, new(26, 28, 36))
            .Text(27f, 48.6f, 28f, 4f, "08 10 88  21:47", 2.6f, FaceFont.Mono, bold: true, align: FaceAlign.Right, color: DateStamp)
            .Caption("Une fillette poussée dans une camionnette. Le ravisseur tourne le dos.")),
        Evidence("10", k => Column(Column(Newspaper(k)
            .Text(3.8f, 15.4f, 55f, 6f, "LE MATIN", 5f, FaceFont.Serif, bold: true, align: FaceAlign.Centre)
            .Line(5f, 21.6f, 57.6f, 21.6f, 0.3f, FaceKit.Ink)
            .Text(3.8f, 21.9f, 55f, 3.6f, "Mardi 11 octobre 1988 — 25 cents", 2.6f, FaceFont.Sans, align: FaceAlign.Centre)
            .Line(5f, 25.4f, 57.6f, 25.4f, 0.6f, FaceKit.Ink)
            .Text(3.8f, 26f, 55f, 6f, "SAUVÉE DES EAUX", 4.6f, FaceFont.Serif, bold: true, align: FaceAlign.Centre)
            .Text(5f, 31.8f, 52.6f, 7f, "Julie Finnigan, 14\u00A0ans, arrachée à la noyade sur Amity Road", 2.8f, FaceFont.Serif, italic: true, align: FaceAlign.Centre)
            .Box(5f, 39.6f, 22f, 22f, new(150, 146, 134))
            .Ellipse(11.5f, 43f, 9f, 10f, new(90, 86, 78)).Box(9f, 52f, 14f, 9.6f, new(90, 86, 78), corner: 3f),
            28.4f, 39.4f, 29.6f, 23.6f,
            "Enlevée hier en fin d’après-midi, la jeune fille a été retrouvée vers 23\u00A0h, trempée mais vivante, au bord du vieux canal."),
            5f, 62.6f, 32.6f, 21.6f,
            "«\u00A0Un homme s’est battu avec lui\u00A0», a-t-elle confié. Son père, John Finnigan, cherche ce sauveur pour le remercier.")),
        Evidence("11", k => Column(Column(Newspaper(k)
            .Text(3.8f, 15.4f, 55f, 3.6f, "LE MATIN — page 7", 2.6f, FaceFont.Sans, align: FaceAlign.Centre)
            .Line(5f, 19.2f, 57.6f, 19.2f, 0.3f, FaceKit.Ink)
            .Text(5f, 19.8f, 52.6f, 8f, "NOÉMIE MAYERS, 8\u00A0ANS, TOUJOURS INTROUVABLE", 3.2f, FaceFont.Serif, bold: true, align: FaceAlign.Centre),
            5f, 28.2f, 52.6f, 19.6f,
            "Enlevée samedi soir devant chez elle, la fillette n’a plus donné signe de vie. Sa mère, Alyson Mayers, supplie le ravisseur. " +
            "La police n’écarte plus la piste du Croquemitaine, ce tueur d’enfants qui court toujours.")
            .Line(5f, 48.4f, 57.6f, 48.4f, 0.3f, FaceKit.Ink)
            .Text(5f, 49f, 52.6f, 3.6f, "LIVRES", 2.6f, FaceFont.Sans, bold: true)
            .Text(5f, 52.4f, 52.6f, 10.6f, "Phil Davis, l’auteur de Serial Innocent, signera samedi son nouveau roman à la librairie Hardy.", Small, FaceFont.Serif, italic: true)
            .Line(5f, 63.2f, 37f, 63.2f, 0.3f, FaceKit.Ink)
            .Text(5f, 63.6f, 32.6f, 3.6f, "MÉTÉO", 2.6f, FaceFont.Sans, bold: true),
            5f, 67f, 32.6f, 17.4f, "Temps sec depuis une semaine. Pas une goutte de pluie avant jeudi.")),
        Evidence("20", k => k
            .Sheet(7f, 16f, 49f, 46f, Paper)
            .Ruled(9f, 18f, 45f, 42f, 5f, new(170, 190, 210))
            .Text(10f, 22f, 42f, 34f, "Pardonnez-moi.\nJe ne supporte plus\ncette vie.\n\nDavid", 3.6f, FaceFont.Hand, color: BlueInk, angle: -4f)
            .Ellipse(44f, 44f, 3.2f, 2.2f, new(34, 56, 128, 160)).Ellipse(49f, 20.5f, 2f, 1.4f, new(34, 56, 128, 160)).Ellipse(30f, 53f, 2.6f, 1.6f, new(34, 56, 128, 160))
            .Caption("Lignes penchées, encre qui a bavé\u00A0: une écriture de droitier.")),
        Evidence("29", k => BusinessCard(k)
            .Text(8f, 22.6f, 47f, 6f, "DAVID IRMAN", 4.4f, FaceFont.Serif, bold: true)
            .Text(8f, 28.4f, 47f, 4f, "Enquêtes privées", 3f, FaceFont.Serif, italic: true)
            .Line(8f, 33f, 40f, 33f, 0.3f, FaceKit.Red)
            .Text(8f, 34f, 47f, 7f, "Ancien inspecteur de la police de Chicago", 2.6f, FaceFont.Sans)
            .Text(8f, 41.4f, 40f, 4.4f, "Bureau\u00A0: 555-2188", 2.8f, FaceFont.Mono, bold: true)
            .Polygon(Fold, new(58f, 43f), new(58f, 52f), new(49f, 52f))
            // the word to turn it over is printed as a word to type: in capitals, beside its arrow
            .Text(19f, 46.8f, 26f, 4f, "VOIR AU VERSO", 2.6f, FaceFont.Sans, bold: true, color: FaceKit.Red)
            .Arrow(44.6f, 48.4f, 51f, 48.4f, 0.45f, FaceKit.Red)
            .Caption("Une carte de visite cornée, comme retournée bien des fois.")),
        Evidence("35", k => BusinessCard(k)
            .Line(8f, 24f, 55f, 24f, 0.12f, Fold).Line(8f, 48f, 55f, 48f, 0.12f, Fold)
            .Text(9f, 29f, 44f, 9f, "555-3156", 5.6f, FaceFont.Hand, color: BlueInk, angle: -5f)
            .Text(22f, 40f, 32f, 8f, "perso, en cas d’urgence", 3f, FaceFont.Hand, color: BlueInk, angle: -5f)
            .Caption("Au dos de la carte de visite, griffonné au stylo, d’une main pressée.")),
        Evidence("30", k => k
            .Box(5.6f, 21.6f, 53f, 33.5f, Shadow, corner: 3f)
            .Box(5f, 21f, 53f, 33.5f, Bank, FaceKit.Ink, 0.3f, 3f)
            .Text(8f, 23.4f, 34f, 4.4f, "UNION BANK", 3.2f, FaceFont.Sans, bold: true, color: LightInk)
            .Ellipse(45f, 23f, 10f, 7f, Silver).Ellipse(47f, 24.4f, 6f, 4.2f, new(150, 200, 210))
            .Text(8f, 35.4f, 48f, 5f, "854 2108746 36649", 3.2f, FaceFont.Mono, bold: true, color: LightInk)
            .Text(8f, 44f, 28f, 4f, "DAVID IRMAN", 2.8f, FaceFont.Mono, color: LightInk)
            .Text(37f, 44f, 19f, 4f, "EXP. 09/90", 2.6f, FaceFont.Mono, align: FaceAlign.Right, color: LightInk)
            .Caption("Les chiffres en relief, usés à force de servir.")),
        Evidence("31", k => k
            .Sheet(33f, 17f, 24f, 41f, Paper).Sheet(5f, 19f, 26f, 43f, Paper)
            .Text(6f, 20f, 24f, 41f, "ÉPICERIE\nDE NUIT 24/24\n06/10 23:12\nWHISKY\nOLD RIVER\n70\u00A0cl 8,90\u00A0$\nMERCI", 2.6f, FaceFont.Mono)
            .Text(34f, 18f, 22f, 39f, "ÉPICERIE\nDE NUIT\n09/10 22:40\nWHISKY\nOLD RIVER\n70\u00A0cl 8,90\u00A0$", 2.6f, FaceFont.Mono)
            .Caption("Toujours la même épicerie, toujours la même bouteille.")),
        Evidence("32", k => k
            .Box(6.6f, 16.6f, 51f, 46f, Shadow, corner: 1f).Box(6f, 16f, 51f, 46f, Cover, FaceKit.Ink, 0.3f, 1f)
            .Text(6f, 17.2f, 51f, 4f, "PHIL DAVIS", 3f, FaceFont.Sans, bold: true, align: FaceAlign.Centre, color: LightInk)
            .Text(6f, 21.2f, 51f, 6f, "SERIAL INNOCENT", 4.2f, FaceFont.Serif, bold: true, align: FaceAlign.Centre, color: LightInk)
            .Line(12f, 27.4f, 51f, 27.4f, 0.3f, LightInk)
            .Text(8.5f, 28.4f, 46f, 27f,
                "On a condamné son fils pour les crimes d’un autre. Harry Milton, lui, n’a rien oublié\u00A0: ni l’inspecteur trop sûr de lui, " +
                "ni le témoin qui a menti, ni le père qui a tiré. Un à un, il va leur prendre ce qu’ils ont de plus cher.",
                Small, FaceFont.Serif, color: LightInk)
            .Text(8.5f, 56.8f, 46f, 4f, "Du même auteur\u00A0: No More 2003", Small, FaceFont.Serif, italic: true, color: LightInk)
            .Caption("Le grand succès de Phil Davis, vu de dos.")),
        Evidence("33", k => k
            .Sheet(6f, 16f, 51f, 46.4f, Yellowed)
            .Text(7.5f, 16.8f, 48f, 3.6f, "Chicago, 15 novembre 1974", 2.6f, FaceFont.Sans, color: FaceKit.InkSoft)
            .Text(7.5f, 20.6f, 48f, 8f, "LE FILS DE L’INSPECTEUR IRMAN RETROUVÉ MORT", 2.9f, FaceFont.Serif, bold: true)
            .Text(7.5f, 28.8f, 48f, 33f,
                "Joseph Irman, 13\u00A0ans, avait disparu depuis trois jours. Son père, l’inspecteur David Irman, et sa mère, Josette Irman, " +
                "ont identifié le corps. L’an dernier, l’inspecteur avait fait condamner Richard Davis, le «\u00A0Sandman\u00A0». " +
                "Vengeance\u00A0? La police n’a aucune piste.",
                Small, FaceFont.Serif)
            .Caption("Pliée en quatre entre les pages du carnet.")),
        Evidence("34", k => k
            .Box(15f, 17.5f, 36f, 45f, Paper, FaceKit.InkSoft, 0.2f, 1f)
            .Box(12.6f, 16.6f, 36f, 45f, Shadow, corner: 1.5f).Box(12f, 16f, 36f, 45f, LeatherDark, FaceKit.Ink, 0.3f, 1.5f)
            .Box(41f, 16f, 3.4f, 45f, new(52, 32, 20)).Box(12f, 16f, 2.4f, 45f, new(60, 38, 24))
            .Sheet(18f, 24f, 20f, 13f, Paper)
            .Text(18f, 25f, 20f, 12f, "Joseph\n1974 —", 3.4f, FaceFont.Hand, align: FaceAlign.Centre, color: BlueInk)
            .Caption("Un carnet de cuir, épais et corné, bourré de papiers.")),
        Evidence("36", k => k
            .Sheet(5f, 16f, 53f, 47f, Paper)
            .Ruled(5f, 16f, 53f, 47f, 4f, new(170, 190, 210))
            .Line(11f, 16f, 11f, 63f, 0.2f, new(210, 120, 120))
            .Text(12.5f, 17.6f, 44f, 4f, "Lundi 10 octobre", 3.2f, FaceFont.Hand, color: BlueInk)
            .Text(12.5f, 22.2f, 44f, 8f, "Il va frapper encore. La petite Finnigan.", 3.2f, FaceFont.Hand, color: BlueInk)
            .Text(12.5f, 31f, 44f, 4f, "Amity Road, le vieux quai", 3.4f, FaceFont.Hand, bold: true, color: BlueInk)
            .Line(12.5f, 35.2f, 50f, 35.2f, 0.3f, BlueInk).Line(13f, 36f, 50.5f, 36f, 0.3f, BlueInk)
            .Text(12.5f, 37.4f, 44f, 4f, "ce soir, 21\u00A0h\u00A030", 3.4f, FaceFont.Hand, bold: true, color: BlueInk)
            .Line(12.5f, 41.6f, 40f, 41.6f, 0.3f, BlueInk).Line(13f, 42.4f, 40.5f, 42.4f, 0.3f, BlueInk)
            .Text(12.5f, 44.6f, 44f, 4f, "J’y vais seul.", 3.2f, FaceFont.Hand, color: BlueInk)
            .Caption("La dernière page du carnet, d’une main fébrile.")),
        Evidence("37", k => k
            .Sheet(17f, 44.4f, 41f, 18.4f, Yellowed)
            .Sheet(5f, 16f, 41f, 30.4f, Newsprint)
            .Text(6.4f, 16.8f, 38f, 3.6f, "CHICAGO, MARS 1973", 2.6f, FaceFont.Sans, color: FaceKit.InkSoft)
            .Text(6.4f, 20.2f, 38f, 7f, "LE SANDMAN CONDAMNÉ", 2.7f, FaceFont.Serif, bold: true)
            .Text(6.4f, 27.2f, 38f, 18.6f,
                "Richard Davis, 19\u00A0ans, arrêté par les inspecteurs David Irman et Arnold Smith, est reconnu coupable. Alyson Mayers a témoigné contre lui.",
                Small, FaceFont.Serif)
            .Text(18.4f, 46.6f, 38.6f, 4f, "LE SANDMAN ABATTU", 2.7f, FaceFont.Serif, bold: true)
            .Text(18.4f, 50.2f, 38.6f, 12.4f, "John Finnigan, père de sa dernière victime, a tué Richard Davis à la sortie du tribunal.", Small, FaceFont.Serif)
            .Sheet(5f, 64.6f, 31.6f, 19.4f, Newsprint)
            .Text(6f, 65.2f, 29.8f, 18.6f, "JANVIER 1975. Après Joseph Irman, un autre enfant disparaît. On parle d’un Croquemitaine.", Small, FaceFont.Serif)),
        Evidence("42", k => k
            .Sheet(5f, 16f, 53f, 47f, Paper)
            .Text(6.5f, 17f, 50f, 4f, "UNION BANK — relevé", 2.8f, FaceFont.Sans, bold: true)
            .Text(6.5f, 21.2f, 50f, 7f, "David Irman\nn° 854 2108746 36649", 2.6f, FaceFont.Mono)
            .Line(6.5f, 28.4f, 56.5f, 28.4f, 0.2f, FaceKit.Ink)
            .Text(6.5f, 29f, 36f, 28f, "01/10 Loyer\n03/10 Retrait\n06/10 Épicerie\n07/10 Retrait\n09/10 Armurerie\n09/10 Épicerie", 2.6f, FaceFont.Mono)
            .Text(42f, 29f, 14.5f, 28f, "-450,00\n-40,00\n-8,90\n-40,00\n-389,00\n-8,90", 2.6f, FaceFont.Mono, align: FaceAlign.Right)
            .Line(6.5f, 57.6f, 56.5f, 57.6f, 0.2f, FaceKit.Ink)
            .Text(6.5f, 58.2f, 50f, 4f, "Solde\u00A0: 312,40\u00A0$", 2.8f, FaceFont.Mono, bold: true, align: FaceAlign.Right)
            .Caption("Quelques centaines de dollars. Où passait le reste\u00A0?")),
    ];
}
