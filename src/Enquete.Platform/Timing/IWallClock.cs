namespace Enquete.Platform.Timing;

/// <summary>The wall clock the countdowns are measured against.</summary>
public interface IWallClock
{
    /// <summary>The local time, as a person at the table reads it.</summary>
    DateTime Now { get; }

    /// <summary>
    /// The time on a steady count: it starts at the local time and then only moves on with time
    /// passing, so a daylight-saving change or a clock set by hand leaves it alone. Countdowns are
    /// measured on it; it keeps running while the program is in the background.
    /// </summary>
    DateTime Steady { get; }
}
