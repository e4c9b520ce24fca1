namespace Enquete.Game.Play;

/// <summary>
/// A search-bar keyword: the whole typed text, lower-cased (French lower-casing, which lowers É)
/// unless <see cref="AsTyped"/>, must equal one of its forms. No trimming: a stray space fails.
/// </summary>
public sealed record SearchRule<T>(string Id, string[] Forms, Message Message, int[]? Reveals = null, int[]? Discards = null,
    Action<T>? Effect = null, bool AsTyped = false) where T : IPlayCase
{
    public bool Matches(string typed, string lowered)
    {
        var text = AsTyped ? typed : lowered;
        for (int i = 0; i < Forms.Length; i++)
            if (string.Equals(text, Forms[i], StringComparison.Ordinal)) return true;
        return false;
    }

    public void Fire(T subject)
    {
        var play = subject.Play;
        Effect?.Invoke(subject);
        if (Discards != null)
            foreach (var n in Discards) play.Board.Discard(n);
        if (Reveals != null)
            foreach (var n in Reveals) play.Board.Reveal(n);
        play.Write(Message, Reveals);
    }
}
