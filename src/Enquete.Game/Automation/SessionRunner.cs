using Enquete.Platform.Timing;

namespace Enquete.Game.Automation;

/// <summary>
/// Runs a scripted session: the whole script is read first (a malformed line stops it before any
/// frame), then the output folder is checked, then its commands drive the game. Exit codes: 0 when
/// the script ran to its end, 2 when a line cannot be read or carried out ("script line N: …" on the
/// error output), 1 for any other failure (a script or a folder that cannot be used, a failing game).
/// </summary>
public static class SessionRunner
{
    public static int Run(string scriptPath, string? outDir, ISessionDriver driver, TextWriter stdout, TextWriter stderr,
        Func<IWallClock, GameHost>? hostFactory = null)
    {
        StreamReader reader;
        try
        {
            if (Directory.Exists(scriptPath)) throw new IOException("it is a folder");
            reader = new StreamReader(scriptPath);
        }
        catch (Exception e) when (Files.IsFileFailure(e))
        {
            stderr.WriteLine($"cannot read the script {scriptPath}: {Files.Reason(e)}");
            return 1;
        }
        using (reader) return Run(reader, scriptPath, outDir, driver, stdout, stderr, hostFactory);
    }

    /// <summary>Runs a script given as text.</summary>
    public static int Run(TextReader script, string? outDir, ISessionDriver driver, TextWriter stdout, TextWriter stderr,
        Func<IWallClock, GameHost>? hostFactory = null) =>
        Run(script, null, outDir, driver, stdout, stderr, hostFactory);

    static int Run(TextReader script, string? scriptPath, string? outDir, ISessionDriver driver, TextWriter stdout, TextWriter stderr,
        Func<IWallClock, GameHost>? hostFactory)
    {
        List<SessionCommands.Bound> commands;
        try
        {
            commands = SessionCommands.Read(script);
        }
        catch (ScriptError e)
        {
            stderr.WriteLine(e.Report);
            return 2;
        }
        catch (Exception e) when (Files.IsFileFailure(e))
        {
            stderr.WriteLine($"cannot read the script{(scriptPath == null ? "" : " " + scriptPath)}: {Files.Reason(e)}");
            return 1;
        }

        // found now rather than at the first dump or shot, whichever would have come first
        if (outDir != null && Files.FolderProblem(outDir) is { } problem)
        {
            stderr.WriteLine($"cannot write to the output folder {outDir}: {problem}");
            return 1;
        }

        IWallClock clock = driver.Windowed ? new ShiftedWallClock() : new SimulatedWallClock();
        Session? session = null;
        try
        {
            var host = hostFactory?.Invoke(clock) ?? new GameHost(clock);
            session = new Session(host, driver, outDir, stdout);
            foreach (var command in commands) session.Carry(command);
            session.EnsureStarted();
            return 0;
        }
        catch (ScriptError e)
        {
            stderr.WriteLine(e.Report);
            return 2;
        }
        catch (Exception e)
        {
            int line = session?.Line ?? 0;
            var where = line > 0 ? $" at script line {line}" : "";
            // what the session writes says itself what it could not write; anything else is a fault of the game
            var what = e is SessionOutputException ? e.Message : $"{e.GetType().Name}: {e.Message}";
            stderr.WriteLine($"the session failed{where}: {what}");
            return 1;
        }
    }
}
