/*
 * Draws the icon through the launcher's own command and reads the files back byte by byte. Draw
 * runs the command and returns the file; Probe decodes one PNG, either the whole file or a slice
 * cut from an ICO or ICNS container. The container tests follow the sizes and offsets written in
 * the file, so a wrong one gives a slice that does not decode or has the wrong width.
 */
using System.Buffers.Binary;
using Enquete.Desktop.Launch;

namespace Enquete.Tests.Desktop;

/// <summary>The icon the program draws for its window and its packages, in the three containers.</summary>
public sealed class IconTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each has its own folder, deleted by Dispose.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("enquete-icon-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// The "icons" folder does not exist beforehand, so the command has to create it.
    /// </summary>
    byte[] Draw(string name)
    {
        var (output, errors) = (new StringWriter(), new StringWriter());
        var path = Path.Combine(folder, "icons", name);
        Assert.True(Launcher.Run(["draw-icon", "--out", path], output, errors) == 0, errors.ToString());
        Assert.Equal($"icon written to {path}", output.ToString().Trim());
        return File.ReadAllBytes(path);
    }

    /// <summary>
    /// PngProbe reads from a path, so the bytes go to a file first, under a fresh name for each
    /// image.
    /// </summary>
    PngProbe Probe(ReadOnlySpan<byte> png)
    {
        var path = Path.Combine(folder, Guid.NewGuid() + ".png");
        File.WriteAllBytes(path, png.ToArray());
        return new PngProbe(path);
    }

    [Fact]
    public void The_png_is_a_picture_on_a_see_through_corner()
    {
        var png = Probe(Draw("icon.png"));
        Assert.Equal((256, 256), (png.Width, png.Height));
        Assert.True(png.Colours() > 20, $"only {png.Colours()} colours");
        // the rounded corner lets the desktop through; the middle is painted
        Assert.Equal(0, png.Alpha(0, 0));
        Assert.Equal(255, png.Alpha(128, 128));
    }

    [Fact]
    public void The_windows_icon_lists_each_size_where_its_png_lies()
    {
        var ico = Draw("icon.ico");
        // An ICO file starts with three little-endian 16-bit numbers: 0, then 1 for an icon, then
        // the count of images.
        Assert.Equal((0, 1), (BinaryPrimitives.ReadUInt16LittleEndian(ico), BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(2))));
        int count = BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(4));
        Assert.Equal([16, 32, 48, 64, 256], Enumerable.Range(0, count).Select(k =>
        {
            // Entries of 16 bytes follow the 6-byte header, so the second begins at 22.
            var entry = ico.AsSpan(6 + 16 * k);
            // The width is a single byte, which cannot hold 256; the format writes 0 for it.
            int size = entry[0] == 0 ? 256 : entry[0];
            int length = (int)BinaryPrimitives.ReadUInt32LittleEndian(entry[8..]);
            int offset = (int)BinaryPrimitives.ReadUInt32LittleEndian(entry[12..]);
            var png = Probe(ico.AsSpan(offset, length));
            Assert.Equal((size, size), (png.Width, png.Height));
            return size;
        }));
    }

    [Fact]
    public void The_mac_icon_s_elements_add_up_to_the_file()
    {
        var icns = Draw("icon.icns");
        Assert.Equal("icns", System.Text.Encoding.ASCII.GetString(icns, 0, 4));
        // ICNS numbers are big-endian, and the length in the header counts the whole file, header
        // included.
        Assert.Equal(icns.Length, (int)BinaryPrimitives.ReadUInt32BigEndian(icns.AsSpan(4)));
        var found = new List<(string, int)>();
        for (int at = 8; at < icns.Length;)
        {
            // An element's length includes its own 8 bytes of type and length, hence the 8 taken
            // off for the PNG, and the step by the full length to the next element.
            int length = (int)BinaryPrimitives.ReadUInt32BigEndian(icns.AsSpan(at + 4));
            found.Add((System.Text.Encoding.ASCII.GetString(icns, at, 4), Probe(icns.AsSpan(at + 8, length - 8)).Width));
            at += length;
        }
        Assert.Equal([("ic07", 128), ("ic08", 256), ("ic09", 512)], found);
    }

    /// <summary>
    /// A bad request ends with exit code 2 and its message on the error output.
    /// </summary>
    [Theory]
    [InlineData("draw-icon --out icon.bmp", 2, "enquete: draw-icon writes FILE.png, FILE.ico or FILE.icns, not icon.bmp")]
    [InlineData("draw-icon", 2, "enquete: draw-icon needs --out FILE.png, FILE.ico or FILE.icns")]
    [InlineData("draw-icon --out a.png --headless", 2, "enquete: draw-icon takes only --out")]
    public void A_bad_icon_request_is_one_line(string args, int code, string message)
    {
        var (output, errors) = (new StringWriter(), new StringWriter());
        Assert.Equal(code, Launcher.Run(args.Split(' '), output, errors));
        Assert.Equal(message, errors.ToString().Trim());
    }
}
