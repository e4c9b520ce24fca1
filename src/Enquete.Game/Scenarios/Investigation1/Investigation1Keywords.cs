/*
 * Answers what the players type into the search bar, giving them the story text and the cards it
 * earns. Each rule in Table joins the accepted spellings to a three-part text (heading, body,
 * closing line) and, where there is one, to the slots it reveals or discards and an effect on the
 * scene. Records of people are mostly built by Person, which keeps their layout alike and takes
 * the slot from Investigation1Case.Suspect. The hints in Investigation1Hints send players here for
 * the back of the business card, the hidden phone, the suspects and the bank statement, so those
 * keywords must keep revealing the slots the hints wait for.
 */
using Enquete.Game.Play;

namespace Enquete.Game.Scenarios.Investigation1;

/// <summary>
/// The search bar's keywords, tested in order against the whole typed text; the first that matches
/// answers. Names and words are compared lower-cased; the two phone numbers only as typed. No keyword
/// depends on the board: each answers every time it is typed.
/// </summary>
internal static class Investigation1Keywords
{
    /// <summary>
    /// Takes the game's common reply, which must itself be a constant for this line to compile. To
    /// give this case its own reply, change the value here and leave PlayTexts alone.
    /// </summary>
    public const string NoMatch = PlayTexts.NoSearchMatch;

    /// <summary>
    /// Ends a heading and opens size 25 for the body without closing it. The third part of each
    /// rule therefore has to contain the matching &lt;/size&gt;; a new rule without it would leave
    /// the tag open.
    /// </summary>
    const string Body = "\n\n<size=25>\n";
    /// <summary>
    /// Closing part of a person's record. It first closes the size opened by Body, then leaves size
    /// 36 and bold open so that the card's letter can follow; Person adds the letter and the two
    /// closing tags.
    /// </summary>
    const string Record = "\n\n\n</size><size=28><i><b>Prenez la carte n° </b></i></size><size=36><b>";

