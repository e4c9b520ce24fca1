using Enquete.Desktop.Window;

namespace Enquete.Desktop.Launch;

/// <summary>
/// A window size asked for on the command line that the screen cannot show: the window would open off
/// the screen, and every frame would draw a picture too big for it (hundreds of milliseconds a frame).
/// </summary>
public static class WindowSize
{
    /// <summary>The line that refuses the size, or null when it fits (or nothing was asked, or the screen is unknown).</summary>
    public static string? Problem(LaunchOptions options, IntPtr display)
    {
        if (display == IntPtr.Zero || options.Fullscreen) return null;
        if (options.Width == LaunchOptions.DefaultWidth && options.Height == LaunchOptions.DefaultHeight) return null;
        int screen = X11.XDefaultScreen(display);
        return TooBig(options.Width, options.Height, X11.XDisplayWidth(display, screen), X11.XDisplayHeight(display, screen));
    }

    public static string? TooBig(int width, int height, int screenWidth, int screenHeight) =>
        screenWidth <= 0 || screenHeight <= 0 || width <= screenWidth && height <= screenHeight ? null
            : $"enquete: --size {width}x{height} is bigger than the screen ({screenWidth}x{screenHeight}); use --fullscreen for the whole screen";
}
