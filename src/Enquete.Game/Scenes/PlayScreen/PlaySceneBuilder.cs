using Enquete.Game.Play;
using Enquete.Game.Recognition;
using Enquete.Game.Saving;
using Enquete.Game.Scenarios;
using Enquete.Game.Scenarios.Investigation1;
using Enquete.Game.Scenarios.Tutorial;
using Enquete.Game.Shell;
using Enquete.Platform.Tracking;
using Enquete.Game.Scenes.Menus;

namespace Enquete.Game.Scenes.PlayScreen;

/// <summary>
/// The four play scenes: the shared layout, then the scene's play script bound to it, its card view, the card
/// detector (camera) or the touch rotation of the 3D set (no camera), the scene shell, and the buttons.
/// </summary>
internal static class PlaySceneBuilder
{
    const float LayoutShare = 0.8f;

    /// <param name="saves">Where games in progress are kept; null: they are not.</param>
    public static IEnumerable<float> Build(Scene scene, PlaySceneKind kind, SaveStore? saves)
    {
        var layout = new PlayLayout(scene, kind);
        foreach (var fraction in PlayLayoutBuilder.Build(layout)) yield return fraction * LayoutShare;

        var game = scene.AddRoot(new SceneObject("ScriptJeu"));
        var detector = AddCardReading(layout);
        var script = AddPlayScript(game, kind);
        BindFields((IPlayScript)script, layout, detector);
        // after the play script (its board built, the slots get their magnifiers) and before the save, which
        // puts back what it built; before the shell, so that the back key closes an open card first
        game.Add(new CardViewer((IPlayScript)script, ScenarioFaces.Find, layout.CardView));
        // after the play script, so that a game to resume is put back once its board is built
        var notebook = game.Add(new Notebook((IPlayScript)script));
        notebook.Bind(layout.Carnet, layout.PageCarnet, layout.OngletCarnet);
        if (saves != null) game.Add(new Autosave(saves, (IPlayScript)script, notebook)).Bind(MenuSaves.PlayLine(layout.Canvas));
        yield return 0.9f;

        var shell = game.Add(new ScriptScene
        {
            Option = layout.MenuOptions,
            SoundMusic = layout.SoundMusic,
            YouWantContinue = layout.YouWantContinue,
            loadingScreen = layout.LoadingScreen,
        });
        BindButtons(layout, script, shell);
        layout.Button("BoutonCarnet").AddClickListener(() => notebook.BtnCarnet(true));
        layout.Button("FermerCarnet").AddClickListener(() => notebook.BtnCarnet(false));
        layout.Button("OngletCarnet").AddClickListener(notebook.BtnTab);
        // a new game opens on its case file; a resumed one puts back whether it was closed
        var briefing = scene.FindAny(Briefing.Layer);
        briefing?.SetActive(true);
        // bottom to top as the canvas draws them; the shell puts the options and the quit prompt above
        var play = (IPlayButtons)script;
        shell.Panels.Add(layout.MenuAide, () => play.BtnIndiceMenu(false), "BoutonPreuves")
            .Add(layout.PanneauDAffichage, () => play.BtnPanneauAffichage(false), "OuvrirPanneau")
            // the victim's phone closes as its FERMER does, with the display panel
            .Add(layout.Phone, () => play.BtnPanneauAffichage(false))
            .Add(layout.Carnet, () => notebook.BtnCarnet(false), "BoutonCarnet")
            .Add(briefing, () => briefing!.SetActive(false));
        yield return 1f;
    }

    static SceneScript AddPlayScript(SceneObject game, PlaySceneKind kind) => game.Add(NewScript(kind));

    /// <summary>The play script of that kind of scene, not yet in a scene.</summary>
    public static SceneScript NewScript(PlaySceneKind kind) => kind switch
    {
        PlaySceneKind.Enquete1 => new ScriptEnquete1(),
        PlaySceneKind.Enquete1NoAR => new ScriptEnquete1NoAR(),
        PlaySceneKind.Tutorial => new ScriptTutorial(),
        _ => new ScriptTutorialNoAR(),
    };

    /// <summary>With the camera the detector sits on the tracking origin and anchors the set; without, a finger turns the set.</summary>
    static CardDetector? AddCardReading(PlayLayout layout)
    {
        if (!layout.Camera)
        {
            layout.SceneRoot.Add(new Move3DObject());
            return null;
        }
        var origin = layout.TrackingOrigin ?? layout.Scene.AddRoot(new SceneObject("XROrigin"));
        // the detector finds its manager on its own object when it wakes
        origin.Add(new TrackedImageManager());
        return layout.Investigation
            ? origin.Add(new TrackedImageExtendedInfoManagerEnquete1 { SceneEnquete1 = layout.SceneRoot })
            : origin.Add(new TrackedImageExtendedInfoManagerTutorial { SceneTuto = layout.SceneRoot });
    }

