namespace Enquete.Game.Play;

/// <summary>One entry of an ordered rule table: when the condition holds, the effect applies.</summary>
public sealed record Rule<T>(Func<T, bool> When, Action<T> Then);
