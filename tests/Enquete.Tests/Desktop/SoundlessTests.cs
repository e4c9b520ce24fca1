namespace Enquete.Tests.Desktop;

public sealed class SoundlessTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("enquete-soundless-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    // a machine without a sound card: the sound library finds no device to play on; the game says
    // so once, and the library's own error lines stay off the error output
    [WindowFact]
    public void Without_a_sound_device_the_game_says_so_in_one_line_and_nothing_else()
    {
        File.WriteAllText(Path.Combine(folder, "asound.conf"), "pcm.!default { type hw card 99 }\nctl.!default { type hw card 99 }\n");
        File.WriteAllText(Path.Combine(folder, "s.txt"), "start 1\nframes 5\n");
        var run = ProgramRun.Start(["--script", "s.txt"], folder, environment: new Dictionary<string, string>
        {
            ["ALSA_CONFIG_PATH"] = Path.Combine(folder, "asound.conf"),
            // no sound server to fall back on either
            ["PULSE_SERVER"] = "unix:" + Path.Combine(folder, "no-pulse"),
            ["JACK_NO_START_SERVER"] = "1",
        });
        Assert.True(run.ExitCode == 0, run.Stderr);
        Assert.Equal("", run.Stderr);
        Assert.Single(run.Stdout.Split('\n'), line => line.Contains("sound", StringComparison.OrdinalIgnoreCase));
        Assert.Contains("no sound device: the game runs silent", run.Stdout);
    }
}
