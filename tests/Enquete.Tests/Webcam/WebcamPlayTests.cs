using System.Text.Json;
using Enquete.Desktop.Webcam;
using Enquete.Game.Play;
using Enquete.Game.Recognition;
using Enquete.Tests.Desktop;
using OpenCvSharp;

namespace Enquete.Tests.Webcam;

public sealed class WebcamPlayTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("enquete-webcam-play-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>Snapshots taken while the game plays, the first once its first frames have run.</summary>
    const int Snapshots = 12, FramesBetween = 20;

    /// <summary>
    /// The investigation played with that camera, a snapshot every few frames: the camera's first picture
    /// comes when the device is open, which takes longer on a loaded machine, so the test looks until then.
    /// </summary>
    List<JsonElement> PlayInvestigation(string device, out ProgramRun.Result run)
    {
        var script = "start 2\nframes 40\ndump\n" + string.Concat(Enumerable.Repeat($"frames {FramesBetween}\ndump\n", Snapshots - 1));
        File.WriteAllText(Path.Combine(folder, "play.txt"), script);
        run = ProgramRun.Start(["--camera", "webcam", "--device", device, "--script", "play.txt", "--out", "out"], folder);
        Assert.True(run.ExitCode == 0, run.Stderr);
        return Enumerable.Range(1, Snapshots)
            .Select(n => JsonDocument.Parse(File.ReadAllText(Path.Combine(folder, "out", $"dump-{n}.json"))).RootElement).ToList();
    }

    static bool BaseCardSeen(JsonElement dump) =>
        dump.GetProperty("scripts").GetProperty("TrackedImageExtendedInfoManagerEnquete1").GetProperty("Mission1Detect")[0].GetBoolean();

    static bool SetShown(JsonElement dump) =>
        dump.GetProperty("objects").EnumerateArray().First(o => o.GetProperty("path").GetString() == ObjectNames.SceneDeCrime)
            .GetProperty("activeInHierarchy").GetBoolean();

    [WindowFact]
    public void A_camera_filming_the_base_card_raises_the_crime_scene_on_it()
    {
        var camera = new SyntheticCamera(new Vector3(0, 0.42f, 0.42f), Vector3.Zero);
        Directory.CreateDirectory(Path.Combine(folder, "camera"));
        for (int i = 0; i < 3; i++)
        {
            using var frame = camera.Photograph((0, Vector3.Zero, Quaternion.CreateFromYawPitchRoll(0.1f * i, 0, 0)));
            Cv2.ImWrite(Path.Combine(folder, "camera", $"{i:000}.png"), frame);
        }

        var dumps = PlayInvestigation(Path.Combine("camera", "%03d.png"), out var run);

        // once the base card is seen, the set stands on it
        var seen = dumps.SkipWhile(d => !BaseCardSeen(d)).ToList();
        Assert.True(seen.Count > 0, run.Stdout);
        Assert.Contains(seen, SetShown);
    }

    [WindowFact]
    public void Without_the_camera_the_game_says_why_in_one_line_and_plays_on_the_card_table()
    {
        var dumps = PlayInvestigation("missing.avi", out var run);

        Assert.Contains(WebcamMessages.NoFile("missing.avi") + Environment.NewLine, run.Stdout);
        Assert.DoesNotContain("Exception", run.Stderr);
        Assert.DoesNotContain(dumps, BaseCardSeen);
    }
}
