using Enquete.Game.Play;
using System.Numerics;
using Enquete.Game.Recognition;
using Enquete.Platform.Tracking;

namespace Enquete.Desktop.Webcam;

/// <summary>
/// Turns the camera's successive findings into what a tracker reports, so that the card detector's
/// rules hold with a real camera as they do on the card table:
/// <list type="bullet">
/// <item>the base card is known to the tracker before any other card, so that in every pass it is
/// looked at first and no card beside it is picked up;</item>
/// <item>a card comes in only once two camera frames in a row show it (a single misread of wood
/// grain or a keyboard key never counts);</item>
/// <item>a card unseen fades as <see cref="CardFading.Camera"/> says: Tracking for a moment (a hand
/// passing, a blurred frame), so a scan does not wind back and the set does not blink on one lost
/// frame; then Limited, then None.</item>
/// </list>
/// Every finding refreshes the poses of the cards it shows; states are reported as they change.
/// Main thread only.
/// </summary>
public sealed class CardSightings
{
    public const int FramesToCome = 2;

    sealed class Card
    {
        public TrackingState State;
        public double LastSeen;
        public int Streak;
        public bool InLastFrame;
        public Vector3 Position;
        public Quaternion Rotation;
    }

    readonly ImageTrackingService tracking;
    readonly Dictionary<string, Card> cards = new(StringComparer.Ordinal);

    /// <param name="baseCards">The base cards of the scene: told to the tracker first, before they are even seen.</param>
    public CardSightings(ImageTrackingService tracking, params string[] baseCards)
    {
        this.tracking = tracking;
        foreach (var name in baseCards)
        {
            var card = cards[name] = new Card { Rotation = Quaternion.Identity };
            Report(name, card);
        }
    }

    /// <summary>
    /// Once a frame. <paramref name="fresh"/>: the cards of a frame the camera found since the
    /// last call, or null if it has found nothing new; <paramref name="place"/> carries a pose
    /// from the camera's frame into the world.
    /// </summary>
    public void Update(IReadOnlyList<MarkerSighting>? fresh, double now, Func<MarkerSighting, (Vector3, Quaternion)> place)
    {
        if (fresh != null)
        {
            foreach (var card in cards.Values) card.InLastFrame = false;
            // by index: a foreach over the list as an interface would box its enumerator every camera frame
            for (int i = 0; i < fresh.Count; i++)
            {
                var seen = fresh[i];
                if (!cards.TryGetValue(seen.Name, out var card)) cards[seen.Name] = card = new Card();
                if (card.InLastFrame) continue;
                card.InLastFrame = true;
                card.Streak++;
                (card.Position, card.Rotation) = place(seen);
                card.LastSeen = now;
            }
            foreach (var card in cards.Values)
                if (!card.InLastFrame) card.Streak = 0;
        }
        foreach (var (name, card) in cards)
        {
            var state = StateAt(card, now);
            // a pose that moved is news even when the state is not
            if (state != card.State || (state == TrackingState.Tracking && card.InLastFrame && fresh != null)) Move(name, card, state);
        }
    }

    TrackingState StateAt(Card card, double now)
    {
        if (card.State == TrackingState.None)
            return card.InLastFrame && card.Streak >= FramesToCome ? TrackingState.Tracking : TrackingState.None;
        return CardFading.Camera.After(now - card.LastSeen);
    }

    /// <summary>
    /// The camera is gone: every card it showed is let go at once, Limited now and None at the next
    /// <see cref="Update"/> (the detector drops a card's flag on the first report and hides the set
    /// on the one after, as when a card leaves the card table).
    /// </summary>
    public void LetGo()
    {
        foreach (var (name, card) in cards)
        {
            card.Streak = 0;
            card.InLastFrame = false;
            card.LastSeen = double.NegativeInfinity;
            if (card.State == TrackingState.Tracking) Move(name, card, TrackingState.Limited);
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
