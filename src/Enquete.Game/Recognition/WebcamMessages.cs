namespace Enquete.Game.Recognition;

/// <summary>What the players read when the webcam cannot be used: one line, then the card table takes over.</summary>
public static class WebcamMessages
{
    public const string Fallback = " La partie continue sur la table de cartes virtuelle.";

    /// <summary>
    /// The image library comes with the Linux build only, where what it may lack is GTK; the other
    /// builds do without it.
    /// </summary>
    public static string NoLibrary => OperatingSystem.IsLinux() ? NoLibraryOnLinux : NoLibraryElsewhere;

    public const string NoLibraryOnLinux =
        "Caméra indisponible\u00A0: la bibliothèque d’images OpenCV ne se charge pas (sous Debian, installez libgtk-3-0)." + Fallback;

    public const string NoLibraryElsewhere =
        "Caméra indisponible\u00A0: la bibliothèque d’images OpenCV ne vient pas avec cette version du jeu." + Fallback;

    public static string NoCamera(int index) =>
        $"Caméra indisponible\u00A0: la caméra n°\u00A0{index} est absente ou déjà prise par un autre programme." + Fallback;

    public static string NoFile(string path) => $"Caméra indisponible\u00A0: le fichier «\u00A0{path}\u00A0» est introuvable." + Fallback;

    public static string Folder(string path) =>
        $"Caméra indisponible\u00A0: «\u00A0{path}\u00A0» est un dossier, pas une vidéo (pour une suite d’images, nommez-les\u00A0: dossier/%03d.png)." + Fallback;

    public static string NotRegular(string path) =>
        $"Caméra indisponible\u00A0: «\u00A0{path}\u00A0» n’est pas un fichier vidéo ordinaire (un tube, un périphérique ou un fichier vide)." + Fallback;

    public static string Unreadable(string path) => $"Caméra indisponible\u00A0: le fichier «\u00A0{path}\u00A0» ne se lit pas comme une vidéo." + Fallback;

    public static string Lost(string device) => $"La caméra «\u00A0{device}\u00A0» ne donne plus d’image." + Fallback;
}
