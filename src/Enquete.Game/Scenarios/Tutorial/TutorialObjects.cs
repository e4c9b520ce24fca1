/*
 * Lists what happens when the gift or a bomb part is scanned or touched: the progress it adds, the
 * cards it reveals and the message it shows. The gift comes first in play and adds no progress;
 * its effect calls OpenGift on the TutorialCase, which shows the bomb. The four parts then add 25
 * each, and the hints read that total to choose their stage.
 */
using Enquete.Game.Play;

namespace Enquete.Game.Scenarios.Tutorial;

/// <summary>The gift and the bomb's parts, scanned or touched, in the order they are tested.</summary>
internal static class TutorialObjects
{
    /// <summary>What each bomb part found adds to <c>Progression</c>: the four of them make 100.</summary>
    public const float Part = 25;

    const string OpeningHead = "<b><size=36>        PREMIERS PAS</size>\n\n<size=30>         C'EST UNE BOMBE! </size></b>";

    /// <summary>
    /// The tail is empty, so this body closes its own size tag; the part messages below close
    /// theirs in the tail.
    /// </summary>
    static readonly Message Opening = new(OpeningHead,
        "\n\n<size=21>Surtout, pas de panique\u00A0! La charge est si puissante que, où que vous soyez à la fin du compte à rebours, " +
        "vous ferez partie du feu d’artifice.\n\n" +
        "Tentez plutôt de la désamorcer\u00A0: visez un élément de la scène et maintenez enfoncé le bouton SCANNER, ou la barre d’espace. " +
        "Un cercle apparaît et se remplit quand vous êtes sur une bonne piste.\n\n" +
        "Bonne chance, et rendez-vous à la fin du compte à rebours…</size>", "");

    /// <summary>
    /// Copies Opening and replaces only the body, so the heading stays common to both modes.
    /// Opening must be declared above, since static fields are initialised in order.
    /// </summary>
    static readonly Message OpeningNoCamera = Opening with
    {
        Body = "\n\n<size=21>Surtout, pas de panique\u00A0! La charge est si puissante que, où que vous soyez à la fin du compte à rebours, " +
            "vous ferez partie du feu d’artifice.\n\n" +
            "Tentez plutôt de la désamorcer\u00A0: appuyez longuement sur les éléments de la scène, du doigt ou de la souris. " +
            "Un cercle apparaît et se remplit quand vous êtes sur une bonne piste.\n\n" +
            "Bonne chance, et rendez-vous à la fin du compte à rebours…</size>",
    };

    static readonly Message Dynamite = new("<size=42><b>         DYNAMITE</b></size>\n\n<size=25>\n\n",
        "Faites attention, ça peut exploser.",
        "\n\n\n\n</size><size=32><i><b>Prenez la carte n° </b></i></size><size=42><b>4</b></size>");

    /// <summary>
    /// Hints at the search bar because the card given here, 11, is exchanged for 9 only by
    /// searching its model.
    /// </summary>
    static readonly Message Detonator = new("<size=42><b>       DETONATEUR</b></size>\n\n",
        "<size=25>\n\nCe détonateur a l’air électronique, mais quelque chose cloche\u00A0: le débrancher pourrait bien tout faire sauter.\n\n" +
        "Pour chercher un élément précis, cliquez sur RECHERCHE et tapez son nom ou sa référence.\n\n\n\n",
        "</size><size=32><i><b>Prenez la carte n° </b></i></size><size=42><b>11</b></size>");

    static readonly Message Toolbox = new("<size=42><b>    BOITE A OUTILS</b></size>\n\n<size=25>\n\n",
        "Il ne manque pas d'humour, mais cette boîte à outils pourrait finalement vous être utile.",
        "\n\n\n\n</size><size=32><i><b>Prenez la carte n° </b></i></size><size=42><b>10</b></size>");

    static readonly Message BusinessCard = new("<size=42><b>          MESSAGE</b></size>\n\n<size=25>\n\n",
        "Voici un gentil message de votre admirateur secret.",
        "\n\n\n\n</size><size=32><i><b>Prenez la carte n° </b></i></size><size=42><b>12</b></size>");

    /// <summary>
    /// With the camera the parts bring progress to 25, 50, 75 and 100. Without it,
    /// ScriptTutorialNoAR adds 1 on reaching exactly 25, giving 26, 51, 76 and 101. Changing Part
    /// therefore also means changing FirstPart there and AllParts in TutorialHints. The card
    /// numbers must match those named in the messages.
    /// </summary>
    public static readonly ObjectRule<TutorialCase>[] Table =
    [
        // the gift is hidden once open, so it needs no collider switched off
        new(ObjectNames.Gift, [ObjectNames.Gift], 0, null, [], Opening, OpeningNoCamera, c => c.OpenGift()),
        new(ObjectNames.Dynamite, [ObjectNames.Dynamite], Part, ColliderKind.Any, [4], Dynamite),
        new(ObjectNames.Detonateur, [ObjectNames.Detonateur], Part, ColliderKind.Any, [11], Detonator),
        new(ObjectNames.TrousseAOutils, [ObjectNames.TrousseAOutils], Part, ColliderKind.Any, [10], Toolbox),
        new("Message", ["Message"], Part, ColliderKind.Any, [12], BusinessCard),
    ];
}
