using Enquete.Game.Scenarios.Investigation1;
using Enquete.Game.Scenarios.Tutorial;

namespace Enquete.Game.Scenarios;

/// <summary>
/// The decks of the box. The first marker ids are fixed so that cards printed once keep working
/// when a deck grows.
/// </summary>
public static class Decks
{
    public static readonly IReadOnlyList<Deck> All =
    [
        new("Enquête 1 — Mort d’un détective", Investigation1Scenario.Cards, 0),
        new("Tutoriel — La bombe", TutorialScenario.Cards, 60),
    ];
}
