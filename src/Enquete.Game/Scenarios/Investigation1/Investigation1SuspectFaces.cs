/*
 * Builds the suspect cards of investigation 1 from data: each row of Records holds the typed
 * fields, the notes and the portrait settings, and Table calls SuspectRecord.Face on each row
 * once, when the class is initialised. Static fields are initialised in the order they are
 * written, so the colours must stay above Records, and Records above Table. The suspects' names
 * are not columns of the rows: Face looks them up by letter in Investigation1Scenario.Rules, so
 * building Table also needs that rule book, and a letter with no card there gives an empty name.
 */
using Enquete.Game.Faces;
using Enquete.Game.Faces.Drawing;

namespace Enquete.Game.Scenarios.Investigation1;

/// <summary>
/// The suspects A to M, each a police record card: a photo, the sex, age and criminal record
/// that the players also learn by searching the name, and what is known of the person. L and M,
/// the two killers nobody has seen, have no face.
/// </summary>
internal static class Investigation1SuspectFaces
{
    /// <summary>
    /// Skin tones, passed as the third portrait argument. Cards share them, so a change to Fair
    /// alters B, C, H and J together.
    /// </summary>
    static readonly Color32 Pale = new(236, 204, 180, 255), Rosy = new(232, 190, 166, 255), Olive = new(204, 164, 124, 255),
        Brown = new(150, 104, 74, 255), Fair = new(242, 214, 194, 255);
    static readonly Color32 Grey = new(150, 146, 140, 255), White = new(226, 224, 218, 255), Dark = new(52, 40, 32, 255),
        Black = new(30, 26, 24, 255), Chestnut = new(110, 70, 40, 255), Blonde = new(214, 178, 98, 255), Ginger = new(176, 84, 40, 255),
        Salt = new(104, 96, 88, 255);
    /// <summary>
    /// Clothing colours, passed last, after the collar. Navy serves both G and I, Charcoal both D
    /// and K.
    /// </summary>
    static readonly Color32 Navy = new(44, 54, 80, 255), Tweed = new(108, 92, 70, 255), Wine = new(110, 40, 50, 255),
        Moss = new(70, 90, 62, 255), Charcoal = new(60, 60, 64, 255), Denim = new(64, 92, 130, 255), Mustard = new(190, 150, 60, 255),
        Orange = new(190, 100, 50, 255), Sky = new(120, 160, 196, 255);

