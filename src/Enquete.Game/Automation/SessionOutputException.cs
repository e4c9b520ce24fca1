namespace Enquete.Game.Automation;

/// <summary>A snapshot or a screenshot that could not be written: the session stops with exit code 1.</summary>
internal sealed class SessionOutputException : IOException
{
    public SessionOutputException(string message, Exception inner) : base(message, inner) { }
}
