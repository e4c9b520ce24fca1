using Enquete.Game.Saving;
using Enquete.Tests.Desktop;

namespace Enquete.Tests.Saving;

/// <summary>A second program started on a data folder another one uses says so in one line, and leaves its saves alone.</summary>
public class DataFolderLockTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("enquete-lock-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_second_program_on_the_same_data_folder_says_so_in_one_line_and_stops()
    {
        var data = Path.Combine(folder, "donnees");
        File.WriteAllText(Path.Combine(folder, "s.txt"), "start 3\nframes 400\nclick BoutonAide\nframes 60\n");
        using (var first = SaveStore.Open(data))
        {
            Assert.NotNull(first);
            var run = ProgramRun.Start(["--headless", "--script", "s.txt", "--data", data], folder);
            Assert.Equal(1, run.ExitCode);
            Assert.Equal($"enquete: another copy of the game is using the data folder {data}: close it first", run.Stderr.Trim());
            Assert.Empty(Directory.GetFiles(data, "partie-*"));
        }
        // once the first has gone, the folder is free
        var second = ProgramRun.Start(["--headless", "--script", "s.txt", "--data", data], folder);
        Assert.True(second.ExitCode == 0, second.Stderr);
        Assert.Single(Directory.GetFiles(data, "partie-SceneEnquete1NoAR.json"));
    }
}
