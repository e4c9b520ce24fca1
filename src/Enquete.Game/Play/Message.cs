namespace Enquete.Game.Play;

/// <summary>
/// A message of the display panel: a head and a tail given by the game to the letter, and the prose
/// between them. Rules keep the three apart so that a table can be read, checked and printed by part.
/// </summary>
public sealed record Message(string Head, string Body, string Tail)
{
    public string Text => Head + Body + Tail;
}
