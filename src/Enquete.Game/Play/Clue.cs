namespace Enquete.Game.Play;

/// <summary>A name, number, plate or title read in a text, as the text writes it and as the search bar expects it.</summary>
internal readonly record struct Clue(string Shown, string Query);
