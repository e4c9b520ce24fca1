using Enquete.Game.Play.Rules;

namespace Enquete.Game.Scenarios.Tutorial;

/// <summary>The gift and the bomb's parts, scanned or touched, in the order they are tested.</summary>
public static class TutorialObjects
{
    public static readonly ObjectRule<TutorialCase>[] Table = [];
}
