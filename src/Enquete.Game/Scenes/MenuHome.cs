/*
 * Builds the menu's main layer for one of two modes, with or without camera, and returns its root.
 * The mode is fixed at build time: it picks the scene indices behind the two cards, the lit
 * segment and the hint, and switching mode loads the other menu scene instead of updating this
 * one. Clicks go to the ScriptScene, except that starting a scenario goes through MenuResume when
 * one is given.
 */
using Enquete.Game.Play;
using Enquete.Game.Shell;

namespace Enquete.Game.Scenes;

/// <summary>The menu itself: the title, the mode switch, the two scenario cards and the bottom bar.</summary>
internal static class MenuHome
{
    /// <param name="resume">The saved games' side of the menu; null where games are not saved.</param>
    public static SceneObject Build(SceneObject canvas, ScriptScene script, bool camera, MenuResume? resume = null)
    {
        var home = Ui.Fill(canvas, "Menu");
        Ui.Text(home, "Titre", "<b>" + MenuTexts.Title + "</b>", 0, 282, 900, 100, 84, Palette.Brass, TextAlign.Center,
            VerticalAlign.Middle, FontFace.Serif);
        Ui.Text(home, "Slogan", "<i>" + MenuTexts.Tagline + "</i>", 0, 216, 900, 34, 24, Palette.Cream, TextAlign.Center,
            VerticalAlign.Middle, FontFace.Serif);
        Ui.Panel(home, "Filet", 0, 190, 320, 3, Palette.Accent, ImageStyle.Rectangle);

        ModeSwitch(home, script, camera);

        int tutorial = camera ? SceneCatalog.SceneTutorial : SceneCatalog.SceneTutorialNoAR;
        int investigation = camera ? SceneCatalog.SceneEnquete1 : SceneCatalog.SceneEnquete1NoAR;
        // Returns the click handler without running it, with the scene index captured. Without
        // saved games it changes scene directly; otherwise NewGame receives the index.
        Action Start(int index) => resume == null ? () => script.BtnChangementScene(index) : () => resume.NewGame(index);
        // Cards are 500 wide and centred at ±265, which leaves 30 units between them; a change to
        // MenuCard.Width must be matched here.
        var tutorialCard = MenuCard.Build(home, "BoutonTutoriel", -265, -80, MenuTexts.Tutorial, Start(tutorial));
        var investigationCard = MenuCard.Build(home, "BoutonEnquete1", 265, -80, MenuTexts.Investigation1, Start(investigation));
        if (resume != null)
        {
            // Runs after both cards exist, because it takes their buttons, along with the scene's
            // index and name and the card's usual action caption.
            MenuSaves.Card(resume, tutorialCard, tutorial, SceneCatalog.NameOf(tutorial), MenuTexts.Tutorial.Action);
            MenuSaves.Card(resume, investigationCard, investigation, SceneCatalog.NameOf(investigation), MenuTexts.Investigation1.Action);
        }

        // Centres 270 apart with buttons 240 wide leave gaps of 30, the same as between the cards.
        const float y = -294, w = 240, h = 54, gap = 270;
        Outlined(Ui.Button(home, ObjectNames.ButtonSound, ScriptScene.SoundOn, -gap, y, w, h, script.BtnSound, Palette.Navy, Palette.Cream, 22));
        Outlined(Ui.Button(home, ObjectNames.BoutonOptions, MenuTexts.Options, 0, y, w, h, script.BtnOption, Palette.Navy, Palette.Cream, 22));
        Ui.Button(home, "BoutonQuitter", MenuTexts.Quit, gap, y, w, h, script.BtnQuit, Palette.Accent, Palette.Cream, 22);
        return home;
    }

    /// <summary>Two segments: the current mode lit in brass, the other one the button that switches menus.</summary>
    static void ModeSwitch(SceneObject home, ScriptScene script, bool camera)
    {
        // The numbers hang together: segments 276 wide centred at ±141 lie 6 apart, and the frame,
        // 2 × 276 + 18 = 570 wide and 12 taller than them, shows a 6-unit rim all round.
        const float w = 276, h = 46, x = 141;
        var frame = Ui.Panel(home, "SelecteurMode", 0, 146, 2 * w + 18, h + 12, Palette.Charcoal);
        frame.Get<Image>()!.Outline = Palette.Brass;
        // The camera segment stays on the left and the other on the right in both modes; the
        // button below takes the opposite sign.
        float current = camera ? -x : x;
        var lit = Ui.Panel(frame, "ModeActuel", current, 0, w, h, Palette.Brass);
        Ui.Text(lit, "Texte", "<b>•  " + (camera ? MenuTexts.ModeCamera : MenuTexts.ModeNoCamera) + "</b>", 0, 0, w - 12, h, 21,
            Palette.Ink, TextAlign.Center, VerticalAlign.Middle);
        // Name, caption and target scene all describe the mode to switch to, so the three
        // conditions must flip together.
        Ui.Button(frame, camera ? "BoutonModeSansCamera" : "BoutonModeCamera", camera ? MenuTexts.ModeNoCamera : MenuTexts.ModeCamera,
            -current, 0, w, h, () => script.BtnChangementScene(camera ? SceneCatalog.ScenePrincipalNoAR : SceneCatalog.ScenePrincipal),
            Palette.Charcoal, Palette.Cream, 21);
        Ui.Text(home, "AideMode", camera ? MenuTexts.ModeCameraHint : MenuTexts.ModeNoCameraHint, 0, 104, 1100, 30, 20,
            Palette.Cream, TextAlign.Center, VerticalAlign.Middle);
    }

    static readonly Color32 SoftBrass = new(200, 164, 92, 110);

    /// <summary>
    /// Needs an Image on the button's own object; without one the dereference throws.
    /// </summary>
    static void Outlined(Button button) => button.Owner.Get<Image>()!.Outline = SoftBrass;
}
