
namespace Enquete.Game.Play;

/// <summary>
/// What a scenario tells the play core about itself: its cards and board, its countdown, how it
/// scores and ranks, the gauges of its card sets, the two slots whose association opens a prompt of
/// its own, and the explanations of its endings. Each scenario owns one, beside its rule book.
/// </summary>
/// <param name="Cards">The reference names of the cards the camera can see (card 0: the base card).</param>
/// <param name="Slots">Entries of the board arrays; slot 0 is never built.</param>
/// <param name="Board">How the board is sized and counted with the camera.</param>
/// <param name="BoardNoCamera">The same without the camera.</param>
/// <param name="Minutes">Length of the countdown.</param>
/// <param name="WaitsToStart">The countdown waits for the scenario to start it (the tutorial's gift).</param>
/// <param name="ReservedSlots">Slots whose association opens a prompt instead of the display panel.</param>
public sealed record PlayScenario(CardNames Cards, int Slots, BoardRules Board, BoardRules BoardNoCamera, double Minutes,
    bool WaitsToStart, ScoreRules Score, GaugeRule[] Gauges, (int A, int B) ReservedSlots, string? WonExplanation,
    string? LostExplanation)
{
    /// <summary>The case file a new game opens on.</summary>
    public Briefing? Briefing { get; init; }

    /// <summary>The people the notebook's « Personnes » page can name, in its order.</summary>
    public Person[] People { get; init; } = [];
}
