namespace Enquete.Game.Shell;

/// <summary>
/// The words the desktop front end draws itself, outside the game's scenes: the card tray, the
/// typing strip, the printed sheets and the window's title. Kept with the game's other texts.
/// </summary>
public static class DesktopTexts
{
    public const string WindowTitle = "Enquête";

    /// <summary>The tray's legend, a line for each way of handling the cards.</summary>
    public static readonly string[] TrayLegend =
    [
        "Clic\u00a0: montrer ou reprendre",
        "Clic droit ou V\u00a0: lire la carte",
        "Chiffres puis Entrée\u00a0: carte n°",
        "Clic droit glissé\u00a0: tourner",
        "Molette\u00a0: approcher",
        "Flèches\u00a0: viser",
        "Espace maintenu\u00a0: scanner",
    ];

    /// <summary>Under the tray's cards: the tracker reads no other card while the base card is in view.</summary>
    public static readonly string[] TrayNote = ["Tant que la base est en vue,", "les autres cartes sont ignorées"];

    public const string TrayOpen = "Vos cartes \u25c2", TrayFolded = "Vos cartes \u25b8";

    /// <summary>Beside the field while the players type on the keyboard.</summary>
    public const string TypingHint = "Entrée\u00a0: valider    Échap\u00a0: annuler";

    /// <summary>The heading of a printed sheet of cards.</summary>
    public static string SheetTitle(int sheet, int sheets) => $"Enquête — les cartes à imprimer, feuille {sheet}\u00A0sur\u00A0{sheets}";

    public const string SheetAdvice = "Imprimez à 100\u00A0% (sans ajustement à la page), puis découpez le long des traits.";
}
