/*
 * Pairs each object of the scene with the text the players read and the cards they are told to
 * take. Each Message has a heading, a prose passage and a closing instruction, and Table binds it
 * to object names, a point value, a collider kind and card numbers. The last row also carries an
 * effect, which calls OpenHidingPlace on the case. Static fields are initialised from top to
 * bottom, so the messages must stay above the NoCamera copies made from them, and both must stay
 * above Table, or they would be read before they are set.
 */
using Enquete.Game.Play;

namespace Enquete.Game.Scenarios.Investigation1;

/// <summary>The objects of the crime scene, scanned with the camera or touched without, in the order they are tested.</summary>
internal static class Investigation1Objects
{
    /// <summary>
    /// The three strings are pieces of one rich-text run: the first opens size 25 and leaves it
    /// open for the prose, and the last closes it before setting the instruction in size 32 and the
    /// card number in size 42. Editing one end alone unbalances the tags. The title is placed by
    /// leading spaces, more of them for a short word such as VISAGE and none for LETTRE DE SUICIDE,
    /// so a new title needs its padding redone.
    /// </summary>
    static readonly Message O1 = new("<size=42><b>         MEDAILLE</b></size>\n\n<size=25>\n\n",
        "Quelque chose brille sur le plancher, à deux pas du corps. Une chaînette, et au bout, une gourmette d’enfant en or, "
        + "usée par les années. Un prénom et une date y sont gravés, presque effacés à force d’avoir été caressés du pouce.",
        "\n\n\n\n</size><size=32><i><b>    Prenez la carte n° </b></i></size><size=42><b>6</b></size>");

    /// <summary>
    /// Card numbers do not follow object numbers: O1 gives card 6 and O2 gives card 5. The number
    /// printed here is plain text, separate from the [5] in this object's Table row, so the two
    /// have to be changed together.
    /// </summary>
    static readonly Message O2 = new("<size=42><b>   PORTE CRAVATE</b></size>\n\n<size=25>\n\n",
        "La cravate tient encore grâce à un porte-cravate bien singulier. Ce n’est pas un bijou de bazar\u00A0: c’est une "
        + "vieille médaille militaire, retaillée pour l’occasion. On ne garde pas un tel souvenir sur soi sans raison.",
        "\n\n\n\n</size><size=32><i><b>    Prenez la carte n° </b></i></size><size=42><b>5</b></size>");

    /// <summary>
    /// Four cards are given at once, matching [1, 7, 8, 9] in Table. The line break after "n°" puts
    /// the longer list on a line of its own, with its own leading spaces.
    /// </summary>
    static readonly Message O3 = new("<size=42><b>           VISAGE</b></size>\n\n<size=25>\n\n",
        "Le trou dans la tempe attire aussitôt le regard, mais ce n’est pas le plus troublant. Ces ecchymoses, "
        + "cette bouche, ces yeux jaunis\u00A0: ce visage raconte bien autre chose qu’un suicide.",
        "\n\n\n\n</size><size=32><i><b>    Prenez les cartes n° \n</b></i></size><size=42><b>       1, 7, 8 et 9</b></size>");

    static readonly Message O4 = new("<size=42><b>     MARE DE SANG</b></size>\n\n<size=25>\n\n",
        "Une large flaque a séché sur les lattes du plancher. Un prélèvement, une analyse, et le doute n’est plus "
        + "permis\u00A0: c’est bien le sang de la victime. Reste à savoir ce qu’il peut encore vous apprendre.",
        "\n\n\n\n</size><size=32><i><b>   Prenez la carte n° </b></i></size><size=42><b>39</b></size>");

