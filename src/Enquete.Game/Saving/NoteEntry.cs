namespace Enquete.Game.Saving;

/// <summary>A message of the display panel as the case notebook keeps it: the clock when it was shown, and its text.</summary>
public sealed record NoteEntry(string TimeLeft, string Text);
