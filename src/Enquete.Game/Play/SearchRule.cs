namespace Enquete.Game.Play;

/// <summary>A search-bar keyword: the whole typed text, lower-cased unless <see cref="AsTyped"/>, must equal it.</summary>
public sealed record SearchRule<T>(string Keyword, Action<T> Then, bool AsTyped = false)
{
    public bool Matches(string typed, string lowered) => string.Equals(AsTyped ? typed : lowered, Keyword, StringComparison.Ordinal);
}
