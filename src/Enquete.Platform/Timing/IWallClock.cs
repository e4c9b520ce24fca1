namespace Enquete.Platform.Timing;

/// <summary>The wall clock the countdowns are measured against.</summary>
public interface IWallClock
{
    DateTime Now { get; }
}
