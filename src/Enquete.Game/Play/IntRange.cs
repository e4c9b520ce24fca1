namespace Enquete.Game.Play;

/// <summary>Whole numbers from <see cref="Min"/> to <see cref="Max"/>, both included.</summary>
public readonly record struct IntRange(int Min, int Max)
{
    public static readonly IntRange Any = new(int.MinValue, int.MaxValue);

    public static IntRange AtMost(int max) => new(int.MinValue, max);
    public static IntRange Above(int limit) => new(limit + 1, int.MaxValue);

    public bool Contains(int value) => value >= Min && value <= Max;
}
