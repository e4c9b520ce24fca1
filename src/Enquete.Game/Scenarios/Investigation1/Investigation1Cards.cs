/*
 * Pairs each set of cards with what it sets off: a message with cards to take and discard, the
 * phone, or a verdict. Rows feed one another: C10 gives card 12, which C11 turns into 13; C12 to
 * C15 give 14, 15, 40 and 21, and these with 24 lead to 41 through C17. C16 gives 22, and 3, 22
 * and 41 beside a suspect reach C18 or C19. Investigation1Associations copies these rows by id for
 * play without the camera, so an edit here changes both ways of playing, save where that table
 * overrides a field.
 */
using Enquete.Game.Play;

namespace Enquete.Game.Scenarios.Investigation1;

/// <summary>The card sets held up to the camera, tested in order when the scan ray hits nothing; the first that holds fires.</summary>
internal static class Investigation1Cards
{
    /// <summary>
    /// The three parts are one run of markup: the head opens a size that the tail closes, so
    /// neither is balanced alone. The numbers in the text are typed by hand and must match row C1,
    /// which reveals 29, 30 and 31 and discards 28. Card 31 is needed later by C14.
    /// </summary>
    public static readonly Message C1 = new("<size=42><b>    PORTEFEUILLE\n</b></size>\n<size=25>",
        "\nVous fouillez le portefeuille de la victime. Rien d’extraordinaire, à première vue\u00A0:\n"
        + "une carte de visite à son nom,\n(<b>EVIDENCE 29</b>)\n"
        + "une carte bancaire,\n(<b>EVIDENCE 30</b>)\n"
        + "et une poignée de tickets de caisse.\n(<b>EVIDENCE 31</b>)",
        "\n\n\n</size><size=28><i><b>            Prenez les cartes \n          n° </b></i></size><size=36><b>29, 30 et 31</b></size>\n\n<size=26><i>     Défaussez la carte 28</i></size>");

    /// <summary>
    /// The board replaces only the Head of this message and shares the rest, so the new head must
    /// also leave a size run open for the tail to close. Cards 33, 36, 37 and 43 are named in both
    /// body and tail, and must stay those that row C2 reveals.
    /// </summary>
    public static readonly Message C2 = new("<size=42><b>  JOURNAL INTIME\n</b>\n</size><size=25>",
        "\nCe carnet n’a rien d’un journal intime\u00A0: c’est un dossier, tenu avec la rigueur d’un policier. "
        + "Entre ses pages, vous trouvez des articles de presse soigneusement découpés,\n(<b>EVIDENCE 33 et 37</b>)\n"
        + "une alliance glissée entre les pages,\n(<b>EVIDENCE 43</b>)\n"
        + "et la dernière page, écrite d’une main fébrile.\n(<b>EVIDENCE 36</b>)",
        "\n\n</size><size=28><i><b>Prenez les cartes n° </b></i></size><size=36><b>33, 36, 37 et 43</b></size>\n\n<size=26><i>     Défaussez la carte 34</i></size>");

    /// <summary>
    /// A call gives no cards: its row has no Reveals or Discards, so the tail does nothing but
    /// close the size run.
    /// </summary>
    public static readonly Message C4 = new("<size=42><b> JOSETTE IRMAN\n</b></size>\n\n<size=25>\n",
        "«\u00A0David\u00A0? Je n’ai plus de nouvelles de lui depuis plus d’un an, et je m’en porte très bien. "
        + "Ne me rappelez plus.\u00A0»\n\nElle a raccroché avant que vous ayez pu placer un mot.",
        "</size>");

    /// <summary>
    /// Suspect D alone gives this call. Beside cards 3, 22 and 41 the count is 4, so C5 no longer
    /// holds and C18 asks for the verdict instead.
    /// </summary>
    public static readonly Message C5 = new("<size=42><b>   PHIL DAVIS\n</b></size>\n\n<size=25>\n",
        "C’est son attaché de presse qui décroche, d’une voix pressée\u00A0:\n\n"
        + "«\u00A0M.\u00A0Davis n’est pas disponible pour le moment. Mais il se fera un plaisir "
        + "de vous envoyer un exemplaire dédicacé de son nouveau livre.\u00A0»",
        "</size>");

