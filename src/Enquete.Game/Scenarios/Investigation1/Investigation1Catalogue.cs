/*
 * Builds the rich text that describes each card of investigation 1, with every string assembled
 * once, when the type is initialised. Evidence entries go through Evidence, which hands the layout
 * to EvidenceText; suspects go through Suspect, which puts identity lines where evidence has none
 * and takes no closing note. The shared newspaper text calls EvidenceText directly, because two
 * labels need the same string. Nothing here applies a rule: the discard notes are wording only, so
 * a change to which cards leave the table has to be repeated in these literals by hand. Table is
 * the only member visible outside the class.
 */
using Enquete.Game.Play;

namespace Enquete.Game.Scenarios.Investigation1;

/// <summary>
/// The descriptions of the 43 evidence cards and the 13 suspects, by what their slot reads. Each entry
/// keeps the card's head and discard note as the game prints them, beside its description and the
/// detective's opinion.
/// </summary>
internal static class Investigation1Catalogue
{
    /// <summary>
    /// Supplies its own line break after the title but none before it, so whatever precedes it must
    /// end the previous line. EvidenceText does that with two breaks after the head, which leaves
    /// one empty line; Suspect relies on the final break of the identity lines, or on the two
    /// breaks after the head when there is no identity. As a constant it has its value before any
    /// static field is initialised, so Newspaper and Table can both use it whatever the order of
    /// declaration.
    /// </summary>
    const string DescriptionTitle = "<b>DESCRIPTION:</b>\n";
    /// <summary>
    /// Opens with two line breaks: the first ends the description and the second leaves an empty
    /// line above the title. A description should therefore not end in a break of its own, or the
    /// gap grows. The bold tag opens and closes inside the constant, so the weight does not run on
    /// into the opinion that follows on the next line. Evidence, suspects and the newspaper all
    /// share it, so an edit here changes the layout of the whole catalogue.
    /// </summary>
    const string OpinionTitle = "\n\n<b>AVIS DE DETECTIVE:</b>\n";

    /// <summary>An evidence card that tells nothing to discard.</summary>
    const string NoNote = "";

    /// <summary>Cards 5 and 6 end on three line breaks instead of a note.</summary>
    const string Blank = "\n\n\n";

    /// <summary>Suspects L and M are killers without a known face: no identity lines.</summary>
    const string NoIdentity = "";

    /// <summary>The small italic line under the opinion saying which cards leave the table.</summary>
    static string Note(string discarded) => "\n\n\n<size=26><i>   " + discarded + "</i></size>";

    /// <summary>
    /// Joins the parts in display order, although end is passed second and printed last. The method
    /// adds no break before end, so the end text has to bring its own: Note starts with three,
    /// Blank is nothing but three, and NoNote adds nothing. For card 3 the result is the head, an
    /// empty line, the description title and text, an empty line, the opinion title and text, then
    /// two empty lines and the small italic "Carte défaussée: 4". Size and bold tags opened in a
    /// head must also be closed there, since nothing later closes them.
    /// </summary>
    static string EvidenceText(string head, string end, string description, string opinion) =>
        head + "\n\n" + DescriptionTitle + description + OpinionTitle + opinion + end;

    /// <summary>
    /// Pairs the label with the finished text. All five parameters are strings, so the compiler
    /// cannot catch two arguments in the wrong order: after the label come the head, the ending,
    /// the description and the opinion. An ending put last would be printed as the opinion, and the
    /// opinion would land in the description's place. The number stands twice in each call, once as
    /// the label and once inside the head, and the two are not derived from each other, so
    /// renumbering a card means changing both.
    /// </summary>
    static CardDescription Evidence(string label, string head, string end, string description, string opinion) =>
        new(label, EvidenceText(head, end, description, opinion));

