using Enquete.Game.Play;

namespace Enquete.Game.Scenarios.Tutorial;

/// <summary>The hints by stage, in order: every hint that holds writes, so the last one is read.</summary>
internal static class TutorialHints
{
    /// <summary>The four bomb parts found (100 with the camera, 101 without, past the guidance's step).</summary>
    const float AllParts = 100;

    /// <summary>Slot n has been found: it reads its own number.</summary>
    static bool Reads(TutorialCase c, int n) => c.Play.Board.LabelOf(n) == c.Play.Board.NameOf(n);

    static bool AllFound(TutorialCase c) => c.Play.Progression >= AllParts;

    /// <summary>The gift has been opened: the bomb stands where it was, and the gift is no longer there to aim at.</summary>
    static bool Opened(TutorialCase c) => c.Bombe is { ActiveSelf: true };

    public static readonly HintRule<TutorialCase>[] Table =
    [
        new("1", c => c.Play.Progression <= 0 && !Opened(c),
            "Montrez la carte de base à la caméra (cliquez sur «\u00A0Base\u00A0» dans vos cartes, à gauche), puis visez le cadeau " +
            "et maintenez enfoncé le bouton SCANNER, ou la barre d’espace\u00A0: une action se déclenchera.",
            NoCamera: "Gardez le doigt, ou le bouton de la souris, appuyé sur le cadeau que montre l’écran."),
        new("2", c => (c.Play.Progression > 0 || Opened(c)) && c.Play.Progression < AllParts,
            "Visez l’objet de la scène que vous voulez scanner et maintenez enfoncé le bouton SCANNER. " +
            "Une fois le cercle rempli, une action se déclenche.",
            NoCamera: "Gardez le doigt, ou le bouton de la souris, appuyé sur l’objet que vous voulez examiner. " +
                "Une fois le cercle rempli, une action se déclenche."),
        new("3", c => AllFound(c) && !Reads(c, 3),
            "Scannez la boîte à outils (n°10)\u00A0: elle devrait renfermer un petit trésor."),
        new("4", c => AllFound(c) && Reads(c, 3) && !Reads(c, 9),
            "Ouvrez la RECHERCHE et tapez-y le modèle du détonateur (n°11)."),
        // the model searched, the intuition not had yet
        new("5", c => AllFound(c) && Reads(c, 9) && !Reads(c, 7),
            "Si ce n’est pas déjà fait, dévissez le détonateur avec le tournevis\u00A0: associez les cartes n°8 et n°9.\n" +
            "Reliez ensuite la dynamite (n°4), l’alimentation (n°5) et le solénoïde (n°6), et scannez les trois cartes ensemble.\n" +
            "Une intuition devrait vous venir."),
        new("6", c => AllFound(c) && Reads(c, 7),
            "Le tutoriel touche à sa fin\u00A0! Quel fil couper avec la pince (n°3)\u00A0? " +
            "Suivez simplement l’intuition (n°7) que vous avez eue tout à l’heure."),
    ];
}
