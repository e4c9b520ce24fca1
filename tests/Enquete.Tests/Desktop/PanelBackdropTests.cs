/*
 * Runs the program on a script that shoots one scene before, under and after a message panel, then
 * compares the three pictures pixel by pixel at two window sizes. Under the panel each pixel must
 * be the scene blended with the veil; once the panel is closed the scene must be back exactly.
 */
namespace Enquete.Tests.Desktop;

/// <summary>What the window shows of the scene while a panel lies over it.</summary>
public sealed class PanelBackdropTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("enquete-backdrop-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    // the message panel's veil: night blue at 150 of 255 over the scene
    const float Veil = 150 / 255f;
    static readonly (byte R, byte G, byte B) Night = (16, 18, 26);

    /// <summary>
    /// A plain blend with Veil near 0.588: a scene value of 100 over a night of 16 gives 41.2 +
    /// 9.4, rounded to 51.
    /// </summary>
    static byte Dimmed(byte scene, byte night) => (byte)MathF.Round(scene * (1 - Veil) + night * Veil);

    [WindowFact]
    public void Beside_an_open_message_the_whole_scene_shows_dimmed_at_every_size()
    {
        File.WriteAllText(Path.Combine(folder, "panel.txt"),
            "start 3\nframes 3\nclick FermerDossier\nframes 30\nshot scene\nclick OuvrirPanneau\nframes 30\nshot panel\nclick FermerPanneau\nframes 30\nshot closed\n");
        foreach (var size in new[] { "960x540", "1280x720" })
        {
            var run = ProgramRun.Start(["--script", "panel.txt", "--out", size, "--size", size], folder);
            Assert.True(run.ExitCode == 0, run.Stderr);
            PngProbe Shot(string name) => new(Path.Combine(folder, size, name + ".png"));
            var (scene, panel, closed) = (Shot("scene"), Shot("panel"), Shot("closed"));

            // left of the panel, between the HUD's rows: the room's side and the night around it
            int roomPixels = 0;
            // At 960x540 this covers x from 0 to 191 and y from 108 to 431.
            for (int y = scene.Height / 5; y < scene.Height * 4 / 5; y++)
                for (int x = 0; x < scene.Width / 5; x++)
                {
                    var s = scene.Pixel(x, y);
                    var p = panel.Pixel(x, y);
                    // Night under the veil is still Night, so a region without any room would pass
                    // the blend check and prove nothing.
                    if (s != Night) roomPixels++;
                    var want = (Dimmed(s.R, Night.R), Dimmed(s.G, Night.G), Dimmed(s.B, Night.B));
                    Assert.True(Math.Abs(p.R - want.Item1) <= 6 && Math.Abs(p.G - want.Item2) <= 6 && Math.Abs(p.B - want.Item3) <= 6,
                        $"{size}: at ({x}, {y}) the scene {s} shows as {p} under the panel's veil, not {want}");
                    Assert.Equal(s, closed.Pixel(x, y));
                }
            Assert.True(roomPixels > 200, $"{size}: only {roomPixels} pixels of the room beside the panel");
        }
    }
}