    /// <summary>
    /// Does its own joining instead of calling EvidenceText, because the identity block sits
    /// between the head and the description and no note follows the opinion. The identity must end
    /// in a line break, as "VIERGE\n" does for suspect A, or the description title would continue
    /// the line of the criminal record. With NoIdentity, for L and M, the two breaks after the head
    /// lead straight to the description title, so the page keeps its single empty line and shows no
    /// gap where the identity would be.
    /// </summary>
    static CardDescription Suspect(string letter, string head, string identity, string description, string opinion) =>
        new(letter, head + "\n\n" + identity + DescriptionTitle + description + OpinionTitle + opinion);

    // Cards 10 and 11 are the two halves of the morning paper and read as one card; declared before
    // the table, which is built from it.
    static readonly string Newspaper = EvidenceText("<b><size=36>  EVIDENCE N°10 et 11</size>\n\nNOM: </b>Journal du jour", NoNote,
        "L’édition du matin, que la concierge monte chaque jour à la victime. La une célèbre le sauvetage d’une adolescente, retrouvée saine et sauve au cœur de la nuit.",
        "Une belle histoire, qui fait du bien à lire. Mais l’article le plus intéressant n’est pas forcément celui qui s’étale en première page.");

    /// <summary>
    /// Runs in card order without gaps, 1 to 43 and then A to M, so card n sits at index n - 1:
    /// card 12 at index 11, suspect A at index 43. Counted from one, A is entry 44 and M entry 56,
    /// the same numbers that the fields A to M start with in Investigation1Case. Keep that order
    /// when adding or moving entries. The notes can be read as chains, for instance 29 drops 28, 35
    /// drops 29, 4 drops 35 and 3 drops 4. The field is readonly, but the array's elements can
    /// still be replaced, so callers should only read it.
    /// </summary>
    public static readonly CardDescription[] Table =
    [
        Evidence("1", "<b><size=36>         EVIDENCE N°1</size>\n\nNOM: </b>Ecchymoses", NoNote,
            "Des hématomes violacés marbrent la pommette et l’arcade sourcilière. Les coups sont récents\u00A0: ils ont été portés quelques heures tout au plus avant la mort.",
            "Irman s’est battu, et pas contre un fantôme. Reste à savoir contre qui, et pourquoi un homme décidé à en finir aurait pris la peine de se défendre."),
        Evidence("2", "<b><size=36>         EVIDENCE N°2</size>\n\nNOM: </b>Teint pâle", NoNote,
            "La peau du visage est d’une pâleur cireuse, presque bleutée autour des lèvres. Le sang répandu sur le sol ne suffit pas à expliquer une telle lividité.",
            "Ce teint-là ne vient pas de la balle. Associé aux bons indices, il pourrait bien révéler la véritable cause de la mort."),
        Evidence("3", "<b><size=36>         EVIDENCE N°3</size>\n\nNOM: </b>Preuve d'enlèvement", Note("Carte défaussée: 4"),
            "Une photo prise de nuit, à la sauvette\u00A0: une fillette que l’on pousse de force à l’arrière d’une camionnette. Le ravisseur tourne le dos à l’objectif, son visage reste invisible.",
            "Inutile de s’user les yeux sur la silhouette\u00A0: c’est ailleurs qu’il faut regarder. Cette photo est l’une des 4 preuves qui résolvent l’affaire."),
        Evidence("4", "<size=36><b>         EVIDENCE N°4</b></size>\n\n<b>NOM: </b>Téléphone", Note("Carte défaussée: 35"),
            "Un téléphone portable des plus ordinaires, l’écran rayé, la coque usée. Scannez la carte pour l’allumer\u00A0: il est verrouillé par un code à quatre chiffres.",
            "Un vieux flic ne s’embarrasse pas d’un code compliqué. Pensez aux classiques\u00A0: une date qui compte pour lui, un anniversaire par exemple."),
        Evidence("5", "<b><size=36>         EVIDENCE N°5</size>\n\nNOM: </b>Porte cravate", Blank,
            "Le porte-cravate est taillé dans une ancienne médaille militaire, patinée par les années. Irman le portait chaque jour, comme on garde sur soi un souvenir que l’on ne veut pas lâcher.",
            "La guerre laisse des blessures que l’on ne voit pas\u00A0: un traumatisme, peut-être. Et sûrement des liens avec d’anciens frères d’armes."),
        Evidence("6", "<b><size=36>         EVIDENCE N°6</size>\n\nNOM: </b>Médaillon", Blank,
            "Une gourmette de naissance en or, passée sur une chaîne et portée en collier. Sur la plaque, usée par le pouce, on lit encore un prénom et une date.",
            "On ne porte pas un bracelet autour du cou sans raison. Ce qui est gravé dessus comptait énormément pour la victime."),
        Evidence("7", "<b><size=36>         EVIDENCE N°7</size>\n\nNOM: </b>Analyse buccale", NoNote,
            "Le prélèvement buccal révèle des champignons sur la langue et un émail rongé jusqu’à la dentine. Ce sont les stigmates de longues années de boisson.",
            "Une chose est sûre\u00A0: cet homme n’a pas bu que de l’eau dans sa vie. Reste à savoir quand il a levé le coude pour la dernière fois."),
        Evidence("8", "<b><size=36>         EVIDENCE N°8</size>\n\nNOM: </b>Kératite à l'œil", NoNote,
            "Le blanc des yeux a viré au jaune et la cornée est enflammée. Ce n’est pas la fatigue d’une nuit blanche qui donne un regard pareil.",
            "Des yeux comme ceux-là trahissent un problème de santé sérieux. Lequel\u00A0? Voilà toute la question."),
        Evidence("9", "<b><size=36>         EVIDENCE N°9</size>\n\nNOM: </b>Impact balle", NoNote,
            "Un orifice net à la tempe droite, d’un calibre qui correspond à celui d’un colt. Curieusement, le sang a mal coagulé autour de la plaie.",
            "Une balle dans la tête, l’affaire semble entendue. Mais cette coagulation m’intrigue\u00A0: est-ce vraiment la balle qui l’a tué\u00A0?"),
        new("10", Newspaper),
        new("11", Newspaper),
        Evidence("12", "<b><size=36>         EVIDENCE N°12</size>\n\nNOM: </b>Alcoolique", Note("Carte défaussée: 39"),
            "David Irman était un alcoolique de longue date. Il avait pourtant arrêté de boire, et fréquentait encore les Alcooliques anonymes il y a quelques semaines.",
            "Un ivrogne repenti retrouvé avec du whisky à portée de main, rien d’étonnant à première vue. À moins que ce penchant n’ait un lien avec les autres anomalies du corps\u00A0?"),
        Evidence("13", "<b><size=36>        EVIDENCE N°13</size>\n\nNOM: </b>Cirrhose du foie", Note("Cartes défaussées: 12 et 25"),
            "Le dossier de l’hôpital est sans appel\u00A0: Irman souffrait d’une cirrhose du foie incurable. Elle explique ses yeux jaunes, ses médicaments et sa mine de papier mâché.",
            "Pourquoi un homme qui se savait condamné aurait-il hâté sa fin d’une balle\u00A0? Avec les 6 cartes rouges de déduction réunies, tout deviendrait évident."),
        Evidence("14", "<b><size=36>         EVIDENCE N°14</size>\n\nNOM: </b>Noyade", Note("Cartes défaussées: 2 et 23"),
            "Les poumons sont gorgés d’eau\u00A0: David Irman est mort noyé, bien avant que la balle ne se loge dans son crâne. Le coup de feu n’a touché qu’un cadavre.",
            "Pourquoi noyer un homme pour lui tirer ensuite une balle dans la tête\u00A0? Avec les 6 cartes rouges de déduction réunies, tout deviendrait évident."),
        Evidence("15", "<b><size=36>         EVIDENCE N°15</size>\n\nNOM: </b>Analyse Balistique", Note("Cartes défaussées: 9 et 18"),
            "La balle extraite du crâne sort bien du colt retrouvé près du corps. L’arme est enregistrée au nom de David Irman\u00A0: c’est la sienne.",
            "Se tuer avec sa propre arme, quoi de plus banal\u00A0? Mais avec les 6 cartes rouges de déduction réunies, tout deviendrait évident."),
        Evidence("16", "<b><size=36>         EVIDENCE N°16</size>\n\nNOM: </b>Marque alliance", NoNote,
            "À l’annulaire, une bande de peau plus claire trahit une alliance portée pendant des années. La bague, elle, a disparu.",
            "Une alliance ne va jamais seule. Trouvez qui détient sa jumelle."),
        Evidence("17", "<b><size=36>       EVIDENCE N°17</size>\n\nNOM: </b>Cicatrices", NoNote,
            "De fines cicatrices blanches zèbrent le poignet droit. Elles sont anciennes\u00A0: la trace d’une tentative de suicide, il y a bien des années.",
            "Un homme qui a déjà voulu mourir, voilà qui plaide pour le suicide. Curieux, pourtant\u00A0: un droitier s’en prend d’ordinaire à son poignet gauche."),
        Evidence("18", "<b><size=36>         EVIDENCE N°18</size>\n\nNOM: </b>Présence de poudre", NoNote,
            "Sous la lampe à ultraviolets, la main droite garde des résidus de poudre. Quelqu’un a fait feu avec cette main, il y a peu.",
            "Est-ce la poudre de l’arme retrouvée près du corps\u00A0? Il faudrait la comparer au colt avant de conclure."),
        Evidence("19", "<b><size=36>         EVIDENCE N°19</size>\n\nNOM: </b>Boule d'écriture", NoNote,
            "Un durillon épais déforme le majeur de la main gauche, là où repose le stylo. C’est la bosse de ceux qui écrivent beaucoup, et à la main.",
            "Sur la main gauche, et non sur la droite. Voilà un détail qui mérite d’être rapproché d’autres indices."),
        Evidence("20", "<b><size=36>         EVIDENCE N°20</size>\n\nNOM: </b>Lettre de suicide", NoNote,
            "Quelques lignes griffonnées à la hâte, où Irman demande pardon et dit ne plus supporter sa vie. L’inclinaison des lettres et les bavures d’encre montrent qu’elles ont été tracées de la main droite.",
            "Le papier garde souvent plus qu’un message. Avec un peu de chance, il porte aussi des empreintes."),
        Evidence("21", "<b><size=36>       EVIDENCE N°21</size>\n\nNOM: </b>Gaucher, fausse lettre", Note("Cartes défaussées: 17 et 19"),
            "La boule d’écriture et les cicatrices ne laissent aucun doute\u00A0: Irman était gaucher. La lettre d’adieu, écrite de la main droite, ne peut pas être de lui.",
            "Quelqu’un a écrit à sa place pour faire croire à un suicide. Avec les 6 cartes rouges de déduction réunies, tout deviendrait évident."),
        Evidence("22", "<b><size=36>       EVIDENCE N°22</size>\n\nNOM: </b>Empreinte digitale", Note("Carte défaussée: 38"),
            "Les fragments relevés sur la lettre, la flasque et le colt s’assemblent en une empreinte complète. Elle n’appartient pas à David Irman.",
            "Un autre homme a tenu ces trois objets. Celle de l’assassin\u00A0? C’est en tout cas l’une des 4 preuves qui résolvent l’affaire."),
        Evidence("23", "<b><size=36>         EVIDENCE N°23</size>\n\nNOM: </b>Chaussure", NoNote,
            "Des chaussures de ville usées jusqu’à la corde, maculées de boue. Le cuir est encore trempé, alors qu’il n’a pas plu depuis des jours.",
            "Où Irman a-t-il bien pu se mouiller les pieds hier soir\u00A0? Il faudrait retracer son chemin."),
        Evidence("24", "<b><size=36>         EVIDENCE N°24</size>\n\nNOM: </b>Trace de pas", NoNote,
            "Une empreinte de semelle, pointure 39, imprimée dans le sang de la victime. Quelqu’un a marché dans la flaque avant qu’elle ne sèche.",
            "La concierge, ou l’homme qui a prévenu la police\u00A0? Rapprochée des 5 autres cartes rouges de déduction, cette trace rendra tout évident."),
        Evidence("25", "<b><size=36>         EVIDENCE N°25</size>\n\nNOM: </b>Médicament", NoNote,
            "Une boîte entamée, délivrée sur ordonnance au nom de David Irman\u00A0: des antidépresseurs, et un remède pour le foie au nom imprononçable.",
            "Un médecin les lui a prescrits, reste à savoir pour soigner quoi. Sa santé était peut-être plus fragile qu’il ne le laissait paraître."),
        Evidence("26", "<b><size=36>         EVIDENCE N°26</size>\n\nNOM: </b>Flasque de Whisky", NoNote,
            "Une flasque de métal cabossée, qui empeste le whisky. Son étiquette annonce un scotch, du Glen Rowan. Elle est presque pleine\u00A0: on n’y a guère bu.",
            "Le métal poli retient bien les traces de doigts. Qui l’a tenue en dernier\u00A0?"),
        Evidence("27", "<b><size=36>         EVIDENCE N°27</size>\n\nNOM: </b>COLT.45", NoNote,
            "Un colt .45 tombé près de la main de la victime, qui sent encore la poudre. Son numéro de série est gravé sur la culasse, et il reste 4 balles dans le chargeur.",
            "Une arme garde la mémoire de ceux qui l’ont empoignée. Des empreintes, peut-être\u00A0?"),
        Evidence("28", "<b><size=36>         EVIDENCE N°28</size>\n\nNOM: </b>Portefeuille", NoNote,
            "Le portefeuille de la victime, en cuir râpé, encore bien garni. Personne n’a pris la peine de le vider.",
            "Ce n’était donc pas un vol. Scannez la carte pour fouiller son contenu."),
        Evidence("29", "<b><size=36>         EVIDENCE N°29</size>\n\nNOM: </b>Carte de visite", Note("Carte défaussée: 28"),
            "La carte de visite de David Irman, détective privé, ancien inspecteur de la police de Chicago. Le numéro de son bureau y est imprimé, et un coin corné invite à la retourner.",
            "Examinez-la sous toutes ses coutures. Les détails les plus minces sont parfois les plus parlants."),
        Evidence("30", "<b><size=36>         EVIDENCE N°30</size>\n\nNOM: </b>Carte bancaire", Note("Carte défaussée: 28"),
            "Une carte bancaire au nom de David Irman, les chiffres en relief usés à force de servir.",
            "Reste à savoir s’il y avait encore de l’argent sur ce compte. Ses relevés en diraient long sur sa vie."),
        Evidence("31", "<b><size=36>         EVIDENCE N°31</size>\n\nNOM: </b>Tickets de caisse", Note("Carte défaussée: 28"),
            "Une liasse de tickets froissés, presque tous de la même épicerie de nuit. Du whisky, encore du whisky, toujours la même bouteille d’Old River.",
            "Un buveur a ses habitudes et ne change pas de marque comme de chemise. Retenez bien laquelle il achetait."),
        Evidence("32", "<b><size=36>         EVIDENCE N°32</size>\n\nNOM: </b>Serial Innocent", NoNote,
            "Le grand succès de Phil Davis, un roman à peine déguisé sur les bavures de la police et les erreurs judiciaires. Au dos, un résumé promet une vengeance implacable.",
            "Lisez attentivement le résumé. Un écrivain met toujours un peu de lui-même dans ses livres."),
        Evidence("33", "<b><size=36>         EVIDENCE N°33</size>\n\nNOM: </b>Article de presse", Note("Carte défaussée: 34"),
            "Une coupure de presse jaunie, conservée dans le journal intime, relate la mort d’un enfant. L’article cite plusieurs noms\u00A0: enquêteurs, témoins, proches.",
            "Notez bien chaque nom, vous pourrez les rechercher. Le passé a souvent les réponses que le présent refuse de donner."),
        Evidence("34", "<b><size=36>         EVIDENCE N°34</size>\n\nNOM: </b>Journal intime", NoNote,
            "Un carnet de cuir noirci d’une écriture serrée. Plus qu’un journal intime, c’est un véritable dossier d’enquête sur la mort de son fils.",
            "Irman n’a jamais lâché cette affaire. Scannez la carte pour feuilleter le carnet."),
        Evidence("35", "<b><size=36>         EVIDENCE N°35</size>\n\nNOM: </b>Verso", Note("Carte défaussée: 29"),
            "Au dos de la carte de visite, un numéro de téléphone griffonné au stylo, d’une main pressée.",
            "À qui appartient ce numéro\u00A0? Il n’y a qu’une manière de le savoir."),
        Evidence("36", "<b><size=36>         EVIDENCE N°36</size>\n\nNOM: </b>Dernière page", Note("Carte défaussée: 34"),
            "La dernière page du carnet, datée d’hier. Irman y note une adresse et une heure, soulignées deux fois\u00A0: il tenait enfin une piste.",
            "Il aurait dû prévenir quelqu’un, se faire accompagner. Il n’aurait jamais dû y aller seul."),
        Evidence("37", "<b><size=36>         EVIDENCE N°37</size>\n\nNOM: </b>Coupures de journaux", Note("Carte défaussée: 34"),
            "Des dizaines de coupures de journaux, découpées avec soin, sur les crimes du Sandman. Le procès, les victimes, les témoins\u00A0: Irman avait tout gardé.",
            "Beaucoup de noms défilent dans ces articles. Chacun d’eux mérite une recherche."),
        Evidence("38", "<b><size=36>       EVIDENCE N°38</size>\n\nNOM: </b>Prise d'empreinte", NoNote,
            "Les restes d’un nécessaire à relever les empreintes\u00A0: un flacon de poudre, un pinceau, quelques bandes adhésives. Un vieux réflexe de policier.",
            "L’outil est là, il ne reste qu’à s’en servir. Quels objets de la scène quelqu’un d’autre a-t-il pu toucher\u00A0?"),
        Evidence("39", "<b><size=36>         EVIDENCE N°39</size>\n\nNOM: </b>Analyse sanguine", NoNote,
            "Le sang de la flaque est bien celui de la victime. Le taux de gamma-GT, une enzyme du foie, y est très élevé, et la mort remonte à hier soir, entre 22\u00A0h et 22\u00A0h\u00A030.",
            "Un tel taux trahit un foie qui a beaucoup souffert. Quant à l’heure du décès, elle permettra de vérifier bien des alibis."),
        Evidence("40", "<b><size=36>         EVIDENCE N°40</size>\n\nNOM: </b>Anomalie boisson", Note("Carte défaussée: 31"),
            "Irman était sobre à l’heure de sa mort, et pourtant il avait sur lui une flasque de whisky. Pas n’importe lequel\u00A0: une marque qu’il n’achetait jamais, à en croire ses tickets de caisse.",
            "Cette flasque a été posée là pour faire croire à une rechute. Avec les 6 cartes rouges de déduction réunies, tout deviendrait évident."),
        Evidence("41", "<b><size=36>         EVIDENCE N°41</size>\n\nNOM: </b>Camouflage d'homicide", Note("Cartes défaussées:\n7, 8, 13, 14, 15, 21, 24 et 40"),
            "Tout concorde\u00A0: David Irman a été noyé ailleurs, puis ramené chez lui. Son assassin lui a mis l’arme dans la main droite, a tiré, a laissé une flasque de whisky et une fausse lettre d’adieu.",
            "Ce n’est pas un suicide, c’est un homicide maquillé avec soin. C’est l’une des 4 preuves qui résolvent l’affaire."),
        Evidence("42", "<b><size=36>         EVIDENCE N°42</size>\n\nNOM: </b>Données bancaires", Note("Carte défaussée: 30"),
            "Quelques centaines de dollars à peine sur le compte. Les relevés montrent où passait le reste\u00A0: le loyer, l’épicerie de nuit, de petits retraits réguliers en liquide et, avant-hier, un achat chez un armurier.",
            "Dites-moi comment un homme dépense son argent, je vous dirai qui il est. Regardez bien où passait le sien."),
        Evidence("43", "<b><size=36>         EVIDENCE N°43</size>\n\nNOM: </b>Alliance", NoNote,
            "Une alliance en or, rangée avec soin entre les pages du carnet. Le métal est terni, mais elle a été précieusement gardée\u00A0: deux prénoms et une date sont gravés à l’intérieur.",
            "À qui appartenait-elle\u00A0? À une femme qu’Irman n’a jamais oubliée, peut-être."),

        Suspect("A", "<b><size=36>         SUSPECT A</size>\n\nNOM: </b>David Irman", "<b>SEXE:</b> M\n<b>AGE:</b> 47 ans.\n<b>CASIER JUDICIAIRE: </b>VIERGE\n",
            "Ancien détective de la police de Chicago, retrouvé mort dans son appartement, une balle dans la tempe. Alcoolique redevenu sobre, il avait perdu son fils, sa carrière et son mariage.",
            "Un homme au passé bien lourd. Chacune de ses vieilles blessures peut cacher un mobile."),
        Suspect("B", "<b><size=36>         SUSPECT B</size>\n\nNOM: </b>Josette Irman", "<b>SEXE: </b>F\n<b>AGE: </b>56 ans.\n<b>CASIER JUDICIAIRE: </b>VIERGE\n",
            "L’épouse de David Irman, séparée de lui depuis des années. Depuis la mort de leur fils, elle a coupé les ponts.",
            "Elle n’a plus aucune raison de mentir, ni pour lui ni contre lui. On peut la croire."),
        Suspect("C", "<b><size=36>         SUSPECT C</size>\n\nNOM: </b>Joseph Irman", "<b>SEXE</b>: M\n<b>AGE: </b>13 ans/MORT.\n<b>CASIER JUDICIAIRE: </b>VIERGE\n",
            "Le fils de David et Josette Irman, tué à l’âge de 13 ans. Son assassin n’a jamais été arrêté.",
            "Son père n’a jamais cessé de chercher le coupable. Cette quête l’a peut-être mené jusqu’à sa propre mort."),
        Suspect("D", "<b><size=36>         SUSPECT D</size>\n\nNOM: </b>Phil Davis", "SEXE: M\nAGE: 61 ans.\nCASIER JUDICIAIRE: <b>VIERGE</b>\n",
            "Écrivain célèbre, Phil Davis enchaîne les succès de librairie, les salons et les séances de dédicaces. Il a connu un passé difficile, dont ses livres portent la marque.",
            "Un homme très demandé, et bien difficile à joindre. A-t-il de la famille\u00A0? Personne ne semble le savoir."),
        Suspect("E", "<b><size=36>         SUSPECT E</size>\n\nNOM: </b>Richard Davis", "<b>SEXE: </b>M\n<b>AGE:</b> 19 ans/MORT.\n<b>CASIER JUDICIAIRE: </b>SERIAL KILLER\n",
            "Condamné à 19 ans pour les meurtres du Sandman, sur la foi de l’enquête de David Irman. Il n’a pas survécu longtemps au verdict.",
            "Et s’il était innocent\u00A0? Une telle injustice laisse derrière elle des proches assoiffés de vengeance."),
        Suspect("F", "<b><size=36>         SUSPECT F</size>\n\nNOM: </b>Lily Perez", "<b>SEXE:</b> F\n<b>AGE:</b> 36 ans.\n<b>CASIER JUDICIAIRE: </b>VIERGE\n",
            "La concierge de l’immeuble, qui montait chaque matin le journal à la victime. C’est elle qui a découvert le corps, et elle en tremble encore.",
            "Elle est sous le choc et parle sans s’arrêter. Dans le flot de ses paroles, il y a sûrement quelque chose à retenir."),
        Suspect("G", "<b><size=36>         SUSPECT G</size>\n\nNOM: </b>Alyson Mayers Perez", "<b>SEXE: </b>F\n<b>AGE:</b> 33 ans.\n<b>CASIER JUDICIAIRE: </b>VIOLENCE CONJUGALE\n",
            "Une femme sèche et méfiante, qui répond aux questions du bout des lèvres. Elle a témoigné autrefois dans un procès retentissant, et pèse chacun de ses mots.",
            "Ce silence n’a rien d’innocent\u00A0: elle cache quelque chose. Reste à savoir quoi, et pour protéger qui."),
        Suspect("H", "<b><size=36>         SUSPECT H</size>\n\nNOM: </b>Noémie Mayers Perez", "<b>SEXE: </b>F\n<b>AGE:</b> 8 ans.\n<b>CASIER JUDICIAIRE: </b>VIERGE\n",
            "Une fillette de 8 ans, portée disparue depuis plusieurs jours. Son avis de recherche est placardé dans tout le quartier.",
            "Chaque heure compte. Trouvez son ravisseur, et vous la retrouverez peut-être vivante."),
        Suspect("I", "<b><size=36>         SUSPECT I</size>\n\nNOM: </b>John Finnigan", "<b>SEXE: </b>M\n<b>AGE: </b>41 ans.\n<b>CASIER JUDICIAIRE: </b>FRAUDE FISCALE\n",
            "Le père de la dernière victime du Sandman. Depuis le procès, il n’a jamais pardonné à David Irman.",
            "Il hait la victime et ne s’en cache pas. La haine fait un beau mobile, mais elle ne fait pas toujours un assassin."),
        Suspect("J", "<b><size=36>         SUSPECT J</size>\n\nNOM: </b>Julie Finnigan", "<b>SEXE: </b>F\n<b>AGE: </b>14 ans.\n<b>CASIER JUDICIAIRE: </b>VOL A L'ETALAGE\n",
            "Une adolescente de 14 ans, la seule à avoir survécu à un tueur en série. Elle porte encore les séquelles de cette nuit-là.",
            "Elle a vu le tueur de près. Elle en sait peut-être plus qu’elle ne le croit."),
        Suspect("K", "<b><size=36>         SUSPECT K</size>\n\nNOM: </b>Arnold Smith", "<b>SEXE:</b> M\n<b>AGE: </b>46 ans.\n<b>CASIER JUDICIAIRE: </b>[CLASSIFIED]\n",
            "L’ancien coéquipier de David Irman, un inspecteur autrefois célèbre. C’est lui qui a appelé la police, après avoir entendu la concierge hurler.",
            "Irman l’avait appelé la veille pour lui demander un service. Lequel\u00A0? Et pourquoi son casier est-il classé secret\u00A0?"),
        Suspect("L", "<b><size=36>         SUSPECT L</size>\n\nNOM: </b>Croquemitaine", NoIdentity,
            "Le tueur en série qui terrorise la ville. Des enfants enlevés que l’on ne revoit jamais vivants, et une police qui n’a jamais su l’arrêter.",
            "Deux affaires, un même fil. Le Croquemitaine et la mort d’Irman sont liés, j’en mettrais ma main au feu."),
        Suspect("M", "<b><size=36>         SUSPECT M</size>\n\nNOM: </b>Sandman", NoIdentity,
            "L’affaire qui a brisé la carrière de David Irman. Richard Davis a été condamné pour ces meurtres, mais le dossier n’a jamais cessé de faire parler.",
            "Regardez de plus près la liste des victimes. Elles ne sont pas celles que l’on croit."),
    ];
}
