using Enquete.Game.Play;
using Enquete.Game.Scenarios.Investigation1;
using Enquete.Game.Scenarios.Tutorial;
using static Enquete.Game.Scenes.PlayScreen.PlayLayoutKit;
using T = Enquete.Game.Scenes.PlayScreen.PlayLayoutTexts;

namespace Enquete.Game.Scenes.PlayScreen;

/// <summary>
/// The evidence-board menu: a scrolling three-column grid of card slots on the left (the scripts
/// fill <c>Contenant</c> with slots 127 units apart), the counter, a legend and the buttons on the right.
/// </summary>
internal static class PlayLayoutBoard
{
    public const float SlotSize = 115, ContentWidth = EvidenceBoard.Width, ViewHeight = 508;
    /// <summary>A face-down card: anything but white, which means found.</summary>
    public static readonly Color32 HiddenTint = new(176, 160, 128, 255);
    const float RightX = 232;

    public static void Build(PlayLayout layout, SceneObject canvas)
    {
        var menu = Layer(canvas, ObjectNames.MenuAide, 120);
        var board = Plate(menu, "Tableau", new Box(0, -4, 900, 532));
        Grid(layout, board);
        // a margin to the board's edge that the large text, fitted to the box, keeps too
        Caption(board, "Titre", T.BoardTitle, new Box(RightX, 226, 376, 40), 27, Palette.Brass, face: FontFace.Serif);
        Decor(Ui.Panel(board, "Filet", new Box(RightX, 200, 300, 2), Outline, ImageStyle.Rectangle));
        layout.TextProgressionHelpTutorial = Caption(board, ObjectNames.TextProgressionHelpTutorial, T.Counter((layout.Investigation ? Investigation1Scenario.Slots : TutorialScenario.Slots) - 1), new Box(RightX, 154, 390, 64), 24, Palette.Cream);
        Legend(board, layout.Camera);
        // the investigation's board also says how an accusation is made
        bool accuse = layout.Investigation;
        if (!layout.Camera)
        {
            if (accuse) Advice(board, "Accusation", T.BoardAccuseNoCamera, new Box(RightX, -112, 410, 24), 17);
            Button(board, "BoutonValider", T.Validate, new Box(RightX, accuse ? -160 : -150, 330, 64), Tone.Accent, 25);
        }
        else Advice(board, "Conseil", accuse ? T.BoardHintCamera + " " + T.BoardAccuseCamera : T.BoardHintCamera, new Box(RightX, -120, 410, accuse ? 92 : 60));
        Button(board, "FermerPreuves", T.Close, new Box(RightX, layout.Camera ? -204 : accuse ? -228 : -224, 260, 52), Tone.Paper, 24);
        menu.SetActive(false);
        layout.MenuAide = menu;
        layout.PrefabTutorial = SlotTemplate();
    }

    static void Grid(PlayLayout layout, SceneObject board)
    {
        var content = Ui.ScrollView(board, "Grille", new Box(-212, 0, 404, ViewHeight), ViewHeight, out var bar, ObjectNames.ScrollbarIndice);
        content.Name = ObjectNames.Contenant;
        content.Get<RectSize>()!.Width = ContentWidth;
        content.LocalPosition = new Vector3(-6, 0, 0);
        board.FindChild("Grille")!.Get<Image>()!.Tint = Palette.Night.WithAlpha(110);
        bar.Handle = Palette.Brass;
        bar.Track = Palette.Night.WithAlpha(220);
        layout.Contenant = content;
        // the scripts hide this on boards that fit without scrolling
        layout.HideHandleSliderHelp = bar.Owner;
    }

    static void Advice(SceneObject board, string name, string text, Box box, float size = 18) =>
        Ui.Text(board, name, text, box, new TextLook(Size: size, Color: Palette.Cream.WithAlpha(190), Align: TextAlign.Center, VAlign: VerticalAlign.Middle, Face: FontFace.Serif));

    static void Legend(SceneObject board, bool camera)
    {
        float y = 92;
        Entry(board, ref y, "?", HiddenTint, T.LegendHidden);
        Entry(board, ref y, "7", Color32.White, camera ? T.LegendFoundCamera : T.LegendFoundNoCamera);
        Entry(board, ref y, "7", PlayColors.Discarded, T.LegendDiscarded);
        var badge = Entry(board, ref y, "", Color32.White, T.LegendNew);
        Dot(badge, "Pastille", 14, 14, 14, Palette.AccentBright);
        if (camera) return;
        var chosen = Entry(board, ref y, "7", Color32.White, T.LegendSelected);
        SelectionBand(chosen, "Choix", 44);
    }

    static SceneObject Entry(SceneObject board, ref float y, string mark, Color32 tint, string text)
    {
        var card = Decor(Ui.Panel(board, "Legende", new Box(RightX - 160, y, 36, 36), tint));
        card.Get<Image>()!.Radius = 5;
        if (mark.Length > 0) Caption(card, "Marque", mark, new Box(0, 0, 36, 36), 20, Palette.Ink);
        Caption(board, "LegendeTexte", text, new Box(RightX + 36, y, 330, 40), 18, Palette.Cream, align: TextAlign.Left);
        y -= 42;
        return card;
    }

    /// <summary>The selection marker: a brass band round the card, three outlines thick.</summary>
    static void SelectionBand(SceneObject card, string name, float size)
    {
        float outer = size + size * 0.1f;
        var band = Ui.Node(card, name, new Box(0, 0, outer, outer));
        for (int i = 0; i < 3; i++)
        {
            var frame = Decor(Ui.Panel(band, "Cadre", new Box(0, 0, outer - i * 3, outer - i * 3), Palette.Brass, ImageStyle.Frame));
            frame.Get<Image>()!.Radius = 6;
        }
    }

    /// <summary>
    /// The slot every board instance is copied from; kept out of the scene. Its label comes first,
    /// its badge and selection marker are the direct children the board build looks for.
    /// </summary>
    public static SceneObject SlotTemplate()
    {
        var slot = new SceneObject(ObjectNames.PrefabTutorial);
        slot.Add(new RectSize(SlotSize, SlotSize));
        slot.Add(new Image(HiddenTint, ImageStyle.Rounded) { Radius = 10, Outline = Palette.Ink.WithAlpha(90) });
        slot.Add(new Button());
        Caption(slot, "Texte", "?", new Box(0, 0, SlotSize, SlotSize), 56, Palette.Ink, face: FontFace.Serif);
        SelectionBand(slot, ObjectNames.HelpSelect, SlotSize);
        var badge = Dot(slot, ObjectNames.HelpNotification, 46, 46, 26, Palette.AccentBright);
        badge.Get<Image>()!.Outline = Palette.Cream;
        return slot;
    }
}
