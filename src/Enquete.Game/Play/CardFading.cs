using Enquete.Platform.Tracking;

namespace Enquete.Game.Play;

/// <summary>
/// How a card that is no longer seen leaves the tracker: still Tracking for <see cref="HoldFor"/>
/// (a hand passing in front of it), then Limited for <see cref="LimitedFor"/> (the card detector
/// drops its flag, the set stays up), then None. Measured in the clock of the source that feeds
/// the tracker: seconds for a real camera, whose pictures come at their own pace; frames for the
/// card table, which steps with the game.
/// </summary>
public sealed record CardFading(double HoldFor, double LimitedFor)
{
    /// <summary>A webcam: a quarter of a second held through missed pictures, then half a second Limited.</summary>
    public static readonly CardFading Camera = new(HoldFor: 0.25, LimitedFor: 0.5);

    /// <summary>The card table: a card taken away is Limited at once, for six frames.</summary>
    public static readonly CardFading CardTable = new(HoldFor: 0, LimitedFor: 6);

    /// <summary>What the tracker is told of a card last seen <paramref name="unseen"/> ago.</summary>
    public TrackingState After(double unseen) =>
        unseen < HoldFor ? TrackingState.Tracking
        : unseen < HoldFor + LimitedFor ? TrackingState.Limited
        : TrackingState.None;
}
