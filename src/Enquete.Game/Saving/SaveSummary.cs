namespace Enquete.Game.Saving;

/// <summary>What the menu says of a saved game: which scene, how much time was left and how many cards were found.</summary>
public sealed record SaveSummary(string Scene, int BuildIndex, double SecondsLeft, int CardsFound, int Cards);
