/*
 * Builds one scenario card as a sheet of paper with the Button on the sheet itself, so the click
 * belongs to the card and not to its action band. Tag, title, length, rule, summary and action are
 * stacked inside it. MenuHome places two cards side by side and may pass the returned button on to
 * MenuSaves, which reaches the sheet through its Owner.
 */
namespace Enquete.Game.Scenes.Menus;

/// <summary>A scenario card of the menu: a sheet of paper that is one big button.</summary>
internal static class MenuCard
{
    public const float Width = 500, Height = 310;
    const float Inner = Width - 48;

    public static Button Build(SceneObject parent, string name, float x, float y, MenuCardText text, Action onClick)
    {
        var card = Ui.Paper(parent, name, new Box(x, y, Width, Height));
        var button = card.Add(new Button());
        button.AddClickListener(onClick);

        // Boxes are placed by their centre, with y upwards: -250 + 24 + 80 puts the tag at x =
        // -146, 24 in from the left edge.
        var tag = Ui.Panel(card, "Etiquette", new Box(-Width / 2 + 24 + 80, Height / 2 - 22 - 17, 160, 34), Palette.Accent);
        Ui.Text(tag, "Texte", "<b>" + text.Tag + "</b>", new Box(0, 0, 150, 34), new TextLook(Size: 19, Color: Palette.Cream, Align: TextAlign.Center, VAlign: VerticalAlign.Middle));
        Ui.Text(card, "Titre", "<b>" + text.Title + "</b>", new Box(0, 71, Inner, 50), new TextLook(Size: 38, Color: Palette.Ink, VAlign: VerticalAlign.Middle, Face: FontFace.Serif));
        Ui.Text(card, "Duree", text.Meta, new Box(0, 33, Inner, 28), new TextLook(Size: 21, Color: Palette.InkSoft, VAlign: VerticalAlign.Middle));
        Ui.Panel(card, "Trait", new Box(0, 13, Inner, 2), Palette.PaperDark, ImageStyle.Rectangle);
        Ui.Text(card, "Resume", text.Description, new Box(0, -42, Inner, 100), new TextLook(Size: 20, Color: Palette.Ink));
        // MenuSaves.Card looks this band up by the name "Action" and uses it without a null check,
        // so the name must stay.
        var action = Ui.Panel(card, "Action", new Box(0, -Height / 2 + 22 + 24, Inner, 48), Palette.Navy);
        Ui.Text(action, "Texte", text.Action, new Box(0, 0, Inner - 24, 48), new TextLook(Size: 22, Color: Palette.Cream, Align: TextAlign.Center, VAlign: VerticalAlign.Middle));
        return button;
    }
}
