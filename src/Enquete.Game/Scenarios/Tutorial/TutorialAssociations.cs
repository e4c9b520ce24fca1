using Enquete.Game.Play.Rules;

namespace Enquete.Game.Scenarios.Tutorial;

/// <summary>The slot sets validated on the board without the camera, tested in order; the first that holds applies.</summary>
public static class TutorialAssociations
{
    public static readonly CardRule<TutorialCase>[] Table = [];
}
