using Enquete.Game.Play.Rules;

namespace Enquete.Game.Scenarios.Tutorial;

/// <summary>The descriptions of the twelve cards, by what their slot reads.</summary>
public static class TutorialCatalogue
{
    public static readonly CardDescription[] Table = [];
}