    /// <summary>
    /// The whole text has to match, so each spelling with spaces, hyphens, underscores or accents
    /// needs its own entry, as with "noemie" and "noémie". Keywords must be written in lower case
    /// unless AsTyped is set: "NY-567-US" becomes "ny-567-us" and matches the third spelling of S8.
    /// The card number shown in a text and the slot in Reveals are separate values and must be
    /// changed together, as with 42 in S4. Each letter from A to M is revealed by one rule; S3, S7,
    /// S8, S9 and S11 only give information.
    /// </summary>
    public static readonly SearchRule<Investigation1Case>[] Table =
    [
        new("S1", ["croquemitaine"], new("<size=42><b>    CROQUEMITAINE\n</b></size>" + Body,
            "Un vieil ami de la brigade criminelle accepte de vous rendre service. Le soir même, il vous glisse " +
            "sous le manteau une copie du dossier sur le tueur en série que la presse appelle le Croquemitaine, et qui court toujours.",
            "\n\n\n\n</size><size=28><i><b>Prenez la carte n° </b></i></size><size=36><b>L</b></size>"),
            Reveals: [Investigation1Case.Suspect('L')]),
        new("S2", ["sandman"], new("<size=42><b>          SANDMAN\n</b></size>" + Body,
            "Ce nom réveille en vous le souvenir d’une vieille affaire. Après des heures passées dans la poussière " +
            "des archives, vous finissez par mettre la main sur son dossier.",
            "\n\n\n\n</size><size=28><i><b>      Prenez la carte n° </b></i></size><size=36><b>M</b></size>"),
            Reveals: [Investigation1Case.Suspect('M')]),
        new("S3", ["886125", "88 6125"], new("<size=42><b>    COLT.45\n</b></size>" + Body,
            "Le numéro de série vous mène tout droit chez un armurier du quartier. Contre un billet de 20 dollars, " +
            "le vendeur retrouve la mémoire\u00A0: il a vendu cette arme il y a deux jours… à la victime elle-même.",
            "</size>")),
        new("S4", ["854210874636649", "854 2108746 36649", "854-2108746-36649", "854_2108746_36649"],
            new("<size=37><b> RECHERCHE EN COURS\n</b></size>\n<size=25>\n",
            "Un ami qui vous devait une faveur fouille pour vous les fichiers de sa banque. Il vous envoie une copie " +
            "du relevé de cette carte, en vous priant de ne plus jamais le contacter.",
            "\n\n</size><size=32><i><b>Prenez la carte n° </b></i></size><size=42><b>42</b></size>\n\n<size=26><i>   Défaussez la carte 30</i></size>"),
            Reveals: [42], Discards: [30]),
        new("S5", ["verso"], new("<size=42><b> VERSO\n</b></size>" + Body, "Elémentaire, il suffisait de la retourner.",
            "\n\n</size><size=32><i><b>Prenez la carte n° </b></i></size><size=42><b>35</b></size>\n\n<size=26><i>   Défaussez la carte 29</i></size>"),
            Reveals: [35], Discards: [29]),
        new("S6", ["serial innocent"], new("<size=42><b>RECHERCHE INTERNET\n</b></size>" + Body,
            "Vous vous procurez un exemplaire de ce livre qui a fait tant de bruit. Ses pages pourraient bien vous " +
            "en apprendre davantage sur la victime.",
            "\n\n</size><size=32><i><b>Prenez la carte n° </b></i></size><size=42><b>32</b></size>"),
            Reveals: [32]),
        new("S7", ["nomore2003", "no more 2003"], new("<size=42><b>RECHERCHE INTERNET\n</b></size>" + Body,
            "Ce livre est épuisé\u00A0: il vous faudrait plusieurs jours pour vous en procurer un exemplaire. " +
            "Essayez plutôt les autres ouvrages de l’auteur.",
            "\n\n</size>")),
        new("S8", ["ny567us", "ny 567 us", "ny-567-us", "ny_567_us"], new("<size=42><b>IMMATRICULATION\n</b></size>" + Body,
            "Un rapide piratage du fichier des loueurs suffit\u00A0: le véhicule immatriculé NY-567-US a été loué " +
            "il y a quatre jours par un homme du nom de HARRY MILTON.",
            "\n\n</size>")),
        new("S9", ["5552188", "555 2188", "555-2188", "555_2188"], new("<size=42><b>      REPONDEUR\n</b></size>" + Body,
            "Vous tombez sur le répondeur de la victime\u00A0: «\u00A0Laissez-moi un message après le bip, " +
            "ou appelez-moi sur mon numéro personnel.\u00A0»",
            "\n\n\n\n</size>"), AsTyped: true),
        new("S10", ["5553156", "555 3156", "555-3156", "555_3156"], new("<size=42><b>  APPEL EN COURS!\n</b></size>" + Body,
            "Vous composez le numéro. Quelques secondes plus tard, un téléphone se met à vibrer dans la pièce, " +
            "tout près de vous…",
            "\n\n</size><size=26><i> Défaussez la carte \n35</i></size>"),
            Reveals: [35], Effect: c => c.CallVictimsPhone(), AsTyped: true),
        new("S11", ["harry milton"], new("<size=42><b>AUCUNE CORRESPONDANCE\n</b></size>" + Body,
            "Aucune personne du nom de Harry Milton n'est trouvable dans nos fichiers.", "\n\n</size>")),
        Person("S12", "david irman", "<size=42><b>     DAVID IRMAN\n</b></size>",
            "<b>SEXE:</b> M\n<b>AGE: </b>47 ans.\n<b>CASIER JUDICIAIRE: </b>VIERGE\n", 'A'),
        Person("S13", "josette irman", "<size=42><b>   JOSETTE IRMAN\n</b></size>",
            "<b>SEXE:</b> F\n<b>AGE: </b>56 ans.\n<b>CASIER JUDICIAIRE: </b>VIERGE\n", 'B'),
        Person("S14", "joseph irman", "<size=42><b>     JOSEPH IRMAN\n</b></size>",
            "<b>SEXE:</b> M\n<b>AGE:</b> 13 ans/MORT.\n<b>CASIER JUDICIAIRE:</b>VIERGE\n", 'C'),
        Person("S15", "phil davis", "<size=42><b>     PHIL DAVIS\n</b></size>",
            "<b>SEXE:</b> M\n<b>AGE: </b>61 ans.\n<b>CASIER JUDICIAIRE: </b>VIERGE\n", 'D'),
        Person("S16", "richard davis", "<size=42><b>     RICHARD DAVIS\n</b></size>",
            "<b>SEXE:</b> M\n<b>AGE:</b> 19 ans/MORT.\n<b>CASIER JUDICIAIRE: </b>SERIAL KILLER\n", 'E'),
        Person("S17", "lily perez", "<size=42><b>     LILY PEREZ\n</b></size>",
            "<b>SEXE: </b>F\n<b>AGE: </b>36 ans.\n<b>CASIER JUDICIAIRE: </b>VIERGE\n", 'F'),
        Person("S18", "alyson mayers", "<size=42><b>   ALYSON MAYERS\n</b></size>",
            "<b>SEXE:</b> F\n<b>AGE: </b>33 ans.\n<b>CASIER JUDICIAIRE: </b>VIOLENCE CONJUGALE\n", 'G'),
        Person("S19", ["noemie mayers", "noémie mayers"], "<size=42><b>   NOEMIE MAYERS\n</b></size>",
            "<b>SEXE:</b> F\n<b>AGE:</b> 8 ans/DISPARUE.\n<b>CASIER JUDICIAIRE: </b>VIERGE\n", 'H'),
        Person("S20", "john finnigan", "<size=42><b>   JOHN FINNIGAN</b></size>",
            "<b>SEXE: </b>M\n<b>AGE:</b> 41 ans.\n<b>CASIER JUDICIAIRE: </b>FRAUDE FISCALE\n", 'I'),
        Person("S21", "julie finnigan", "<size=42><b>   JULIE FINNIGAN</b></size>",
            "<b>SEXE: </b>F\n<b>AGE:</b> 14 ans.\n<b>CASIER JUDICIAIRE: </b>\nVOL A L'ETALAGE\n", 'J'),
        // the only record whose card line is pushed to the right
        new("S22", ["arnold smith"], new("<size=42><b>      ARNOLD SMITH</b></size>" + Body,
            "\n\n<b>SEXE:</b> M\n<b>AGE:</b> 46 ans.\n<b>CASIER JUDICIAIRE: </b>[CLASSIFIED]\n",
            "\n\n\n</size><size=28><i><b>      Prenez la carte n° </b></i></size><size=36><b>K</b></size>"),
            Reveals: [Investigation1Case.Suspect('K')]),
    ];

    /// <summary>A person's record: who they are, then the letter card to take.</summary>
    static SearchRule<Investigation1Case> Person(string id, string name, string title, string record, char letter) =>
        Person(id, [name], title, record, letter);

    /// <summary>
    /// Uses the letter twice, for the card named in the text and for the slot revealed, so the two
    /// cannot drift apart. For "phil davis" with 'D', the closing part ends in
    /// "&lt;b&gt;D&lt;/b&gt;&lt;/size&gt;" and the slot is Suspect('D'). The array allows several
    /// spellings of one name; they must be in lower case, since AsTyped is not set.
    /// </summary>
    static SearchRule<Investigation1Case> Person(string id, string[] names, string title, string record, char letter) =>
        new(id, names, new(title + Body, "\n\n" + record, Record + letter + "</b></size>"), Reveals: [Investigation1Case.Suspect(letter)]);
}