    /// <summary>
    /// Every public field of the play script (wherever the script keeps it) takes the layout's object of
    /// the same name; the camera, the detector and the crime scene have names of their own.
    /// </summary>
    static void BindFields(IPlayScript script, PlayLayout layout, CardDetector? detector)
    {
        foreach (var (name, holder, field) in PlayFields.All(script))
        {
            if (!field.IsPublic) continue;
            object? value = name switch
            {
                "arCamera" => layout.MainCamera,
                "Detection" => detector,
                ObjectNames.SceneDeCrime => layout.SceneRoot,
                _ => typeof(PlayLayout).GetProperty(name)?.GetValue(layout),
            };
            if (value != null && field.FieldType.IsInstanceOfType(value)) field.SetValue(holder, value);
        }
    }

    static void BindButtons(PlayLayout layout, SceneScript script, ScriptScene shell)
    {
        var play = (IPlayButtons)script;
        if (script is IScanButton scan)
        {
            var button = layout.Button(ObjectNames.BoutonScan);
            button.AddPointerDownListener(scan.BtnScanDown);
            button.AddPointerUpListener(scan.BtnScanUp);
        }
        if (script is IValidationButton validation) layout.Button("BoutonValider").AddClickListener(validation.ValidateTheNewCard);
        layout.Button("BoutonRecherche").AddClickListener(play.OpenKeyBoard);
        layout.Button("BoutonAide").AddClickListener(play.HowWin);
        for (int k = 0; k < ClueBar.Count; k++)
        {
            int chip = k;
            layout.Button(ClueBar.Prefix + k).AddClickListener(() => play.BtnClue(chip));
        }
        layout.Button("BoutonPreuves").AddClickListener(() => play.BtnIndiceMenu(true));
        layout.Button("FermerPreuves").AddClickListener(() => play.BtnIndiceMenu(false));
        layout.Button("OuvrirPanneau").AddClickListener(() => play.BtnPanneauAffichage(true));
        layout.Button("FermerPanneau").AddClickListener(() => play.BtnPanneauAffichage(false));
        layout.Button("BoutonOui").AddClickListener(() => play.btnChoiceEndGame(true));
        layout.Button("BoutonNon").AddClickListener(() => play.btnChoiceEndGame(false));
        if (script is IPhoneButtons phone) BindPhone(layout, phone);

        int menu = layout.Camera ? SceneCatalog.ScenePrincipal : SceneCatalog.ScenePrincipalNoAR;
        layout.Button(ObjectNames.BoutonOptions).AddClickListener(shell.BtnOption);
        layout.Button("FermerOptions").AddClickListener(shell.BtnOption);
        layout.Button("BoutonMusique").AddClickListener(shell.BtnSound);
        layout.Button("BoutonMenu").AddClickListener(() => shell.BtnChangementScene(menu));
        layout.Button(SolutionOffer.Row).AddClickListener(play.BtnSolution);
        layout.Button("BoutonContinuer").AddClickListener(() => shell.BtnReturnBegin(false));
        layout.Button("BoutonQuitterPartie").AddClickListener(() => shell.BtnChangementScene(menu));
        // the end screen's own buttons: the explanation opens in the display panel, which lies above it
        layout.Button("BoutonExplication").AddClickListener(() => play.BtnPanneauAffichage(true));
        layout.Button("BoutonRetourMenu").AddClickListener(() => shell.BtnChangementScene(menu));
        // closing the display panel is what closes the phone
        Optional(layout, "FermerTelephone")?.AddClickListener(() => play.BtnPanneauAffichage(false));
    }

    /// <summary>The keypad and the questionnaire, where the layout has them.</summary>
    static void BindPhone(PlayLayout layout, IPhoneButtons phone)
    {
        for (int d = 0; d <= 9; d++)
        {
            int digit = d;
            Optional(layout, "ButtonTel" + d)?.AddClickListener(() => phone.BtnTelephone(digit));
        }
        Optional(layout, "BoutonTelC")?.AddClickListener(phone.BtnTelephoneC);
        Optional(layout, "BoutonTelOK")?.AddClickListener(phone.BtnTelephoneOK);
        for (int a = 1; a <= 3; a++)
        {
            int answer = a;
            Optional(layout, "AnswerQuestion" + a)?.AddClickListener(() => phone.ButtonAnswer(answer));
        }
    }

    static Button? Optional(PlayLayout layout, string name) => layout.Scene.FindAny(name)?.Get<Button>();
}
