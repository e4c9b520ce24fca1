using Enquete.Game.Play.Rules;

namespace Enquete.Game.Scenarios.Investigation1;

/// <summary>The hints by progress, in order: every hint that holds writes, so the last one is read.</summary>
public static class Investigation1Hints
{
    public static readonly HintRule<Investigation1Case>[] Table = [];
}
