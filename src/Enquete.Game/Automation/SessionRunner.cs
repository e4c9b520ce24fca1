namespace Enquete.Game.Automation;

/// <summary>Runs a scripted session (see the README's "Scripted sessions") and returns the exit code.</summary>
public static class SessionRunner
{
    public static int Run(string scriptPath, string? outDir, ISessionDriver driver, TextWriter stdout, TextWriter stderr,
        Func<Enquete.Platform.Timing.IWallClock, GameHost>? hostFactory = null)
    {
        throw new NotImplementedException();
    }
}