    /// <summary>
    /// The break falls before "n°" so that the sign stays on the same line as "10 et 11". The prose
    /// announces what card 10 shows, the rescue of a girl on the front page, so the two texts have
    /// to tell the same story.
    /// </summary>
    static readonly Message O5 = new("<size=42><b>  JOURNAL DU JOUR</b></size>\n\n<size=25>\n\n",
        "Le journal du jour est posé sur la table. C’est la concierge qui le monte chaque matin. En première page, "
        + "le sauvetage d’une adolescente que l’on croyait perdue. Une bonne nouvelle, au moins\u00A0: la jeune fille s’en est sortie.",
        "\n\n\n\n</size><size=32><i><b>    Prenez les cartes\n         n° </b></i></size><size=42><b>10 et 11</b></size>");

    /// <summary>
    /// The heading has one line break fewer after the size 25 tag than O1, which starts the prose
    /// one line higher. The instruction below it takes two lines, for cards 16, 17 and 18.
    /// </summary>
    static readonly Message O6 = new("<size=42><b>      MAIN DROITE</b></size>\n\n<size=25>\n",
        "Sous la lampe à ultraviolets, la main droite se met à parler. Des traces de poudre sur les doigts, "
        + "la marque pâle d’une bague qui n’est plus là et, au poignet, de vieilles cicatrices blanchies par le temps.",
        "\n\n\n\n</size><size=32><i><b>     Prenez les cartes \n     n° </b></i></size><size=42><b>16, 17 et 18</b></size>");

    static readonly Message O7 = new("<size=42><b>     MAIN GAUCHE</b></size>\n\n<size=25>\n\n",
        "La main gauche a quelque chose d’étrange. Le majeur porte une déformation, une petite bosse durcie "
        + "au bout du doigt. Et cette peau, si pâle… Un détail, peut-être. Ou peut-être pas.",
        "\n\n\n\n</size><size=32><i><b>      Prenez les cartes \n            n° </b></i></size><size=42><b>2 et 19</b></size>");

    /// <summary>
    /// The clue that a right-handed person wrote the letter is given here and again in the caption
    /// of card 20, so a change to one must be made to the other.
    /// </summary>
    static readonly Message O8 = new("<size=42><b>LETTRE DE SUICIDE</b></size>\n\n<size=25>\n",
        "Une lettre d’adieu, griffonnée à la hâte. L’écriture est maladroite, les lignes penchent et l’encre a bavé. "
        + "À l’inclinaison des lettres, aucun doute\u00A0: elle a été écrite par un droitier.",
        "\n\n\n\n</size><size=32><i><b>  Prenez la carte n° </b></i></size><size=42><b>20</b></size>");

    /// <summary>
    /// One message serves two scene objects, since its Table row names both ChaussureD and
    /// ChaussureG. The text therefore speaks of the pair, and card 23 is given for either shoe.
    /// </summary>
    static readonly Message O9 = new("<size=42><b>       CHAUSSURES</b></size>\n\n<size=25>\n\n",
        "Des chaussures usées jusqu’à la corde, la semelle couverte de boue. Leur propriétaire a beaucoup marché, "
        + "et il n’y a pas longtemps\u00A0: la boue n’a pas fini de sécher.",
        "\n\n\n\n</size><size=32><i><b>  Prenez la carte n° </b></i></size><size=42><b>23</b></size>");

    /// <summary>
    /// The 39 in the prose is a shoe size, not a card. This object gives card 24, while card 39
    /// belongs to the pool of blood, O4.
    /// </summary>
    static readonly Message O10 = new("<size=42><b>     TRACE DE PAS</b></size>\n\n<size=25>\n\n",
        "Quelqu’un a marché dans le sang de la victime et en a laissé la trace sur le plancher. L’empreinte est "
        + "nette\u00A0: une pointure 39. Voilà un détail à garder en tête.",
        "\n\n\n\n</size><size=32><i><b>   Prenez la carte n° </b></i></size><size=42><b>24</b></size>");

    static readonly Message O11 = new("<size=42><b>      MEDICAMENT</b></size>\n\n<size=25>\n\n",
        "Une boîte de médicaments ouverte traîne sur la table de chevet. L’ordonnance qui l’accompagne est au nom "
        + "de la victime\u00A0: des antidépresseurs. Plusieurs comprimés manquent déjà.",
        "\n\n\n\n</size><size=32><i><b>   Prenez la carte n° </b></i></size><size=42><b>25</b></size>");

