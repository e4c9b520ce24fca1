namespace Enquete.Desktop.Window;

/// <summary>
/// How long the frame loop waits after a frame. While people play, a screen that has drawn the
/// same picture for <see cref="QuietFrames"/> frames in a row, with no input meanwhile, is at
/// rest: the loop then sleeps <see cref="RestWait"/> between frames, a few frames a second, until
/// the next input or change (a software renderer otherwise spends most of a core showing the same
/// picture sixty times a second).
/// </summary>
public sealed class RestPacer
{
    public const int QuietFrames = 30;
    /// <summary>Seconds slept after a frame at rest: the first input after it waits no longer than that.</summary>
    public const double RestWait = 0.1;

    int quiet;

    /// <summary>Seconds to sleep after this frame: zero unless the screen has been at rest for a while.</summary>
    public double After(bool steady, bool input)
    {
        quiet = steady && !input ? Math.Min(quiet + 1, QuietFrames) : 0;
        return quiet >= QuietFrames ? RestWait : 0;
    }
}
