using Enquete.Game.Play;

namespace Enquete.Game.Scenarios.Tutorial;

/// <summary>How close the cards in view are to a combination of the tutorial, by number of cards.</summary>
internal static class TutorialGauges
{
    public static readonly GaugeRule[] Table =
    [
        new(1, [[new([0, 10], AnyOf: true)]], [0f, 1f]),
        // half for any card of a pair, full for the screwdriver with the detonator or the pliers with a wire
        new(2, [[new([8, 9])], [new([3], AnyOf: true), new([1, 2], AnyOf: true)]], [0f, 0.5f, 1f]),
        new(3, [[new([4, 5, 6])]], [0f, 0.34f, 0.68f, 1.02f]),
    ];
}
