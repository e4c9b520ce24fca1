namespace Enquete.Game.Play;

/// <summary>
/// A set of cards and what it reveals: with the camera the cards held up in view, without it the
/// slots selected on the board. The reveals happen only while the guard slot is still hidden; the
/// message, the discards and the effect happen every time the rule fires.
/// </summary>
/// <param name="Id">The rule's name in its table ("C1", "row 10").</param>
/// <param name="Cards">Every one of these must be in view (or selected).</param>
/// <param name="Count">The exact number of cards in view (or slots selected); null: any number.</param>
/// <param name="Guard">The slot whose being hidden lets the reveals happen; null: they always do.</param>
/// <param name="Effect">What the rule does besides reveals, discards and its message (a prompt, a panel).</param>
public sealed record CardRule<T>(string Id, int[] Cards, int? Count, int? Guard = null, int[]? Reveals = null,
    int[]? Discards = null, Message? Message = null, Action<T>? Effect = null) where T : IPlayCase
{
    /// <summary>At least one of these must be in view too (the suspects of an accusation); empty: no such test.</summary>
    public int[] AnyOf { get; init; } = [];

    /// <summary>A condition beyond the cards in view, for the rare rule that needs one.</summary>
    public Func<T, bool>? Also { get; init; }

    public bool Matches(T subject)
    {
        var play = subject.Play;
        if (Count is int n && play.CardsInHand != n) return false;
        for (int i = 0; i < Cards.Length; i++)
            if (!play.Holds(Cards[i])) return false;
        if (AnyOf.Length > 0 && !HoldsAny(play)) return false;
        return Also == null || Also(subject);
    }

    bool HoldsAny(PlayState play)
    {
        for (int i = 0; i < AnyOf.Length; i++)
            if (play.Holds(AnyOf[i])) return true;
        return false;
    }

    public void Fire(T subject)
    {
        var play = subject.Play;
        var board = play.Board;
        if (Reveals != null && (Guard is not int g || board.IsHidden(g)))
            foreach (var n in Reveals) board.Reveal(n);
        if (Message != null) play.Write(Message, Reveals);
        if (Discards != null)
            foreach (var n in Discards) board.Discard(n);
        Effect?.Invoke(subject);
    }
}
