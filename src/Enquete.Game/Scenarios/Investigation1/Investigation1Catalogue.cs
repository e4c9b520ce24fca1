using Enquete.Game.Play.Rules;

namespace Enquete.Game.Scenarios.Investigation1;

/// <summary>The descriptions of the 43 evidence cards and the 13 suspects, by what their slot reads.</summary>
public static class Investigation1Catalogue
{
    public static readonly CardDescription[] Table = [];
}
