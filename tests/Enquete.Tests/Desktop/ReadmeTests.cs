/*
 * Holds the README's examples to the built program: one test pins which code lines it contains,
 * the other two launch them. xunit makes a new instance for each test, so each one parses the
 * README afresh and gets its own temporary folder, which Dispose deletes. That folder is the
 * working directory of the launches, so SaveDemo must put demo.txt there before the first one
 * starts.
 */
using System.Text.Json;

namespace Enquete.Tests.Desktop;

/// <summary>Every example of the README runs as printed (the built program stands in for "dotnet run").</summary>
public sealed class ReadmeTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("enquete-readme-").FullName;
    readonly ReadmeExamples examples = ReadmeExamples.Read();

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Assert.Single hands back the one script block and fails when the README has none or several.
    /// </summary>
    void SaveDemo() => File.WriteAllText(Path.Combine(folder, "demo.txt"), Assert.Single(examples.Scripts));

    [Fact]
    public void Every_example_is_a_launch_the_script_the_test_command_or_the_synopsis()
    {
        Assert.Equal(6, examples.Launches.Count);
        // the test commands run this very test; the synopsis is no command line
        // the synopsis is the program's own usage line, word for word
        string[] synopsis = Enquete.Desktop.Launch.CommandLine.Usage.Split('\n').Select(l => l.Trim()).ToArray();
        // The order counts: Others is filled from the top of the README down, with each line
        // trimmed, so a command added there belongs at the same place here.
        Assert.Equal([
            "bash packaging/package.sh",
            "dotnet test Enquete.slnx",
            "ENQUETE_MONKEY_FRAMES=1000000 dotnet test Enquete.slnx --filter FullyQualifiedName~Monkey",
            "ENQUETE_MONKEY_SEED=2027 dotnet test Enquete.slnx --filter FullyQualifiedName~Monkey",
            .. synopsis,
            "bash bench/frames.sh",
        ], examples.Others);
        Assert.Contains("saved as `demo.txt`", File.ReadAllText(Path.Combine(ReadmeExamples.Folder, "README.md")));
    }

    [Fact]
    public void The_headless_examples_play_the_demo_to_its_end()
    {
        SaveDemo();
        var headless = examples.Launches.Where(l => l.Headless).ToList();
        // Without this the loop would pass with nothing to run.
        Assert.NotEmpty(headless);
        foreach (var launch in headless)
        {
            var run = ProgramRun.Start(launch.Args, folder, withDisplay: false);
            Assert.True(run.ExitCode == 0, $"{launch.Line}: {run.Stderr}");
            var dump = JsonDocument.Parse(File.ReadAllText(Path.Combine(folder, "out", "dump-1.json"))).RootElement;
            Assert.Equal("SceneEnquete1NoAR", dump.GetProperty("scene").GetProperty("name").GetString());
        }
    }

    [WindowFact]
    public void The_window_examples_run_as_printed()
    {
        SaveDemo();
        foreach (var launch in examples.Launches.Where(l => !l.Headless))
        {
            // These launches end by themselves, so their exit code can be checked.
            if (launch.Scripted || launch.Benched)
            {
                var run = ProgramRun.Start(launch.Args, folder);
                Assert.True(run.ExitCode == 0, $"{launch.Line}: {run.Stderr}");
            }
            // the game for people runs until someone quits it
            else Assert.True(ProgramRun.StillRunningAfter(launch.Args, folder, TimeSpan.FromSeconds(2)), launch.Line);
        }
    }
}
