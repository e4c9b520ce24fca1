using Enquete.Game.Play.Rules;

namespace Enquete.Game.Scenarios.Investigation1;

/// <summary>The slot sets validated on the board without the camera, tested in order; the first that holds applies.</summary>
public static class Investigation1Associations
{
    public static readonly CardRule<Investigation1Case>[] Table = [];
}