    static readonly Message O12 = new("<size=42><b>          WHISKY</b></size>\n\n<size=25>\n\n",
        "Une flasque de whisky gît sur le plancher, presque pleine. Le bouchon a roulé un peu plus loin "
        + "et quelques gouttes ont taché le bois. L’odeur flotte encore dans la pièce.",
        "\n\n\n\n</size><size=32><i><b>  Prenez la carte n° </b></i></size><size=42><b>26</b></size>");

    static readonly Message O13 = new("<size=42><b>       ARME À FEU</b></size>\n\n<size=25>\n\n",
        "Un colt .45 repose sur le plancher, à portée de la main du mort. Le canon sent encore la poudre\u00A0: "
        + "on s’en est servi il y a peu.",
        "\n\n\n\n</size><size=32><i><b>  Prenez la carte n° </b></i></size><size=42><b>27</b></size>");

    /// <summary>
    /// O14NoCamera is copied from this message and replaces only Tail. A change to the title or
    /// prose here reaches both versions, but a new card number must be written in both tails and in
    /// the Table row.
    /// </summary>
    static readonly Message O14 = new("<size=42><b>    PORTEFEUILLE</b></size>\n\n<size=25>\n\n",
        "Un portefeuille en cuir est tombé par terre, près du corps. Il a l’air bien garni\u00A0: un peu d’argent, "
        + "sans doute, et peut-être davantage. Il mérite qu’on l’ouvre.",
        "\n\n\n\n</size><size=32><i><b>  Prenez la carte n° </b></i></size><size=42><b>28</b></size>");

    /// <summary>
    /// Only the prose is shared with O15NoCamera, which has its own Head and Tail. A change to the
    /// title or to card 34 must be repeated there.
    /// </summary>
    static readonly Message O15 = new("<size=42><b>  JOURNAL INTIME</b></size>\n\n<size=25>\n\n",
        "Sous la planche soulevée, enveloppé dans un vieux chiffon, dort le journal intime de la victime. "
        + "Un carnet épais et corné, rempli d’une écriture serrée. Il ne l’avait pas caché là pour rien.",
        "\n\n\n\n</size><size=32><i><b>  Prenez la carte n° </b></i></size><size=42><b>34</b></size>");

    /// <summary>
    /// The line about discarding card 35 is only text: in Table, the Discards entry for 35 is on
    /// the O18 row, whose own message does not mention it. Card 4, given here, is discarded in turn
    /// when Investigation1Phone.Validate accepts the code.
    /// </summary>
    static readonly Message O16 = new("<size=42><b>       TELEPHONE</b></size>\n\n<size=25>\n\n",
        "La lumière venait de là\u00A0: un vieux téléphone portable, dont l’écran luit encore après votre appel. "
        + "Il est verrouillé par un code\u00A0; il faudra le trouver pour savoir ce qu’il renferme.",
        "\n\n\n\n</size><size=32><i><b>  Prenez la carte n° </b></i></size><size=42><b>4</b></size>\n\n<size=26><i>    Défaussez la carte 35</i></size>");

    /// <summary>
    /// Only one line break separates the title from the size 25 tag, where most messages have two,
    /// which leaves a line more for this longer prose. There is no NoCamera copy, so the Table row
    /// passes this message alone.
    /// </summary>
    static readonly Message O17 = new("<size=42><b>PRISE D'EMPREINTE</b></size>\n<size=25>\n\n",
        "Au fond de la cachette, une petite mallette\u00A0: les restes d’un nécessaire de prise d’empreintes. "
        + "Un flacon de poudre, un pinceau, quelques bandes adhésives. Le détective menait sa propre enquête, "
        + "à l’abri des regards.",
        "\n\n\n\n</size><size=32><i><b>Prenez la carte n° </b></i></size><size=42><b>38</b></size>");

