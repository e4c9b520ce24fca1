namespace Enquete.Platform.Timing;

public sealed class RealWallClock : IWallClock
{
    public DateTime Now => DateTime.Now;
}
