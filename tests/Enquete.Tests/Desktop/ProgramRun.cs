using System.Diagnostics;

namespace Enquete.Tests.Desktop;

/// <summary>Runs the built program (it sits beside the tests) and collects what it printed.</summary>
public static class ProgramRun
{
    public sealed record Result(int ExitCode, string Stdout, string Stderr);

    /// <summary>
    /// Where a program run by the tests keeps its games: never the players' own data folder, and one of
    /// its own for each run, since one program at a time may use a data folder.
    /// </summary>
    static string DataHome => Directory.CreateTempSubdirectory("enquete-data-").FullName;

    /// <summary>The same for the cache (what a launch notes for the next): never the players' own.</summary>
    static string CacheHome => Directory.CreateTempSubdirectory("enquete-cache-").FullName;

    /// <param name="closedStdout">the program starts with its standard output closed (through the shell)</param>
    public static Result Start(IEnumerable<string> args, string workingDirectory, bool withDisplay = true,
        IReadOnlyDictionary<string, string>? environment = null, bool closedStdout = false)
    {
        var info = new ProcessStartInfo(closedStdout ? "bash" : "dotnet")
        {
            WorkingDirectory = workingDirectory,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (closedStdout)
            foreach (var word in new[] { "-c", "exec \"$@\" >&-", "bash", "dotnet" }) info.ArgumentList.Add(word);
        info.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "enquete.dll"));
        foreach (var a in args) info.ArgumentList.Add(a);
        info.Environment["XDG_DATA_HOME"] = DataHome;
        info.Environment["XDG_CACHE_HOME"] = CacheHome;
        foreach (var (name, value) in environment ?? new Dictionary<string, string>()) info.Environment[name] = value;
        if (!withDisplay)
        {
            info.Environment.Remove("DISPLAY");
            info.Environment.Remove("WAYLAND_DISPLAY");
        }
        using var process = Process.Start(info)!;
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromSeconds(90)))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException("the program did not finish in 90 s");
        }
        return new Result(process.ExitCode, stdout.Result, stderr.Result);
    }

    /// <summary>Starts the program for people (it never ends by itself) and tells whether it is still running after a while.</summary>
    public static bool StillRunningAfter(IEnumerable<string> args, string workingDirectory, TimeSpan wait)
    {
        var info = new ProcessStartInfo("dotnet") { WorkingDirectory = workingDirectory, RedirectStandardOutput = true, RedirectStandardError = true };
        info.Environment["XDG_DATA_HOME"] = DataHome;
        info.Environment["XDG_CACHE_HOME"] = CacheHome;
        info.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "enquete.dll"));
        foreach (var a in args) info.ArgumentList.Add(a);
        using var process = Process.Start(info)!;
        _ = process.StandardOutput.ReadToEndAsync();
        _ = process.StandardError.ReadToEndAsync();
        bool ended = process.WaitForExit(wait);
        if (!ended) process.Kill(entireProcessTree: true);
        return !ended;
    }
}
