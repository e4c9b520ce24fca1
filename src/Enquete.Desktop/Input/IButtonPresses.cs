namespace Enquete.Desktop.Input;

/// <summary>
/// The left button's presses as the windowing system reports them one by one, where it can be read:
/// the window library keeps only the button's state once a frame, which loses a press and its
/// release that fall between two frames.
/// </summary>
public interface IButtonPresses : IDisposable
{
    /// <summary>Whether presses can be read here; if not, the window library's state stands alone.</summary>
    bool Available { get; }

    /// <summary>Whether the button is down after the presses read so far.</summary>
    bool Down { get; }

    /// <summary>How many presses came since the last call.</summary>
    int TakePresses();

    /// <summary>How many right-button presses <see cref="TakePresses"/> read since the last call; 0 where they are not told apart.</summary>
    int TakeRightPresses() => 0;

    /// <summary>
    /// Where the pointer is now in the game window, asked of the windowing system itself; false where
    /// it is not asked (the window library's position, read in order with the presses, then stands).
    /// </summary>
    bool PointerNow(out System.Numerics.Vector2 windowPoint);
}
