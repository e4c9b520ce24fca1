using Enquete.Game.Play;
using Enquete.Platform.Tracking;

namespace Enquete.Game.Table;

/// <summary>
/// The cards the players hold up to a camera that is not a real one (the desktop's card table).
/// It feeds the tracker as a real one would: a card it holds is reported Tracking every frame; a
/// card taken away fades as <see cref="CardFading.CardTable"/> says: Limited, then None. Cards that
/// another source reports (a scripted session) are taken into the hand and let go as that source
/// says, so the table always shows what the tracker sees; while a script drives the tracker
/// (<see cref="Watch"/>) they are left as it put them, and only the cards this hand held up are fed. Each card on the table keeps a spot:
/// spot 0 is the base card's, the others take the lowest free spot and free it once gone.
/// </summary>
public sealed class CardHand
{
    static readonly CardFading Fading = CardFading.CardTable;

    /// <summary>How many frames a card taken away stays Limited.</summary>
    public static int LeavingFrames => (int)(Fading.HoldFor + Fading.LimitedFor);

    readonly ImageTrackingService tracking;
    readonly Func<int, int, CardPose> placement;
    readonly bool[] held;
    readonly bool[] mine;       // held up through this hand, not by another source
    readonly int[] away;        // frames since this hand let the card go, −1 while held or gone
    readonly int[] spotOf;
    readonly CardPose[] poses;
    readonly bool[] spotTaken;

    /// <param name="placement">The pose of a card (index, spot) put on the table.</param>
    public CardHand(CardNames cards, ImageTrackingService tracking, Func<int, int, CardPose> placement)
    {
        Cards = cards;
        this.tracking = tracking;
        this.placement = placement;
        held = new bool[cards.Count];
        mine = new bool[cards.Count];
        away = new int[cards.Count];
        spotOf = new int[cards.Count];
        poses = new CardPose[cards.Count];
        spotTaken = new bool[cards.Count];
        Array.Fill(spotOf, -1);
        Array.Fill(away, -1);
    }

    public CardNames Cards { get; }

    /// <summary>What the tracker says of card k (None when it has never seen it).</summary>
    public TrackingState StateOf(int k) => tracking.Find(Cards.Name(k))?.State ?? TrackingState.None;

    /// <summary>The card's spot on the table while it is held or leaving, else −1.</summary>
    public int SpotOf(int k) => spotOf[k];

    public CardPose PoseOf(int k) => poses[k];

    /// <summary>Changes whenever a card's spot or pose on the table does.</summary>
    public int Revision { get; private set; }

    /// <summary>Changes whenever what the tracker says of card k does (its state or its pose); 0 when it says nothing.</summary>
    public int TrackerRevisionOf(int k) => tracking.Find(Cards.Name(k))?.Changed ?? 0;

    /// <summary>A click on the card in the tray: shown if it is not seen, taken away if it is.</summary>
    public void Toggle(int k)
    {
        if (held[k]) TakeAway(k);
        else Hold(k);
    }

    public bool IsHeld(int k) => held[k];

    public void Hold(int k)
    {
        PutOnTable(k);
        mine[k] = true;
        Report(k, TrackingState.Tracking);
    }

    public void TakeAway(int k)
    {
        if (!held[k]) return;
        held[k] = false;
        mine[k] = false;
        away[k] = 0;
        Report(k, Fading.After(0));
    }

    /// <summary>Once a frame, before the tracking step: refreshes seen cards and lets leaving ones go.</summary>
    public void Step() => Pass(feedAll: true);

    /// <summary>Once a frame when another source drives the tracker: the table follows it, and only this hand's own cards are fed.</summary>
    public void Watch() => Pass(feedAll: false);

    /// <summary>Asks the placement again for every card on the table (the table has moved).</summary>
    public void Replan()
    {
        for (int k = 0; k < spotOf.Length; k++)
            if (spotOf[k] >= 0) poses[k] = placement(k, spotOf[k]);
        Revision++;
    }

    void Pass(bool feedAll)
    {
        for (int k = 0; k < held.Length; k++)
        {
            var state = tracking.Find(Cards.Name(k))?.State;
            if (state == TrackingState.Tracking)
            {
                // a real tracker refreshes the pose of what it sees every frame
                PutOnTable(k);
                if (feedAll || mine[k]) Report(k, TrackingState.Tracking);
                continue;
            }
            held[k] = false;
            mine[k] = false;
            if (away[k] >= 0 && state == TrackingState.Limited && Fading.After(++away[k]) == TrackingState.None)
            {
                Report(k, TrackingState.None);
                state = TrackingState.None;
            }
            // a card faded by another source stays on the table until that source lets it go
            if (state != TrackingState.Limited) LeaveTable(k);
        }
    }

    void PutOnTable(int k)
    {
        held[k] = true;
        away[k] = -1;
        if (spotOf[k] >= 0) return;
        int spot = k == 0 ? 0 : 1;
        while (spotTaken[spot]) spot++;
        spotTaken[spot] = true;
        spotOf[k] = spot;
        poses[k] = placement(k, spot);
        Revision++;
    }

    void LeaveTable(int k)
    {
        held[k] = false;
        mine[k] = false;
        away[k] = -1;
        if (spotOf[k] < 0) return;
        spotTaken[spotOf[k]] = false;
        spotOf[k] = -1;
        Revision++;
    }

    void Report(int k, TrackingState state) =>
        tracking.Report(Cards.Name(k), state, poses[k].Position, poses[k].Rotation);
}
