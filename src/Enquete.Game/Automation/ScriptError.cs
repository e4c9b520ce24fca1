namespace Enquete.Game.Automation;

/// <summary>A script line that cannot be read or carried out; the session stops with exit code 2.</summary>
internal sealed class ScriptError : Exception
{
    public ScriptError(int line, string message) : base(message) => Line = line;

    public int Line { get; }

    public string Report => $"script line {Line}: {Message}";
}
