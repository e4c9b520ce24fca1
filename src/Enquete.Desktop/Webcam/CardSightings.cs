using System.Numerics;
using Enquete.Platform.Tracking;

namespace Enquete.Desktop.Webcam;

/// <summary>
/// Turns the camera's successive findings into what a tracker reports: a card is Tracking while
/// the latest frame shows it, Limited for <see cref="GraceSeconds"/> once a frame comes without
/// it (a hand passing in front, a blurred frame), then None. Every finding refreshes the poses of the
/// cards it shows; states are reported as they change. Main thread only.
/// </summary>
public sealed class CardSightings
{
    public const double GraceSeconds = 0.5;

    sealed class Card
    {
        public TrackingState State;
        public double LastSeen;
        public double LimitedSince;
        public Vector3 Position;
        public Quaternion Rotation;
    }

    readonly ImageTrackingService tracking;
    readonly Dictionary<string, Card> cards = new(StringComparer.Ordinal);

    public CardSightings(ImageTrackingService tracking) => this.tracking = tracking;

    /// <summary>
    /// Once a frame. <paramref name="fresh"/>: the cards of a frame the camera found since the
    /// last call, or null if it has found nothing new; <paramref name="place"/> carries a pose
    /// from the camera's frame into the world.
    /// </summary>
    public void Update(IReadOnlyList<MarkerSighting>? fresh, double now, Func<MarkerSighting, (Vector3, Quaternion)> place)
    {
        if (fresh != null)
        {
            foreach (var seen in fresh)
            {
                if (!cards.TryGetValue(seen.Name, out var card)) cards[seen.Name] = card = new Card();
                (card.Position, card.Rotation) = place(seen);
                card.State = TrackingState.Tracking;
                card.LastSeen = now;
                Report(seen.Name, card);
            }
        }
        foreach (var (name, card) in cards)
        {
            // lost from a new frame, or the camera has stopped sending any
            bool lost = fresh != null ? card.LastSeen < now : now - card.LastSeen >= GraceSeconds;
            if (card.State == TrackingState.Tracking && lost)
            {
                card.LimitedSince = now;
                Move(name, card, TrackingState.Limited);
            }
            else if (card.State == TrackingState.Limited && now - card.LimitedSince >= GraceSeconds)
                Move(name, card, TrackingState.None);
        }
    }

    /// <summary>What the tracker has been told of a card (None if never seen).</summary>
    public TrackingState StateOf(string name) => cards.TryGetValue(name, out var card) ? card.State : TrackingState.None;

    void Move(string name, Card card, TrackingState state)
    {
        card.State = state;
        Report(name, card);
    }

    void Report(string name, Card card) => tracking.Report(name, card.State, card.Position, card.Rotation);
}
