/*
 * Supplies the wording for the end of the case as compile-time constants. Won and Lost each put
 * their own lead-in under the shared Title, then tell the same story through Confession and
 * LooseEnds, so a correction to either piece reaches both endings. The office number, the book
 * title, Harry Milton and the Sandman are also search keywords in Investigation1Keywords, so a
 * change to one of these facts must be made in both places.
 */
namespace Enquete.Game.Scenarios.Investigation1;

/// <summary>The verdict prompt and the case's explanations, which the end screen puts into the display panel.</summary>
internal static class Investigation1Endings
{
    /// <summary>
    /// The blank lines sit inside size 15 tags, so the gaps between the three blocks stay narrower
    /// than the text around them.
    /// </summary>
    public const string VerdictPrompt =
        "<b><size=55>ATTENTION !</size></b><size=15>\n\n</size>Êtes-vous sûr d'avoir \ntrouvé le bon tueur?<size=15>\n\n</size><i><size=30>votre suggestion entrainera\nla fin du jeu</size></i>";

    /// <summary>
    /// The leading spaces belong to the text and push the heading to the right. No line break is
    /// included, so each ending adds its own.
    /// </summary>
    const string Title = "<size=40><b>      EXPLICATIONS</b></size>";

    // what Phil Davis confessed, told alike whether the players caught him or not
    const string Confession =
        "Le soir du meurtre, sur Amity Road, il était en train de noyer la jeune Julie Finnigan quand David Irman l’a surpris " +
        "et l’a tenu en joue. Au moment de tirer, la main du détective a été prise d’un spasme\u00A0: la balle est partie " +
        "à côté. Les deux hommes se sont battus, Julie a pu s’enfuir, et c’est Irman qui a fini noyé.\n\n" +
        "Davis a ramené le corps dans l’appartement de la victime et a maquillé sa mort en suicide.\n\n" +
        "Son fils Richard, innocent, avait été condamné comme tueur en série. Depuis, Davis s’en prenait aux enfants " +
        "de ceux qui l’avaient fait condamner, et les enlevait à bord d’une camionnette louée sous le nom de Harry Milton, " +
        "le héros de son livre SERIAL INNOCENT.";

    // the loose ends a table asks about once the killer is known
    const string LooseEnds = "\n\n" +
        "La trace de pas dans le sang était celle de Davis, laissée en installant le corps. Quant à la photo de l’enlèvement, " +
        "Irman l’avait prise lui-même en filant la camionnette, et se l’était envoyée depuis sa ligne du bureau, " +
        "le 555-2188, pour qu’elle ne se perde pas s’il lui arrivait malheur.\n\n" +
        "La gourmette qu’Irman portait au cou était celle de son fils Joseph, la première victime de Davis, en 1974\u00A0: " +
        "le code de son téléphone, la date de naissance de l’enfant, dit assez qu’il n’avait jamais cessé de chercher. " +
        "Quant au vrai Sandman, c’était un rôdeur retrouvé mort dans sa caravane quelques mois après le procès, au milieu " +
        "des affaires de ses victimes. Plutôt que d’avouer son erreur, la police a classé le dossier sans bruit\u00A0: " +
        "c’est la fiche marquée CLASSÉ que vous avez trouvée.";

    /// <summary>
    /// Confession must end on the name Harry Milton and his book, because the sentence added after
    /// it says "ce pseudonyme". LooseEnds brings its own blank line, and the last tag closes the
    /// size opened after Title.
    /// </summary>
    public const string Won = Title + "\n<size=22>" +
        "Vous remettez toutes vos preuves à la police et désignez Phil Davis comme le meurtrier de David Irman… et comme " +
        "le Croquemitaine. Les policiers perquisitionnent aussitôt son domicile. Derrière une cloison, ils découvrent une " +
        "pièce secrète où la petite Noémie Mayers est enfermée, terrifiée mais vivante.\n\n" +
        "En garde à vue, Davis passe aux aveux. " + Confession +
        " Quand il le fallait, il reprenait ce pseudonyme." + LooseEnds + "</size>";

    /// <summary>
    /// Needs no sentence between Confession and LooseEnds, as LooseEnds starts with its own
    /// paragraph break.
    /// </summary>
    public const string Lost = Title + "<size=23>\n" +
        "Le tueur était Phil Davis, et c’est lui aussi que la presse surnomme le Croquemitaine.\n\n" +
        "Arrêté peu après, il a fini par tout avouer. " + Confession + LooseEnds + "</size>";
}
