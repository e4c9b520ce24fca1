using Enquete.Game.Play;

namespace Enquete.Game.Scenes.PlayScreen;

/// <summary>
/// The keyboard shortcuts of a play scene's main buttons, printed on the buttons as a small key
/// cap ("Raccourci"). The desktop presses a button when its key goes down, wherever the button
/// carries its cap and nothing covers it; Escape stays the back key.
/// </summary>
public static class PlayShortcuts
{
    public const string CapName = "Raccourci";

    public static readonly (string Button, char Key)[] Keys =
    [
        ("BoutonPreuves", 'P'),
        ("BoutonRecherche", 'R'),
        ("BoutonAide", 'A'),
        ("OuvrirPanneau", 'M'),
        (ObjectNames.BoutonOptions, 'O'),
        ("BoutonCarnet", 'C'),
    ];

    /// <summary>The key cap astride the button's bottom right corner, clear of its caption and badge.</summary>
    public static void Cap(SceneObject button, char key)
    {
        const float w = 30, h = 26;
        var size = button.Get<RectSize>()!;
        var cap = PlayLayoutKit.Decor(Ui.Panel(button, CapName, new Box(size.Width / 2 - w / 2 - 4, -size.Height / 2 + 3, w, h), Palette.Night, ImageStyle.Rounded));
        cap.Get<Image>()!.Outline = Palette.Brass;
        PlayLayoutKit.Caption(cap, "Touche", key.ToString(), new Box(0, 0, w, h), 18, Palette.Brass);
    }
}
