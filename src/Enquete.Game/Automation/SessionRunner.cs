using Enquete.Platform.Timing;

namespace Enquete.Game.Automation;

/// <summary>
/// Runs a scripted session: the whole script is read first (a malformed line stops it before any
/// frame), then its commands drive the game. Exit codes: 0 when the script ran to its end, 2 when
/// a line cannot be read or carried out ("script line N: …" on the error output), 1 for any other
/// failure.
/// </summary>
public static class SessionRunner
{
    public static int Run(string scriptPath, string? outDir, ISessionDriver driver, TextWriter stdout, TextWriter stderr,
        Func<IWallClock, GameHost>? hostFactory = null)
    {
        string text;
        try
        {
            text = File.ReadAllText(scriptPath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            stderr.WriteLine($"cannot read the script {scriptPath}: {e.Message}");
            return 1;
        }
        return Run(new StringReader(text), outDir, driver, stdout, stderr, hostFactory);
    }

    /// <summary>Runs a script given as text.</summary>
    public static int Run(TextReader script, string? outDir, ISessionDriver driver, TextWriter stdout, TextWriter stderr,
        Func<IWallClock, GameHost>? hostFactory = null)
    {
        List<SessionCommands.Bound> commands;
        try
        {
            commands = SessionCommands.Read(script.ReadToEnd());
        }
        catch (ScriptError e)
        {
            stderr.WriteLine(e.Report);
            return 2;
        }

        if (outDir != null)
        {
            try
            {
                Directory.CreateDirectory(outDir);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
            {
                stderr.WriteLine($"cannot create the output folder {outDir}: {e.Message}");
                return 1;
            }
        }

        IWallClock clock = driver.Windowed ? new ShiftedWallClock() : new SimulatedWallClock();
        int line = 0;
        try
        {
            var host = hostFactory?.Invoke(clock) ?? new GameHost(clock);
            var session = new Session(host, driver, outDir, stdout);
            foreach (var command in commands)
            {
                line = session.Line = command.Line;
                if (command.Place == CommandPlace.Scene) session.EnsureStarted();
                command.Run(session);
            }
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
            var where = line > 0 ? $" at script line {line}" : "";
            stderr.WriteLine($"the session failed{where}: {e.GetType().Name}: {e.Message}");
            return 1;
        }
    }
}
