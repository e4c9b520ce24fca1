using Enquete.Game.Faces;
using Enquete.Game.Play;
using Enquete.Game.Scenarios.Investigation1;
using Enquete.Game.Scenarios.Tutorial;
using static Enquete.Game.Scenes.PlayScreen.PlayLayoutKit;
using T = Enquete.Game.Scenes.PlayScreen.PlayLayoutTexts;

namespace Enquete.Game.Scenes.PlayScreen;

/// <summary>
/// The card view: a sheet over the whole play screen with the card's face large on the left and, on
/// the right, which card it is, its name and its description on a scrolled page; the display panel's
/// buttons for the cards its message names; the magnifier a found slot wears without the camera.
/// </summary>
internal static class PlayLayoutCardView
{
    /// <summary>As tall as the display panel: the sheet opens between the HUD's rows, the clock still in sight.</summary>
    public const float Width = 1040, Height = 530, ViewHeight = 350, PageWidth = 540;
    /// <summary>The face keeps the printed card's proportions.</summary>
    public const float FaceHeight = 482, FaceWidth = FaceHeight * FaceSheet.WidthMm / FaceSheet.HeightMm;
    /// <summary>How many cards of one message get a button (no rule hands out more).</summary>
    public const int MessageButtons = 4;
    const float ColumnX = 190, ColumnWidth = 600;

    public static void Build(PlayLayout layout, SceneObject canvas)
    {
        var layer = Layer(canvas, "VueCarte", 170);
        var sheet = Sheet(layer, "FicheCarte", new Box(0, -4, Width, Height));
        var face = Ui.Panel(sheet, "FaceCarte", new Box(-Width / 2 + 30 + FaceWidth / 2, 0, FaceWidth, FaceHeight), FaceKit.Stock, ImageStyle.Rounded)
            .Get<Image>()!;
        face.Radius = 10;
        face.Outline = Palette.Ink.WithAlpha(110);

        var column = Ui.Node(sheet, "Colonne", new Box(ColumnX, 0, ColumnWidth, Height));
        var number = Caption(column, "NumeroCarte", "", new Box(0, 232, ColumnWidth, 26), 20, Palette.InkSoft, face: FontFace.Serif);
        var title = Caption(column, "TitreCarte", "", new Box(0, 196, ColumnWidth, 40), 32, Palette.Ink, face: FontFace.Serif);
        Decor(Ui.Panel(column, "Filet", new Box(0, 168, 360, 2), Palette.Accent.WithAlpha(200), ImageStyle.Rectangle));
        var description = PlayLayoutPage.Build(column, canvas, ("Defilement", "BarreCarte", "ContenuCarte", "DescriptionCarte"),
            new Box(0, -22, ColumnWidth, ViewHeight), PageWidth, "", 22, Descriptions(layout), out var bar);
        var close = Button(column, "FermerCarte", T.Close, new Box(0, -Height / 2 + 36, 230, 52), Tone.Navy, 24);
        layer.SetActive(false);

        var messageCards = MessageCards(layout.PanneauDAffichage);
        var panelClose = layout.PanneauDAffichage.FindChild("FermerPanneau")!;
        // laid out full, as the longest row shows them; the viewer lays the row again for each message
        MessageButtonRow.Lay(messageCards, messageCards.Length, panelClose);
        layout.CardView = new CardViewParts(layer, face, number, title, description, bar, close, messageCards, panelClose, SlotLoupe());
    }

    /// <summary>Every text the page may show, measured once.</summary>
    static string[] Descriptions(PlayLayout layout)
    {
        var catalogue = layout.Investigation ? Investigation1Scenario.Rules.Catalogue : TutorialScenario.Rules.Catalogue;
        return [CardViewTexts.BaseDescription, .. catalogue.Select(c => CardViewTexts.Shown(c.Text))];
    }

    /// <summary>Small buttons on the display panel's close button's row (the card viewer lays the row out, the close button last).</summary>
    static Button[] MessageCards(SceneObject panel)
    {
        var buttons = new Button[MessageButtons];
        for (int i = 0; i < MessageButtons; i++)
        {
            var button = Button(panel, "VoirCarteMessage" + (i + 1), "", new Box(0, -226, 90, 52), Tone.Paper, 24);
            var caption = button.Owner.FindChild("Texte")!;
            caption.LocalPosition = new Vector3(14, 0, 0);
            caption.Get<RectSize>()!.Width = 56;
            PlayLayoutIcons.Magnifier(button.Owner, -24, 0, 26, Palette.Ink);
            buttons[i] = button;
        }
        return buttons;
    }

    /// <summary>The magnifier in a slot's bottom left corner (the badge sits top right); kept out of the scene.</summary>
    static SceneObject SlotLoupe()
    {
        var loupe = new SceneObject("LoupePreuve");
        loupe.Add(new RectSize(40, 40));
        loupe.LocalPosition = new Vector3(-PlayLayoutBoard.SlotSize / 2 + 24, -PlayLayoutBoard.SlotSize / 2 + 24, 0);
        loupe.Add(new Image(Palette.Navy, ImageStyle.Circle) { Outline = Outline });
        loupe.Add(new Button());
        PlayLayoutIcons.Magnifier(loupe, 0, 0, 26, Palette.Cream);
        return loupe;
    }
}
