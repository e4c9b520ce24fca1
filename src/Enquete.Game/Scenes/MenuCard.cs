/*
 * Lays out a clickable sheet from fixed offsets around its centre, y up, and returns its Button so
 * that the caller can attach more to the card. The whole sheet carries the click listener; the
 * "Action" strip at the bottom is a plain panel with a caption.
 */
namespace Enquete.Game.Scenes;

/// <summary>A scenario card of the menu: a sheet of paper that is one big button.</summary>
internal static class MenuCard
{
    public const float Width = 500, Height = 310;
    /// <summary>
    /// Leaves 24 units of margin on both sides: 500 - 48 = 452.
    /// </summary>
    const float Inner = Width - 48;

    public static Button Build(SceneObject parent, string name, float x, float y, MenuCardText text, Action onClick)
    {
        var card = Ui.Paper(parent, name, x, y, Width, Height);
        var button = card.Add(new Button());
        button.AddClickListener(onClick);

        // The centre is edge plus margin plus half size: x = -250 + 24 + 80 = -146, y = 155 - 22 -
        // 17 = 116. Change the tag's 160 × 34 and the 80 and 17 must follow.
        var tag = Ui.Panel(card, "Etiquette", -Width / 2 + 24 + 80, Height / 2 - 22 - 17, 160, 34, Palette.Accent);
        Ui.Text(tag, "Texte", "<b>" + text.Tag + "</b>", 0, 0, 150, 34, 19, Palette.Cream, TextAlign.Center, VerticalAlign.Middle);
        Ui.Text(card, "Titre", "<b>" + text.Title + "</b>", 0, 71, Inner, 50, 38, Palette.Ink, valign: VerticalAlign.Middle, face: FontFace.Serif);
        Ui.Text(card, "Duree", text.Meta, 0, 33, Inner, 28, 21, Palette.InkSoft, valign: VerticalAlign.Middle);
        Ui.Panel(card, "Trait", 0, 13, Inner, 2, Palette.PaperDark, ImageStyle.Rectangle);
        Ui.Text(card, "Resume", text.Description, 0, -42, Inner, 100, 20, Palette.Ink);
        var action = Ui.Panel(card, "Action", 0, -Height / 2 + 22 + 24, Inner, 48, Palette.Navy);
        Ui.Text(action, "Texte", text.Action, 0, 0, Inner - 24, 48, 22, Palette.Cream, TextAlign.Center, VerticalAlign.Middle);
        return button;
    }
}
