/*
 * Draws the game's icon and writes it in the container chosen by the output's extension. Run
 * refuses an unknown extension before drawing, builds the whole file in memory, then touches the
 * disk. It returns 0 when written, 1 when the disk refuses and 2 for a wrong extension. Each size
 * is drawn afresh by Png, not scaled from a larger one.
 */
using Raylib_cs;

namespace Enquete.Desktop.Packaging;

/// <summary>
/// <c>enquete draw-icon --out FILE.png|FILE.ico|FILE.icns</c>: the game's icon for the packages,
/// as a 256-pixel PNG, a Windows icon or a macOS icon.
/// </summary>
public static unsafe class DrawIcon
{
    public const int Size = 256;

    public static int Run(string output, TextWriter stdout, TextWriter stderr)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        var kind = Path.GetExtension(output).ToLowerInvariant();
        if (kind is not (".png" or ".ico" or ".icns"))
        {
            stderr.WriteLine($"enquete: draw-icon writes FILE.png, FILE.ico or FILE.icns, not {output}");
            return 2;
        }
        // The check above leaves only .icns for the last arm.
        byte[] file = kind switch
        {
            ".png" => Png(Size),
            ".ico" => IconFiles.Ico(IconFiles.IcoSizes.Select(s => (s, Png(s))).ToList()),
            _ => IconFiles.Icns(IconFiles.IcnsSizes.Select(s => (s, Png(s))).ToList()),
        };
        try
        {
            // A bare name such as icon.png is made absolute first, so its folder is the current
            // one; a root has none.
            var folder = Path.GetDirectoryName(Path.GetFullPath(output));
            if (folder != null) Directory.CreateDirectory(folder);
            File.WriteAllBytes(output, file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            stderr.WriteLine($"enquete: cannot write {output}: {e.Message}");
            return 1;
        }
        stdout.WriteLine($"icon written to {output}");
        return 0;
    }

    /// <summary>The icon at this size, encoded as a PNG.</summary>
    public static byte[] Png(int size)
    {
        var image = GameIcon.Draw(size);
        try
        {
            int length = 0;
            // Raylib picks the encoder from this extension, read as a zero-ended C string.
            fixed (byte* type = ".png\0"u8)
            {
                byte* data = Raylib.ExportImageToMemory(image, (sbyte*)type, &length);
                // Copied before the native buffer is freed, since the span only points into it.
                var png = new ReadOnlySpan<byte>(data, length).ToArray();
                Raylib.MemFree(data);
                return png;
            }
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
