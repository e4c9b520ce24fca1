/*
 * Feeds a script to SessionRunner with a headless driver, captures both outputs in memory and
 * parses each non-empty output line as one JSON dump. The other helpers read such a dump: Named
 * finds an object by name, and LabelUnder and Active start from what it returns.
 */
using System.Text.Json;
using Enquete.Game.Automation;
using Enquete.Game.Shell;

namespace Enquete.Tests.Automation;

/// <summary>A scripted session played headless against the real scenes of the game, and what its dumps show.</summary>
public static class GameSession
{
    public static (int Code, string Error, List<JsonElement> Dumps) Run(string script)
    {
        // This flag is static and outlives a run, so it is reset to give each session the same
        // start.
        ScriptScene.NoRepeatPresentation = false;
        var stdout = new StringWriter();
        var stderr = new StringWriter();
        int code = SessionRunner.Run(new StringReader(script), null, new HeadlessDriver(), stdout, stderr);
        var dumps = stdout.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(l => JsonDocument.Parse(l).RootElement).ToList();
        return (code, stderr.ToString(), dumps);
    }

    /// <summary>
    /// Throws when no object has the name, so a lookup also proves that the object is in the dump;
    /// with duplicates, the first wins.
    /// </summary>
    public static JsonElement Named(JsonElement dump, string name) =>
        dump.GetProperty("objects").EnumerateArray().First(o => o.GetProperty("name").GetString() == name);

    /// <summary>The first label on the object of that name or below it.</summary>
    public static string? LabelUnder(JsonElement dump, string name)
    {
        // Matches on the path because the label may sit on a child; objects without a label yield
        // null and are passed over, and null comes back if none has one.
        var path = Named(dump, name).GetProperty("path").GetString()!;
        return dump.GetProperty("objects").EnumerateArray()
            .Where(o => o.GetProperty("path").GetString()!.StartsWith(path))
            .Select(o => o.TryGetProperty("label", out var l) ? l.GetString() : null)
            .FirstOrDefault(l => l != null);
    }

    public static bool Active(JsonElement dump, string name) => Named(dump, name).GetProperty("activeInHierarchy").GetBoolean();
}