    /// <summary>
    /// Her account repeats facts of the briefing, the newspaper, 8 h 30 and Smith's arrival, so a
    /// change to either text must be made in both. Her card must be alone: with another suspect in
    /// view the count is 2 and neither call fires.
    /// </summary>
    public static readonly Message C6 = new("<size=42><b>   LILY PEREZ\n</b></size><size=24>\n",
        "\n«\u00A0Je lui montais le journal tous les matins, vers 8\u00A0h\u00A030. Ce matin, je l’ai trouvé là, "
        + "par terre… J’ai hurlé, et M.\u00A0Smith est arrivé tout de suite. Le pauvre homme\u00A0! "
        + "Un détective venu de Chicago, toujours seul. Il m’avait dit qu’il était ici pour une affaire importante.\u00A0»",
        "</size>");

    /// <summary>
    /// The spaces before the name shift the title along its line, and their number differs from
    /// head to head, so a changed title needs them set again.
    /// </summary>
    public static readonly Message C7 = new("<size=42><b>  ALYSON MAYERS\n</b></size>\n\n<size=25>\n",
        "«\u00A0J’ai déjà tout dit au procès. Tout. Je n’ai aucune envie de revenir là-dessus, "
        + "ni avec vous ni avec personne.\u00A0»\n\nLa conversation s’arrête là.",
        "</size>");

    public static readonly Message C8 = new("<size=42><b>    JOHN FINNIGAN\n</b></size>\n\n<size=25>\n",
        "«\u00A0Irman\u00A0? C’est à cause de lui que j’ai tué un innocent. Il m’avait juré que c’était le bon… "
        + "J’espère qu’il a de gros ennuis. Il les a bien mérités.\u00A0»",
        "</size>");

    /// <summary>
    /// Smith's call to the police also stands in the briefing and must agree with it. The body runs
    /// at size 24, as in C6, where the other calls use 25.
    /// </summary>
    public static readonly Message C9 = new("<size=42><b>    ARNOLD SMITH</b></size><size=24>\n",
        "\n«\u00A0J’ai entendu un cri dans l’escalier. En montant, j’ai trouvé Lily Perez à côté du corps, "
        + "et j’ai appelé la police. David et moi, on a fait l’armée ensemble, puis équipe dans la police\u00A0; "
        + "à l’époque, les journaux parlaient de nous. Il m’avait téléphoné hier pour me demander un service… Je ne saurai jamais lequel.\u00A0»",
        "</size>");

    /// <summary>
    /// Card 26 is used here but not discarded, because C14 and C16 still need it. Card 12, the
    /// reward, is one of the three that C11 asks for, so this row has to come first in play.
    /// </summary>
    public static readonly Message C10 = new("<size=42><b>       ALCOOLIQUE\n</b></size><size=25><b>             EVIDENCE N°26+39</b></size>\n\n<size=25>",
        "\nAu moment de sa mort, la victime était <b>SOBRE</b>. Pourtant, ses analyses révèlent un taux "
        + "d’enzymes du foie bien trop élevé pour un homme qui ne boit pas. Un coup de fil confirme vos soupçons\u00A0: il fréquentait les Alcooliques "
        + "anonymes, il y a encore quelques semaines.",
        "\n\n</size><size=32><i><b>Prenez la carte n° </b></i></size><size=42><b>12</b></size>\n\n<size=26><i>   Défaussez la carte 39</i></size>");

    /// <summary>
    /// Cards 12 and 25 serve no later row and go; 8 stays, since C12 may still be waiting for it.
    /// The reward, 13, is the first of the six deductions.
    /// </summary>
    public static readonly Message C11 = new("<size=42><b>   DEDUCTION\n</b></size><size=25><b>                   EVIDENCE N°8+12+25</b></size>\n\n<size=25>\n",
        "Le dossier de l’hôpital est sans appel\u00A0: la victime souffrait d’une cirrhose du foie, "
        + "et les médecins ne lui laissaient aucun espoir de guérison. Voilà qui explique ses yeux jaunis.",
        "\n\n</size><size=32><i><b>Prenez la carte n° </b></i></size><size=42><b>13</b></size>\n\n<size=26><i>   Défaussez les cartes 12 et 25</i></size>");

