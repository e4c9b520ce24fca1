namespace Enquete.Game.Automation;

/// <summary>The words of one non-empty script line and its number in the file (from 1).</summary>
internal sealed record ScriptLine(int Number, IReadOnlyList<string> Words);
