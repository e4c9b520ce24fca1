using Enquete.Game.Play;
using Enquete.Game.Recognition;
using Enquete.Game.Saving;
using Enquete.Platform.Tracking;

namespace Enquete.Game.Scenes.PlayScreen;

/// <summary>
/// The camera investigation's first steps, as the tutorial has its own: "show the base card"
/// until the base card is in view, then "aim and scan" while it is; both go for good once the
/// display panel has opened (the first scan has told the players something, or they have read it).
/// </summary>
internal sealed class CameraGuide : SceneScript
{
    public SceneObject? StepBase;
    public SceneObject? StepScan;

    SceneObject? PanneauDAffichage;
    Notebook? notebook;
    string? baseCard;
    bool done;
    readonly SceneLookup briefing = new(Briefing.Layer);

    protected override void Start()
    {
        var scene = Context.CurrentScene;
        baseCard = scene?.FindScript<CardDetector>()?.Cards.BaseCard;
        PanneauDAffichage = scene?.FindAny(ObjectNames.PanneauDAffichage);
        notebook = scene?.FindScript<Notebook>();
    }

    protected override void Update()
    {
        // a resumed game whose notebook holds a message after the case file has had its panel open, closed since
        if (!done && (PanneauDAffichage is { ActiveInHierarchy: true } || notebook is { Entries.Count: > 1 })) done = true;
        bool baseSeen = baseCard != null && Context.Tracking.Find(baseCard)?.State == TrackingState.Tracking;
        // the case file is read first
        bool reading = briefing.Find(Context) != null;
        Show(StepBase, !done && !reading && !baseSeen);
        Show(StepScan, !done && !reading && baseSeen);
    }

    static void Show(SceneObject? step, bool shown)
    {
        if (step != null && step.ActiveSelf != shown) step.SetActive(shown);
    }
}