    /// <summary>
    /// Only 2 and 23 are discarded: 7 is still wanted by C14 and 8 by C11, and the player may solve
    /// these in another order.
    /// </summary>
    public static readonly Message C12 = new("<size=42><b>       DEDUCTION\n</b></size><size=25><b>            EVIDENCE N°2+7+8+23</b></size>\n\n<size=25>",
        "\nCe teint livide, ces traces dans la bouche, ces chaussures encore humides\u00A0: tout concorde. "
        + "Ce n’est pas la balle qui a tué la victime. Quand le coup est parti, elle était déjà morte, noyée.",
        "\n\n</size><size=32><i><b>  Prenez la carte n° </b></i></size><size=42><b>14</b></size>\n\n<size=26><i>   Défaussez les cartes 2 et 23</i></size>");

    /// <summary>
    /// Card 27, the weapon, stays in play because its fingerprint is needed by C16; 9 and 18 have
    /// no other row.
    /// </summary>
    public static readonly Message C13 = new("<size=42><b>        DEDUCTION\n</b></size><size=25><b>            EVIDENCE N°9+18+27</b></size>\n\n<size=25>\n",
        "La poudre relevée sur la main et l’analyse balistique disent la même chose\u00A0: c’est bien cette arme "
        + "qui a tiré la balle logée dans la tempe.\n\n<b>La balle qui l’a touché a été tirée de la main droite.</b>",
        "\n\n</size><size=32><i><b>Prenez la carte n° </b></i></size><size=42><b>15</b></size>\n\n<size=26><i> Défaussez les cartes 9 et 18</i></size>");

    /// <summary>
    /// Needs card 31, which C1 reveals from the wallet. Cards 7 and 26 stay, for C12 and for C10
    /// and C16.
    /// </summary>
    public static readonly Message C14 = new("<size=42><b>   DEDUCTION\n</b></size><size=25><b>                   EVIDENCE N°7+26+31</b></size>\n\n<size=25>\n",
        "La bouche de la victime sent le whisky. Mais ses tickets de caisse sont formels\u00A0: ce n’est pas "
        + "la marque qu’il buvait. Un homme ne change pas de whisky du jour au lendemain.",
        "\n\n</size><size=32><i><b>Prenez la carte n° </b></i></size><size=42><b>40</b></size>\n\n<size=26><i>   Défaussez la carte 31</i></size>");

    /// <summary>
    /// Unlike the other deductions, this head does not close its size 25 after the card numbers:
    /// the same run carries the body, and the tail's first closing tag ends it. Adding a second
    /// opening tag here would leave one unclosed. Card 20, the letter, is kept for C16.
    /// </summary>
    public static readonly Message C15 = new("<size=42><b>        DEDUCTION\n</b></size><size=25><b>            EVIDENCE N°17+19+20</b>\n\n\n",
        "La boule d’écriture sur son majeur gauche ne trompe pas\u00A0: le détective était gaucher. "
        + "Alors pourquoi aurait-il écrit sa lettre d’adieu de la main droite\u00A0?",
        "\n\n</size><size=32><i><b>Prenez la carte n° </b></i></size><size=42><b>21</b></size>\n\n<size=26><i>   Défaussez les cartes 17 et 19</i></size>");

    /// <summary>
    /// Gives card 22, which is one of Proofs and not one of the six deductions, so C17 can be
    /// reached without it but no accusation can. Only 38 is discarded, as 20, 26 and 27 each serve
    /// other rows.
    /// </summary>
    public static readonly Message C16 = new("<size=42><b>EMPREINTE DIGITALE\n</b></size><size=25><b>                   EVIDENCE N°20+26+27+38</b></size>\n\n<size=25>\n",
        "Sur la lettre, la flasque et le colt, vous relevez des fragments d’empreintes. Pris un à un, "
        + "ils ne disent rien\u00A0; mis bout à bout, ils forment une empreinte complète. Et ce n’est pas "
        + "celle de la victime\u00A0: un autre homme a touché ces objets.",
        "\n\n</size><size=32><i><b>Prenez la carte n° </b></i></size><size=42><b>22</b></size>\n\n<size=26><i>   Défaussez la carte 38</i></size>");

