/*
 * Checks how a session treats its input and output before the game gets going: line ends, length
 * caps, unreadable script paths and unusable output folders. Most tests run a text through
 * SessionRun, while those about script paths call SessionRunner with a path directly. A null Host
 * is the proof that a run was refused early, since SessionRun sets it when the runner asks for the
 * host. Exit code 2 stands for a faulty script, and 1 for a path that cannot be read or written.
 */
using Enquete.Game.Automation;

namespace Enquete.Tests.Automation;

/// <summary>What a session makes of the file it is given: line ends, sizes, folders, an output that cannot be written.</summary>
public sealed class ScriptInputTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so every case has its own folder, removed by
    /// Dispose.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("enquete-input-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// The last case mixes the ends, adds blank lines and leaves the final line without an end.
    /// </summary>
    [Theory]
    [InlineData("start 90\nframes 2\ndump\n")]
    [InlineData("start 90\r\nframes 2\r\ndump\r\n")]
    [InlineData("start 90\rframes 2\rdump\r")]
    [InlineData("start 90\r\rframes 2\n\r\ndump")]
    public void Every_kind_of_line_end_reads_the_same(string script)
    {
        var run = SessionRun.Of(script);
        Assert.True(run.ExitCode == 0, run.Error);
        Assert.Equal(2, Assert.Single(run.Dumps).GetProperty("frame").GetInt32());
    }

    [Fact]
    public void Lines_keep_their_numbers_whatever_ends_them() =>
        Assert.Equal([1, 3, 4], ScriptTokenizer.Tokenize("start 3\r\rdump\r\nframes 1\n").Select(l => l.Number));

    public static TheoryData<string, string> Oversized => new()
    {
        { "start 90\n# " + new string('x', ScriptLines.MaxLineLength), "script line 2: the line is longer than 100000 characters" },
        { "start 90\n" + new string('\0', 50 * ScriptLines.MaxLineLength), "script line 2: the line is longer than 100000 characters" },
        { string.Concat(Enumerable.Repeat("frames 1\n", ScriptLines.MaxScriptLength / 9 + 1000)), "script line 1111112: the script is longer than 10000000 characters" },
    };

    [Theory]
    [MemberData(nameof(Oversized))]
    public void A_line_or_a_script_over_its_cap_is_refused_before_any_frame(string script, string message)
    {
        var run = SessionRun.Of(script);
        Assert.Equal(2, run.ExitCode);
        Assert.Equal(message, run.Error.TrimEnd('\n'));
        Assert.Null(run.Host);
    }

    /// <summary>
    /// The command and its quotes add 7 characters to the 99980 of the text, which stays under
    /// 100000. In UTF-8 the accents would take two bytes each, so a cap counted in bytes would
    /// refuse this line.
    /// </summary>
    [Fact]
    public void A_long_line_within_the_cap_is_read_whole()
    {
        var text = new string('é', ScriptLines.MaxLineLength - 20);
        var run = SessionRun.Of($"start 90\nframes 1\nclick Recherche\ntype \"{text}\"\nsubmit\n");
        Assert.True(run.ExitCode == 0, run.Error);
        Assert.Equal(text, run.Probe.Searched);
    }

    [Fact]
    public void A_folder_given_as_the_script_is_called_a_folder()
    {
        var error = new StringWriter();
        Assert.Equal(1, SessionRunner.Run(folder, null, new HeadlessDriver(), TextWriter.Null, error));
        Assert.Equal($"cannot read the script {folder}: it is a folder", error.ToString().Trim());
    }

    [Fact]
    public void A_missing_script_is_called_missing()
    {
        var error = new StringWriter();
        var path = Path.Combine(folder, "absent.txt");
        Assert.Equal(1, SessionRunner.Run(path, null, new HeadlessDriver(), TextWriter.Null, error));
        Assert.Equal($"cannot read the script {path}: there is no such file or folder", error.ToString().Trim());
    }

    /// <summary>
    /// An empty reason means that the test checks the message up to the folder's name and leaves
    /// the rest open. On Linux, /proc exists but takes no new files.
    /// </summary>
    public static TheoryData<string, string> Unwritable => new()
    {
        { "in-the-way.txt", "it is a file" },
        { "in-the-way.txt/out", "" },
        { "/proc", "" },
    };

    [Theory]
    [MemberData(nameof(Unwritable))]
    public void An_output_folder_that_cannot_be_written_is_found_before_the_first_frame_whatever_writes_first(string outDir, string reason)
    {
        File.WriteAllText(Path.Combine(folder, "in-the-way.txt"), "");
        var dir = Path.IsPathRooted(outDir) ? outDir : Path.Combine(folder, outDir);
        var lines = new List<string>();
        // One script would write a dump first and the other a shot. Both must fail with the same
        // message, so the check cannot depend on the command. The recording window is there
        // because a shot is refused without one.
        foreach (var script in new[] { "start 90\nframes 5\ndump\n", "start 90\nframes 5\nshot menu\n" })
        {
            var run = SessionRun.Of(script, dir, new RecordingWindow());
            Assert.Equal(1, run.ExitCode);
            Assert.Null(run.Host);
            lines.Add(run.Error.TrimEnd('\n'));
        }
        Assert.Equal(lines[0], lines[1]);
        Assert.StartsWith($"cannot write to the output folder {dir}: {reason}", lines[0]);
        Assert.Single(lines[0].Split('\n'));
    }
}
