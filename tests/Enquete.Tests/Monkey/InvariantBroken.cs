namespace Enquete.Tests.Monkey;

/// <summary>A rule of the game that random play broke.</summary>
public sealed class InvariantBroken : Exception
{
    public InvariantBroken(string message) : base(message) { }
}
