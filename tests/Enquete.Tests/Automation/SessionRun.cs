using System.Text.Json;
using Enquete.Game;
using Enquete.Game.Automation;

namespace Enquete.Tests.Automation;

/// <summary>One headless run of a script over the probe scenes, with what it printed.</summary>
public sealed class SessionRun
{
    public int ExitCode { get; private init; }
    public string Out { get; private init; } = "";
    public string Error { get; private init; } = "";
    public GameHost Host { get; private init; } = null!;

    public static SessionRun Of(string script, string? outDir = null, ISessionDriver? driver = null)
    {
        GameHost? host = null;
        var stdout = new StringWriter();
        var stderr = new StringWriter();
        int code = SessionRunner.Run(new StringReader(script), outDir, driver ?? new HeadlessDriver(), stdout, stderr,
            clock => host = ProbeScenes.Host(clock));
        return new SessionRun { ExitCode = code, Out = stdout.ToString(), Error = stderr.ToString(), Host = host! };
    }

    /// <summary>The dumps printed to standard output, one JSON document a line.</summary>
    public List<JsonElement> Dumps =>
        Out.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(l => JsonDocument.Parse(l).RootElement).ToList();

    public ProbeScript Probe => Host.Scene!.FindScript<ProbeScript>()!;
}
