using Enquete.Game.Play.Rules;

namespace Enquete.Game.Scenarios.Tutorial;

/// <summary>The hints by stage, in order: every hint that holds writes, so the last one is read.</summary>
public static class TutorialHints
{
    public static readonly HintRule<TutorialCase>[] Table = [];
}
