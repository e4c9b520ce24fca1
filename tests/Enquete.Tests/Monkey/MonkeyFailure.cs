/*
 * Carries a broken game of random play out to the test report in a form that can be replayed. The
 * message is built, and the script written to a temporary file, while the exception is being
 * constructed; the whole script also stays in Script.
 */
using System.Text;

namespace Enquete.Tests.Monkey;

/// <summary>A game of random play that broke something: its seed, where, and the script that plays it again.</summary>
public sealed class MonkeyFailure : Exception
{
    public MonkeyFailure(int seed, int startScene, long frame, Exception cause, IReadOnlyList<string> script)
        : base(Describe(seed, startScene, frame, cause, script), cause)
    {
        Seed = seed;
        Script = string.Join("\n", script) + "\n";
    }

    public int Seed { get; }
    public string Script { get; }

    /// <summary>
    /// Runs before the constructor's body, as an argument of the base call. The file name depends
    /// on the seed alone, so a later failure with the same seed overwrites it.
    /// </summary>
    static string Describe(int seed, int startScene, long frame, Exception cause, IReadOnlyList<string> script)
    {
        var path = Path.Combine(Path.GetTempPath(), $"enquete-monkey-{seed}.txt");
        File.WriteAllText(path, string.Join("\n", script) + "\n");
        var sb = new StringBuilder();
        sb.Append($"random play from scene {startScene} with seed {seed} broke at frame {frame}, script line {script.Count}: ");
        // A broken rule explains itself by its message; for another exception the type and stack
        // trace are needed too.
        sb.AppendLine(cause is InvariantBroken ? cause.Message : cause.ToString());
        sb.AppendLine($"the same game as a script ({script.Count} lines, saved as {path}):");
        sb.AppendLine($"  dotnet run --project src/Enquete.Desktop -- --headless --script {path} --data $(mktemp -d)");
        // Only the message is shortened: of 500 lines it shows the last 400, nearest the failure,
        // while the file keeps all of them in full.
        foreach (var line in script.Count <= 400 ? script : script.Skip(script.Count - 400))
            sb.AppendLine(line.Length <= 200 ? line : line[..200] + $"… ({line.Length} characters)");
        return sb.ToString();
    }
}
