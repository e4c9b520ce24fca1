using System.Runtime.CompilerServices;
using OpenCvSharp;

namespace Enquete.Tests.Webcam;

/// <summary>
/// Webcam frames of the printed cards drawn apart from the game (bench/footage projects the printed
/// sheets with OpenCV), kept beside this file with what OpenCV's own marker detector reads in them
/// (Footage/manifest.jsonl). The detection benchmark reads them too.
/// </summary>
public static class FootageFrames
{
    public static string Folder { get; } = Beside();

    static string Beside([CallerFilePath] string source = "") => Path.Combine(Path.GetDirectoryName(source)!, "Footage", "frames");

    /// <summary>A frame as the camera gives it (BGR); a missing file is an error, not an empty frame.</summary>
    public static Mat Read(string name)
    {
        var path = Path.Combine(Folder, name);
        var frame = Cv2.ImRead(path);
        if (frame.Empty()) throw new FileNotFoundException($"no footage frame {path}");
        return frame;
    }
}
