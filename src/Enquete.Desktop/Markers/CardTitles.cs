using Enquete.Game.Play;
using Enquete.Game.Scenarios.Investigation1;
using Enquete.Game.Scenarios.Tutorial;

namespace Enquete.Desktop.Markers;

/// <summary>
/// The French name printed under each card's marker, by card index: the name its description gives,
/// and for the base card (which has none) the name of the scene that stands on it.
/// </summary>
public static class CardTitles
{
    public static string Investigation1(int k) => k == 0 ? "Scène du crime" : Named(Investigation1Scenario.Rules, Investigation1Scenario.Cards, k);

    public static string Tutorial(int k) => k == 0 ? "Le colis piégé" : Named(TutorialScenario.Rules, TutorialScenario.Cards, k);

    static string Named<T>(RuleBook<T> rules, CardNames cards, int k) where T : IPlayCase =>
        (uint)k < (uint)cards.Count ? rules.Card(cards.Label(k))?.Name ?? "" : "";
}
