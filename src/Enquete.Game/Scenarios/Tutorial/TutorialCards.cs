using Enquete.Game.Play.Rules;

namespace Enquete.Game.Scenarios.Tutorial;

/// <summary>The card sets held up to the camera, tested in order when the scan ray hits nothing; the first that holds fires.</summary>
public static class TutorialCards
{
    public static readonly CardRule<TutorialCase>[] Table = [];
}