    /// <summary>
    /// Lifting the plank gives no card, and its Table row has an empty card list, so the tail holds
    /// no instruction. It must still close the size 25 opened by the heading.
    /// </summary>
    static readonly Message O18 = new("\n<size=42><b>        CACHETTE</b></size>\n\n<size=25>\n\n",
        "La sonnerie et la lueur du téléphone vous ont menés jusqu’à cette latte mal fixée. Vous la soulevez\u00A0: "
        + "dessous, une cachette a été creusée dans le plancher. Quelqu’un tenait à ce que personne n’en trouve le contenu.",
        "</size>");

    // without the camera the card instruction sits closer to the prose, and the diary's title runs into it
    static readonly Message O14NoCamera = O14 with
    {
        Tail = "\n\n</size><size=32><i><b>  Prenez la carte n° </b></i></size><size=42><b>28</b></size>",
    };

    /// <summary>
    /// The heading loses the two breaks between the title and the size 25 tag, leaving two of the
    /// four in O15, and the tail opens with two breaks instead of four. The size tags still pair up
    /// across Head and Tail as they do in O15.
    /// </summary>
    static readonly Message O15NoCamera = O15 with
    {
        Head = "<size=42><b>  JOURNAL INTIME</b></size><size=25>\n\n",
        Tail = "\n\n</size><size=32><i><b>  Prenez la carte n° </b></i></size><size=42><b>34</b></size>",
    };

    /// <summary>
    /// Title and prose come from O16. The tail is written out again in full, so both card 4 and the
    /// discard of card 35 must be kept in step with the longer version.
    /// </summary>
    static readonly Message O16NoCamera = O16 with
    {
        Tail = "\n\n</size><size=32><i><b>  Prenez la carte n° </b></i></size><size=42><b>4</b></size>\n\n<size=26><i>    Défaussez la carte 35</i></size>",
    };

    // the fourteen objects in view at the start add up to exactly 100; the plank and the three things
    // under it win back the 10 that the phone call takes off
    public static readonly ObjectRule<Investigation1Case>[] Table =
    [
        new("O1", [ObjectNames.Medaille], 4, ColliderKind.Box, [6], O1),
        new("O2", [ObjectNames.PorteCravate], 1, ColliderKind.Box, [5], O2),
        new("O3", [ObjectNames.Visage], 16, ColliderKind.Capsule, [1, 7, 8, 9], O3),
        new("O4", [ObjectNames.Sang], 8, ColliderKind.Box, [39], O4),
        new("O5", [ObjectNames.Journal], 7, ColliderKind.Box, [10, 11], O5),
        new("O6", ["MainD"], 6, ColliderKind.Capsule, [16, 17, 18], O6),
        new("O7", ["MainG"], 13, ColliderKind.Capsule, [2, 19], O7),
        new("O8", [ObjectNames.Suicide], 6, ColliderKind.Box, [20], O8),
        new("O9", ["ChaussureD", "ChaussureG"], 4, ColliderKind.Box, [23], O9),
        new("O10", [ObjectNames.ChaussureSang], 7, ColliderKind.Box, [24], O10),
        new("O11", [ObjectNames.Medicament], 7, ColliderKind.Sphere, [25], O11),
        new("O12", [ObjectNames.Whisky], 6, ColliderKind.Box, [26], O12),
        new("O13", [ObjectNames.Arme], 5, ColliderKind.Box, [27], O13),
        new("O14", [ObjectNames.Portefeuille], 10, ColliderKind.Box, [28], O14, O14NoCamera),
        new("O15", [ObjectNames.Diary], 3, ColliderKind.Box, [34], O15, O15NoCamera),
        new("O16", [ObjectNames.Phone], 3, ColliderKind.Box, [4], O16, O16NoCamera),
        new("O17", [ObjectNames.Fingerprint], 3, ColliderKind.Box, [38], O17),
        // the plank has no shape to switch off: lifting it hides it, and its shaking stops for good
        new("O18", [ObjectNames.Planche], 1, null, [], O18, Effect: c => c.OpenHidingPlace()) { Discards = [35] },
    ];
}
