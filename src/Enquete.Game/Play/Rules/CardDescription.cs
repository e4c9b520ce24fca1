namespace Enquete.Game.Play.Rules;

/// <summary>A card's description in the card view, found by what its slot's label reads ("28", "D").</summary>
public sealed record CardDescription(string Label, string Text);
