namespace Enquete.Game.Play;

/// <summary>Someone the case's texts speak of, and the board slot of their card (0: they have none).</summary>
public sealed record Person(string Name, char Letter, int Slot);