    /// <summary>
    /// Arguments run letter, sex, age, criminal record, stamp, notes, marks, portrait. Age decides
    /// what Face types: when it is set, sex and record must be set too, because Face uses them
    /// without a null check; when it is null, as for L and M, the card gives the identity as
    /// "inconnue". A null portrait draws the unknown figure, with a hat for L but not for M. An age
    /// is written twice, as in "47 ans" and new(47, ...), so change both together. H has a Header,
    /// which replaces the name in the frame while the "Nom" field still shows the full one.
    /// </summary>
    public static readonly SuspectRecord[] Records =
    [
        new("A", "M", "47\u00A0ans", "VIERGE", null,
            "Ancien détective de la police de Chicago. Retrouvé mort chez lui, une balle dans la tempe.",
            "Alcoolique abstinent. Cernes marqués.",
            new(47, false, Rosy, Salt, HairCut.Short, Collar.Tie, Tweed) { Beard = FacialHair.Stubble }),
        new("B", "F", "56\u00A0ans", "VIERGE", null,
            "Épouse de David Irman, séparée de lui depuis des années. A coupé les ponts depuis la mort de leur fils.",
            "Chignon gris. Collier de perles.",
            new(56, true, Fair, Grey, HairCut.Bun, Collar.Blouse, Wine) { Pearls = true, Earrings = true }),
        new("C", "M", "13\u00A0ans", "VIERGE", "DÉCÉDÉ",
            "Fils de David et Josette Irman, tué à l’âge de 13\u00A0ans. Son assassin n’a jamais été arrêté.",
            "Taches de rousseur. Photo de classe.",
            new(13, false, Fair, Chestnut, HairCut.Short, Collar.TShirt, Sky) { Freckles = true, Smile = true }),
        new("D", "M", "61\u00A0ans", "VIERGE", null,
            "Écrivain célèbre\u00A0: salons, dédicaces, succès de librairie. Difficile à joindre. Famille\u00A0: non renseignée.",
            "Lunettes rondes. Barbe blanche.",
            new(61, false, Pale, White, HairCut.Receding, Collar.Turtleneck, Charcoal) { Glasses = true, Beard = FacialHair.Beard }),
        new("E", "M", "19\u00A0ans", "SERIAL KILLER", "DÉCÉDÉ",
            "Condamné pour les meurtres du Sandman, sur la foi de l’enquête de David Irman. Mort peu après le verdict.",
            "Photo prise le jour de son arrestation.",
            new(19, false, Pale, Black, HairCut.Shaggy, Collar.OpenShirt, Mustard) { Frown = true }),
        new("F", "F", "36\u00A0ans", "VIERGE", null,
            "Concierge de l’immeuble. Montait chaque matin le journal à la victime. A découvert le corps.",
            "Boucles d’oreilles. Très bavarde.",
            new(36, true, Olive, Dark, HairCut.Curly, Collar.Blouse, Moss) { Earrings = true, Smile = true }),
        new("G", "F", "33\u00A0ans", "VIOLENCE CONJUGALE", null,
            "A témoigné autrefois dans un procès retentissant. Sèche, méfiante, pèse chacun de ses mots. Mère de la petite Noémie.",
            "Cheveux blonds, longs. Regard dur.",
            new(33, true, Pale, Blonde, HairCut.Long, Collar.OpenShirt, Navy) { Frown = true }),
        new("H", "F", "8\u00A0ans", "VIERGE", "DISPARUE",
            "Portée disparue depuis plusieurs jours. Son avis de recherche est placardé dans tout le quartier.",
            "Couettes, rubans rouges.",
            new(8, true, Fair, Blonde, HairCut.Pigtails, Collar.TShirt, Orange) { Smile = true }, Header: "Noémie Mayers"),
        new("I", "M", "41\u00A0ans", "FRAUDE FISCALE", null,
            "Père de la dernière victime du Sandman. Depuis le procès, il n’a jamais pardonné à David Irman.",
            "Roux, barbe fournie.",
            new(41, false, Rosy, Ginger, HairCut.Short, Collar.Tie, Navy) { Beard = FacialHair.Beard, Frown = true }),
        new("J", "F", "14\u00A0ans", "VOL À L’ÉTALAGE", null,
            "La seule à avoir survécu à un tueur en série. Elle porte encore les séquelles de cette nuit-là.",
            "Rousse, natte. Cicatrice à la joue.",
            new(14, true, Fair, Ginger, HairCut.Braid, Collar.Hoodie, Denim) { Freckles = true, Scar = true }),
        new("K", "M", "46\u00A0ans", "[CLASSIFIED]", null,
            "Ancien coéquipier de David Irman, inspecteur autrefois célèbre. A appelé la police après les cris de la concierge.",
            "Moustache. Chapeau de feutre.",
            new(46, false, Brown, Black, HairCut.Short, Collar.Tie, Charcoal) { Beard = FacialHair.Moustache, Hat = true }),
        new("L", null, null, null, "RECHERCHÉ",
            "Tueur en série. Des enfants enlevés, que l’on ne revoit jamais vivants. Court toujours.",
            "Aucun témoin n’a vu son visage.", null, Hat: true),
        new("M", null, null, null, "CLASSÉ",
            "Meurtres attribués à Richard Davis (fiche E), condamné sur la foi de l’enquête de David Irman.",
            "Le dossier fait encore parler.", null),
    ];

    /// <summary>
    /// Keeps the order of Records, A to M; the faces are drawn here once and then shared by all
    /// readers.
    /// </summary>
    public static readonly CardFace[] Table = [.. Records.Select(r => r.Face())];
}
