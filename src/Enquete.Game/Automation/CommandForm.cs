namespace Enquete.Game.Automation;

/// <summary>When a command may come in a script.</summary>
internal enum CommandPlace
{
    /// <summary>Sets up the launch: before the first frame.</summary>
    Setup,
    /// <summary>Anywhere; does not need the scene to have started.</summary>
    Anywhere,
    /// <summary>Works on the running scene, which starts before the first such command.</summary>
    Scene,
}

/// <summary>
/// One script command: its words, where it may come, and how its arguments become an action.
/// Binding reads every argument, so a malformed line is reported before anything runs.
/// </summary>
internal sealed record CommandForm(string Name, string Usage, CommandPlace Place, Func<ScriptArgs, Action<Session>> Bind)
{
    public int Arity => Usage.Split(' ', StringSplitOptions.RemoveEmptyEntries).Length - 1;
}
