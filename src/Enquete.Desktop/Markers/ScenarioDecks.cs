using Enquete.Game.Play;
using Enquete.Game.Recognition;
using Enquete.Game.Scenarios.Investigation1;
using Enquete.Game.Scenarios.Tutorial;
using Enquete.Platform.SceneGraph;

namespace Enquete.Desktop.Markers;

/// <summary>
/// The decks the printed cards and the webcam know: each scenario's reference names, with the
/// marker id its card 0 carries. The only place that says where the reference names and the set
/// of a camera scene come from; the first ids are fixed so that cards printed once keep working
/// when a deck grows.
/// </summary>
public static class ScenarioDecks
{
    public sealed record Deck(string Title, CardNames Cards, int FirstMarkerId, Func<int, string> CardTitle);

    public static readonly IReadOnlyList<Deck> All =
    [
        new("Enquête 1 — Mort d’un détective", Investigation1Scenario.Cards, 0, CardTitles.Investigation1),
        new("Tutoriel — La bombe", TutorialScenario.Cards, 60, CardTitles.Tutorial),
    ];

    /// <summary>The object that holds a camera scene's 3D set, which stands on the base card.</summary>
    public static SceneObject? SetRoot(Scene scene) => scene.FindScript<CardDetector>()?.Root;
}
