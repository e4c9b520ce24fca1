using Enquete.Game.Play.Rules;

namespace Enquete.Game.Scenarios.Investigation1;

/// <summary>The card sets held up to the camera, tested in order when the scan ray hits nothing; the first that holds fires.</summary>
public static class Investigation1Cards
{
    public static readonly CardRule<Investigation1Case>[] Table = [];
}
