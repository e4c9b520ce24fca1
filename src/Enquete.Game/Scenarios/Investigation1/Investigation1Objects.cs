using Enquete.Game.Play.Rules;

namespace Enquete.Game.Scenarios.Investigation1;

/// <summary>The objects of the crime scene, scanned with the camera or touched without, in the order they are tested.</summary>
public static class Investigation1Objects
{
    public static readonly ObjectRule<Investigation1Case>[] Table = [];
}
