using System.Diagnostics;
using System.Runtime.InteropServices;
using Enquete.Game.Recognition;
using OpenCvSharp;

namespace Enquete.Desktop.Webcam;

/// <summary>
/// A webcam, or a video file or image sequence standing for one, read on a thread of its own:
/// the thread takes each picture, finds the cards in it and hands both over through three frames
/// that change hands under a short lock, so neither the game nor the camera ever waits for the
/// other. A file is played at its own pace and starts again at its end, as a camera that keeps
/// looking at the same table.
/// </summary>
public sealed class WebcamSource : IDisposable
{
    const double FilePaceFallback = 30;

    readonly VideoCapture capture;
    readonly bool isFile;
    readonly string device;
    readonly Thread thread;
    readonly object gate = new();
    CameraFrame back = new(), ready = new();
    long serial;
    volatile bool stopping;
    volatile string? failure;

    // the native half of the image library's wrapper
    const string NativeName = "OpenCvSharpExtern";

    WebcamSource(VideoCapture capture, string device, bool isFile)
    {
        this.capture = capture;
        this.device = device;
        this.isFile = isFile;
        thread = new Thread(Run) { IsBackground = true, Name = "webcam" };
        thread.Start();
    }

    /// <summary>
    /// Opens a camera by number ("0") or a file, or gives the one French line that says why it
    /// cannot: the camera or the file is missing or busy, or the image library is not installed.
    /// </summary>
    public static WebcamSource? Open(string device, out string? failure)
    {
        failure = null;
        bool isFile = !int.TryParse(device, out int index);
        if (isFile && !device.Contains('%') && NotAVideo(device) is { } why)
        {
            failure = why;
            return null;
        }
        // the image library is looked for before any of its wrappers is touched: where it is not
        // shipped (the Windows and macOS packages) a failed wrapper would only fail again later
        if (!NativeLibrary.TryLoad(NativeName, typeof(WebcamSource).Assembly, null, out _))
        {
            failure = WebcamMessages.NoLibrary;
            return null;
        }
        try
        {
            Cv2.SetLogLevel(LogLevel.SILENT);
            // a negative index opens "any camera" in some back ends and crashes in others
            if (!isFile && index < 0)
            {
                failure = WebcamMessages.NoCamera(index);
                return null;
            }
            var capture = isFile ? new VideoCapture(device) : new VideoCapture(index);
            if (!capture.IsOpened())
            {
                capture.Dispose();
                failure = isFile ? WebcamMessages.Unreadable(device) : WebcamMessages.NoCamera(index);
                return null;
            }
            if (!isFile) AskForResolution(capture);
            return new WebcamSource(capture, device, isFile);
        }
        catch (Exception e) when (e is DllNotFoundException or TypeInitializationException or BadImageFormatException or EntryPointNotFoundException)
        {
            failure = WebcamMessages.NoLibrary;
            return null;
        }
    }

    /// <summary>
    /// Why a path cannot stand for a camera, or null: missing, a folder, or not a regular file (a
    /// FIFO or a device, which would hold the first read forever, read as an empty file here).
    /// </summary>
    static string? NotAVideo(string path)
    {
        if (Directory.Exists(path)) return WebcamMessages.Folder(path);
        var file = new FileInfo(path);
        if (!file.Exists) return WebcamMessages.NoFile(path);
        return file.Length == 0 ? WebcamMessages.NotRegular(path) : null;
    }

    // most cameras start at 640×480 unless asked; a short buffer keeps the picture current
    static void AskForResolution(VideoCapture capture)
    {
        capture.Set(VideoCaptureProperties.FrameWidth, AskedWidth);
        capture.Set(VideoCaptureProperties.FrameHeight, AskedHeight);
        capture.Set(VideoCaptureProperties.BufferSize, 1);
    }

    public const int AskedWidth = 1280, AskedHeight = 720;

    /// <summary>The size of the pictures the camera gives (what it made of the size asked).</summary>
    public (int Width, int Height) Resolution => ((int)capture.Get(VideoCaptureProperties.FrameWidth), (int)capture.Get(VideoCaptureProperties.FrameHeight));

    /// <summary>Set once the camera has stopped giving pictures (unplugged, the file gone bad).</summary>
    public string? Failure => failure;

    /// <summary>
    /// Swaps in the newest frame if one came since <paramref name="frame"/> was filled; the frame
    /// given back is the thread's to fill next. False when nothing new came.
    /// </summary>
    public bool TryTake(ref CameraFrame frame)
    {
        lock (gate)
        {
            if (ready.Serial <= frame.Serial) return false;
            (frame, ready) = (ready, frame);
            return true;
        }
    }

    void Run()
    {
        using var tracker = new MarkerTracker();
        using var picture = new Mat();
        var clock = Stopwatch.StartNew();
        double pace = isFile ? 1.0 / (capture.Fps is > 0 and <= 240 ? capture.Fps : FilePaceFallback) : 0;
        double due = 0;
        int misses = 0;
        try
        {
            while (!stopping)
            {
                if (!capture.Read(picture) || picture.Empty())
                {
                    if (isFile && misses++ == 0 && Rewind()) continue;
                    failure = WebcamMessages.Lost(device);
                    return;
                }
                misses = 0;
                back.Seen.Clear();
                tracker.Track(picture, back.Seen);
                back.Resize(picture.Width, picture.Height);
                // straight into the frame's own pixels, in the layout the GPU keeps: the main thread only hands them over
                Cv2.CvtColor(picture, back.Pixels, picture.Channels() switch
                {
                    1 => ColorConversionCodes.GRAY2RGBA,
                    4 => ColorConversionCodes.BGRA2RGBA,
                    _ => ColorConversionCodes.BGR2RGBA,
                });
                back.Serial = ++serial;
                lock (gate) (back, ready) = (ready, back);

                if (pace > 0)
                {
                    due += pace;
                    double wait = due - clock.Elapsed.TotalSeconds;
                    if (wait > 0) Thread.Sleep(TimeSpan.FromSeconds(wait));
                    else due = clock.Elapsed.TotalSeconds;
                }
            }
        }
        catch (Exception e) when (e is OpenCVException or OpenCvSharpException)
        {
            failure = WebcamMessages.Lost(device);
        }
    }

    // a file played to its end starts again from its first picture
    bool Rewind() => capture.Open(device) && capture.IsOpened();

    public void Dispose()
    {
        stopping = true;
        // a camera that hangs in the middle of a read is left to the process's end
        if (!thread.Join(TimeSpan.FromSeconds(2))) return;
        capture.Dispose();
    }
}
