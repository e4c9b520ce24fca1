namespace Enquete.Tests.Desktop;

public sealed class TrayCardSizeTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("enquete-tray-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    // the card held up wears a red edge: its span is the miniature's own width on the screen,
    // which must be wide enough to tell one face from another
    [WindowTheory]
    [InlineData(960, 540, 32)]
    [InlineData(1280, 720, 40)]
    [InlineData(1920, 1080, 48)]
    public void The_base_card_in_the_tray_is_a_readable_miniature(int width, int height, int least)
    {
        File.WriteAllText(Path.Combine(folder, "held.txt"), "start 4\nframes 3\nclick FermerDossier\nframes 2\ntray Base\nframes 5\nshot held\n");
        var run = ProgramRun.Start(["--script", "held.txt", "--out", "out", "--size", $"{width}x{height}"], folder);
        Assert.True(run.ExitCode == 0, run.Stderr);

        var png = new PngProbe(Path.Combine(folder, "out", "held.png"));
        int left = int.MaxValue, right = -1;
        // the tray's column, left of the set
        for (int y = height / 7; y < height * 4 / 5; y++)
            for (int x = 0; x < width / 5; x++)
                if (png.Pixel(x, y) is { R: > 170, G: < 70, B: < 70 })
                    (left, right) = (Math.Min(left, x), Math.Max(right, x));
        Assert.True(right - left + 1 >= least, $"the base card stands {right - left + 1} px wide in the tray at {width}x{height}");
    }
}