    /// <summary>
    /// The head lists all six deductions, though the camera row asks for three of them in view; the
    /// board row asks for exactly the six. Cards 7 and 8 are discarded as well, because the
    /// deductions drawn from them, 13, 14 and 40, are already found. Card 41 completes the proofs.
    /// </summary>
    public static readonly Message C17 = new("<size=42><b>         DEDUCTIONS !\n</b></size><size=25><b>         EVIDENCE N°13+14+15+21+24+40</b></size>\n\n<size=25>\n",
        "Tout s’emboîte. Un homme malade mais sobre, noyé avant de recevoir une balle tirée de la mauvaise main, "
        + "une lettre écrite par un droitier, un whisky qui n’est pas le sien et une trace de pas qui n’est pas "
        + "la sienne. Ce n’est pas un suicide, c’est un <b>homicide!</b>",
        "\n\n</size><size=32><i><b>Prenez la carte n° </b></i></size><size=42><b>41</b></size>\n\n<size=26><i>   Défaussez les cartes \n7, 8, 13, 14, 15, 21, 24, 40</i></size>");

    /// <summary>
    /// Turns a suspect's letter into the card number the rows compare. It runs while the static
    /// fields below are being set, and those are set in the order written: the messages,
    /// WrongSuspects and Proofs must stay above Table, which reads them as it is built. D is left
    /// out of WrongSuspects, so the proofs with D and an unrelated card, 5 in view, fit neither C18
    /// nor C19, while D beside A fits C19.
    /// </summary>
    static int Suspect(char letter) => Investigation1Case.Suspect(letter);

    /// <summary>Anyone but the killer, who with the three proofs makes a wrong accusation; L and M are files, not suspects.</summary>
    public static readonly int[] WrongSuspects =
        [Suspect('A'), Suspect('B'), Suspect('C'), Suspect('E'), Suspect('F'), Suspect('G'), Suspect('H'), Suspect('I'), Suspect('J'), Suspect('K')];

    /// <summary>The three proofs that, with a suspect, make the accusation.</summary>
    public static readonly int[] Proofs = [3, 22, 41];

    // a card counted in N is any card in view, the base card included: rules with a count fire only
    // while the base card is out of view
    public static readonly CardRule<Investigation1Case>[] Table =
    [
        new("C1", [28], 1, Guard: 29, Reveals: [29, 30, 31], Discards: [28], Message: C1),
        new("C2", [34], 1, Guard: 33, Reveals: [33, 36, 37, 43], Discards: [34], Message: C2),
        // the panel keeps what it showed: the phone opens over it
        new("C3", [4], 1, Effect: c => c.OpenPhone()),
        new("C4", [Suspect('B')], 1, Message: C4),
        new("C5", [Suspect('D')], 1, Message: C5),
        new("C6", [Suspect('F')], 1, Message: C6),
        new("C7", [Suspect('G')], 1, Message: C7),
        new("C8", [Suspect('I')], 1, Message: C8),
        new("C9", [Suspect('K')], 1, Message: C9),
        new("C10", [26, 39], 2, Guard: 12, Reveals: [12], Discards: [39], Message: C10),
        new("C11", [8, 12, 25], 3, Guard: 13, Reveals: [13], Discards: [12, 25], Message: C11),
        new("C12", [2, 7, 8, 23], 4, Guard: 14, Reveals: [14], Discards: [2, 23], Message: C12),
        new("C13", [9, 18, 27], 3, Guard: 15, Reveals: [15], Discards: [9, 18], Message: C13),
        new("C14", [7, 26, 31], 3, Guard: 40, Reveals: [40], Discards: [31], Message: C14),
        new("C15", [17, 19, 20], 3, Guard: 21, Reveals: [21], Discards: [17, 19], Message: C15),
        new("C16", [20, 26, 27, 38], 4, Guard: 22, Reveals: [22], Discards: [38], Message: C16),
        // three of the six deductions in view, once all six are found, whatever else is in view:
        // tested before the accusation, which cannot be made while they are
        new("C17", [], null, Guard: 41, Reveals: [41], Discards: [7, 8, 13, 14, 15, 21, 24, 40], Message: C17)
        {
            Also = c => c.HaveYouTheSix >= 3,
        },
        new("C18", [.. Proofs, Suspect('D')], 4, Effect: c => c.AskVerdict(true)),
        // the killer named beside someone else counts as wrong
        new("C19", Proofs, null, Effect: c => c.AskVerdict(false)) { AnyOf = WrongSuspects },
    ];
}
