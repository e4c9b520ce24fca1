/*
 * Lays out the bottom interactive layer of the menu and wires its buttons to the ScriptScene. The
 * camera flag picks the pair of scenes the cards start and the side of the mode switch that is
 * lit. When a MenuResume is given, it takes over the clicks of the cards, and each card is
 * registered with it through MenuSaves. MenuSaves.Prompt later adds its message line to the
 * returned object, so Build must run first.
 */
using Enquete.Game.Play;
using Enquete.Game.Shell;

namespace Enquete.Game.Scenes.Menus;

/// <summary>The menu itself: the title, the mode switch, the two scenario cards and the bottom bar.</summary>
internal static class MenuHome
{
    /// <param name="resume">The saved games' side of the menu; null where games are not saved.</param>
    public static SceneObject Build(SceneObject canvas, ScriptScene script, bool camera, MenuResume? resume = null)
    {
        var home = Ui.Fill(canvas, "Menu");
        Ui.Text(home, "Titre", "<b>" + MenuTexts.Title + "</b>", new Box(0, 282, 900, 100), new TextLook(Size: 84, Color: Palette.Brass, Align: TextAlign.Center, VAlign: VerticalAlign.Middle, Face: FontFace.Serif));
        Ui.Text(home, "Slogan", "<i>" + MenuTexts.Tagline + "</i>", new Box(0, 216, 900, 34), new TextLook(Size: 24, Color: Palette.Cream, Align: TextAlign.Center, VAlign: VerticalAlign.Middle, Face: FontFace.Serif));
        Ui.Panel(home, "Filet", new Box(0, 190, 320, 3), Palette.Accent, ImageStyle.Rectangle);

        ModeSwitch(home, script, camera);

        // Each mode has its own scene index, so a card keeps the player in the mode of the menu it
        // was clicked in.
        int tutorial = camera ? SceneCatalog.SceneTutorial : SceneCatalog.SceneTutorialNoAR;
        int investigation = camera ? SceneCatalog.SceneEnquete1 : SceneCatalog.SceneEnquete1NoAR;
        // Without a MenuResume the click goes straight to the script's scene change; with one,
        // NewGame receives the index instead, so that a saved game can be asked about before it is
        // replaced.
        Action Start(int index) => resume == null ? () => script.BtnChangementScene(index) : () => resume.NewGame(index);
        var tutorialCard = MenuCard.Build(home, "BoutonTutoriel", -265, -80, MenuTexts.Tutorial, Start(tutorial));
        var investigationCard = MenuCard.Build(home, "BoutonEnquete1", 265, -80, MenuTexts.Investigation1, Start(investigation));
        if (resume != null)
        {
            MenuSaves.Card(resume, tutorialCard, tutorial, SceneCatalog.NameOf(tutorial), MenuTexts.Tutorial.Action);
            MenuSaves.Card(resume, investigationCard, investigation, SceneCatalog.NameOf(investigation), MenuTexts.Investigation1.Action);
        }

        // Centres 270 apart and widths of 240 leave 30 between buttons. The row's top is -294 + 27
        // = -267, just below the save message of MenuSaves.Prompt, which spans -238 to -266.
        const float y = -294, w = 240, h = 54, gap = 270;
        Outlined(Ui.Button(home, ObjectNames.ButtonSound, ScriptScene.SoundOn, new Box(-gap, y, w, h), onClick: script.BtnSound, fill: Palette.Navy, ink: Palette.Cream, textSize: 22));
        Outlined(Ui.Button(home, ObjectNames.BoutonOptions, MenuTexts.Options, new Box(0, y, w, h), onClick: script.BtnOption, fill: Palette.Navy, ink: Palette.Cream, textSize: 22));
        Ui.Button(home, "BoutonQuitter", MenuTexts.Quit, new Box(gap, y, w, h), onClick: script.BtnQuit, fill: Palette.Accent, ink: Palette.Cream, textSize: 22);
        return home;
    }

    /// <summary>Two segments: the current mode lit in brass, the other one the button that switches menus.</summary>
    static void ModeSwitch(SceneObject home, ScriptScene script, bool camera)
    {
        // Segments 276 wide centred at -141 and 141 leave 6 between them, and the 570 wide frame
        // leaves 6 at each end.
        const float w = 276, h = 46, x = 141;
        var frame = Ui.Panel(home, "SelecteurMode", new Box(0, 146, 2 * w + 18, h + 12), Palette.Charcoal);
        frame.Get<Image>()!.Outline = Palette.Brass;
        float current = camera ? -x : x;
        var lit = Ui.Panel(frame, "ModeActuel", new Box(current, 0, w, h), Palette.Brass);
        Ui.Text(lit, "Texte", "<b>•  " + (camera ? MenuTexts.ModeCamera : MenuTexts.ModeNoCamera) + "</b>", new Box(0, 0, w - 12, h), new TextLook(Size: 21, Color: Palette.Ink, Align: TextAlign.Center, VAlign: VerticalAlign.Middle));
        // The button takes the slot opposite the lit segment: with the camera that is x = 141, and
        // it opens ScenePrincipalNoAR. The lit segment is a plain panel with no click handler.
        Ui.Button(frame, camera ? "BoutonModeSansCamera" : "BoutonModeCamera", camera ? MenuTexts.ModeNoCamera : MenuTexts.ModeCamera, new Box(-current, 0, w, h), onClick: () => script.BtnChangementScene(camera ? SceneCatalog.ScenePrincipalNoAR : SceneCatalog.ScenePrincipal), fill: Palette.Charcoal, ink: Palette.Cream, textSize: 21);
        Ui.Text(home, "AideMode", camera ? MenuTexts.ModeCameraHint : MenuTexts.ModeNoCameraHint, new Box(0, 104, 1100, 30), new TextLook(Size: 20, Color: Palette.Cream, Align: TextAlign.Center, VAlign: VerticalAlign.Middle));
    }

    static readonly Color32 SoftBrass = new(200, 164, 92, 110);

    static void Outlined(Button button) => button.Owner.Get<Image>()!.Outline = SoftBrass;
}
