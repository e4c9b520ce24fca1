/*
 * Defines what combinations of tutorial cards do, as rules pairing a set of card numbers with
 * cards to reveal and discard, a message or an effect on the TutorialCase. The toolbox, intuition
 * and unscrewing rules are single objects that TutorialAssociations also puts in its own table, so
 * a change to one acts in both modes. The two pliers rules are written separately in each table,
 * because their prompts and panel handling differ.
 */
using Enquete.Game.Play;

namespace Enquete.Game.Scenarios.Tutorial;

/// <summary>The card sets held up to the camera, tested in order when the scan ray hits nothing; the first that holds fires.</summary>
internal static class TutorialCards
{
    /// <summary>The pliers on the red wire: asked before it is done.</summary>
    public const string WireCut = "Êtes-vous sûr de couper le bon câble?\n\nvotre suggestion entrainera la fin du jeu";

    /// <summary>An item found, as the toolbox and the detonator list them.</summary>
    static string Item(string name, string number) => ">" + name + " \n               (<b>EVIDENCE " + number + "</b>)\n";

    /// <summary>
    /// The body opens a size tag that the tail closes, so the parts only balance when joined in
    /// order. The numbers 3, 8 and 10 are typed by hand and must follow the Toolbox rule.
    /// </summary>
    public static readonly Message ToolboxContents = new(
        "<size=42><b>    BOITE A OUTILS\n</b></size><size=25><b>                      EVIDENCE N°10</b></size>\n\n",
        "<size=25>Vous soulevez le couvercle de la boîte à outils. Deux outils vous attendent à l’intérieur\u00A0:\n\n" +
        Item("Une pince coupante", "3") + Item("Un tournevis", "8") + "\n\n",
        "</size><size=28><i><b>Prenez les cartes n° </b></i></size><size=36><b>3 et 8</b></size>\n\n<size=26><i>     Défaussez la carte 10</i></size>");

    public static readonly Message AreYouSure = new(
        "<size=42><b>      ÊTES-VOUS SUR?\n</b></size><size=25><b>                     EVIDENCE N°2+3</b></size>\n\n<size=25>\n",
        "Je pense que vous devriez continuer votre enquête.",
        "\n\n\n\n</size>");

    public static readonly Message IntuitionText = new(
        "<size=42><b>      INTUITION\n</b></size><size=25><b>                   EVIDENCE N°4+5+6</b></size>\n\n",
        "<size=25>En suivant les fils des yeux, vous remarquez que le jaune est relié au solénoïde. " +
        "Le couper provoquerait un court-circuit, et la bombe sauterait aussitôt. Votre intuition est faite\u00A0: " +
        "c’est le rouge qu’il faut couper.",
        "\n\n<b>COUPEZ LE ROUGE</b>\n\n" +
        "</size><size=32><i><b>Prenez la carte n° </b></i></size><size=42><b>7</b></size>\n\n<size=26><i>   Défaussez les cartes 4+5+6</i></size>");

    /// <summary>
    /// Announces cards 1, 2, 5 and 6 and the discard of 8 and 9, the same numbers as in the
    /// Unscrewing rule; change them together.
    /// </summary>
    public static readonly Message UnscrewingText = new(
        "<size=42><b>    DEVISSAGE\n</b></size><size=25><b>                     EVIDENCE N°1+2</b></size>\n\n",
        "<size=25>Vous dévissez le boîtier du détonateur avec d’infinies précautions. À l’intérieur, vous découvrez\u00A0:\n\n" +
        Item("Des câbles d’alimentation", "1 et 2") + Item("Une pile d’alimentation", "5") + Item("Un solénoïde", "6") + "\n",
        "</size><size=32><i><b>Prenez les cartes n°\n</b></i></size><size=42><b>1, 2, 5 et 6</b></size>\n\n<size=26><i>   Défaussez les cartes 8+9</i></size>");

    // the toolbox, the intuition and the unscrewing read the same whether the cards are shown or selected
    public static readonly CardRule<TutorialCase> Toolbox =
        new("a", [10], 1, Guard: 3, Reveals: [3, 8], Discards: [10], Message: ToolboxContents);

    /// <summary>
    /// The guard, 7, is the very card this rule reveals, so having it marks the intuition as
    /// already had.
    /// </summary>
    public static readonly CardRule<TutorialCase> Intuition =
        new("d", [4, 5, 6], 3, Guard: 7, Reveals: [7], Discards: [4, 5, 6], Message: IntuitionText);

    public static readonly CardRule<TutorialCase> Unscrewing =
        new("e", [8, 9], 2, Guard: 1, Reveals: [1, 2, 5, 6], Discards: [8, 9], Message: UnscrewingText);

    /// <summary>
    /// Must stay below the messages and rules it uses: static fields are initialised from top to
    /// bottom, and a rule declared later would enter the table as null. Red wire and pliers (1, 3)
    /// only open the question, while yellow wire and pliers (2, 3) add 30 to the malus.
    /// </summary>
    public static readonly CardRule<TutorialCase>[] Table =
    [
        Toolbox,
        new("b", [1, 3], null, Effect: c => c.AskWireCut(WireCut)),
        new("c", [2, 3], null, Message: AreYouSure, Effect: c => c.DoubtTheWire()),
        Intuition,
        Unscrewing,
    ];
}
