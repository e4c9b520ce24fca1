using Enquete.Game.Play;
using Enquete.Platform.Tracking;

namespace Enquete.Game.Table;

/// <summary>
/// The card table's tray: the players' hand, not the whole box. It holds the base card and every
/// card the game has told the players to take (its board slot found), discarded ones included,
/// greyed but still playable as a card put aside on the table would be. Cards that come in are
/// new for <see cref="NewFor"/> seconds. A click holds a card up to the camera or takes it away
/// (<see cref="CardHand"/> feeds the tracker); a number typed on the keyboard does the same.
/// People (the desktop's tray) and scripted sessions (<c>tray CARD</c>) play through this one object.
/// </summary>
public sealed class HandTray
{
    public const double NewFor = 2.5;

    readonly bool[] inHand;
    readonly double[] arrivedAt;
    readonly List<int> shown = new();
    readonly List<IPlayBoard> found = new(1);
    Scene? boardScene;
    EvidenceBoard? board;
    CardViewer? viewer;
    bool filled;
    int entry = -1;
    // cards 1 to numbered − 1 are printed with their number; the others with a letter
    readonly int numbered;

    public HandTray(CardHand hand)
    {
        Hand = hand;
        inHand = new bool[hand.Cards.Count];
        arrivedAt = new double[hand.Cards.Count];
        inHand[0] = true;
        shown.Add(0);
        numbered = 1;
        while (numbered < hand.Cards.Count && char.IsDigit(hand.Cards.Label(numbered)[0])) numbered++;
    }

    public CardHand Hand { get; }
    public CardNames Cards => Hand.Cards;

    /// <summary>The cards in the tray, base card first, then by number.</summary>
    public IReadOnlyList<int> Shown => shown;

    /// <summary>
    /// Opens card k of the hand large on the screen, face and description, without holding it up
    /// (the tray's second gesture). False when the card is not in the hand.
    /// </summary>
    public bool View(int k) => Contains(k) && viewer?.Open(k) == true;

    public bool Contains(int k) => (uint)k < (uint)inHand.Length && inHand[k];

    /// <summary>A card the players were told to discard: still in the tray, greyed.</summary>
    public bool IsDiscarded(int k) => k > 0 && board?.ImageOf(k)?.Tint == PlayColors.Discarded;

    /// <summary>How new the card is: 1 when it has just come in, down to 0 after <see cref="NewFor"/> seconds.</summary>
    public float Newness(int k, double now) =>
        Contains(k) && k > 0 ? (float)Math.Clamp(1 - (now - arrivedAt[k]) / NewFor, 0, 1) : 0;

    /// <summary>Held up while the base card is in view: the camera sees it, the game reads no card but the base.</summary>
    public bool IsIgnored(int k) =>
        k > 0 && Hand.StateOf(k) == TrackingState.Tracking && Hand.StateOf(0) == TrackingState.Tracking;

    /// <summary>Follows the play scene's board: cards come into the tray as their slots are found or discarded.</summary>
    public void Refresh(Scene? scene, double now)
    {
        if (!ReferenceEquals(scene, boardScene))
        {
            boardScene = scene;
            board = null;
            viewer = scene?.FindScript<CardViewer>();
            found.Clear();
            scene?.CollectElements(found);
            if (found.Count > 0) board = found[0].Board;
            found.Clear();
        }
        if (board == null) return;
        bool changed = false;
        for (int k = 1; k < inHand.Length; k++)
        {
            if (inHand[k] || !(board.IsFound(k) || IsDiscarded(k))) continue;
            inHand[k] = true;
            // what the players hold when the table opens is not news
            arrivedAt[k] = filled ? now : double.NegativeInfinity;
            changed = true;
        }
        filled = true;
        if (!changed) return;
        shown.Clear();
        for (int k = 0; k < inHand.Length; k++)
            if (inHand[k]) shown.Add(k);
    }

    /// <summary>A click on a card of the tray; false when the card is not in it.</summary>
    public bool Click(int k)
    {
        if (!Contains(k)) return false;
        Hand.Toggle(k);
        return true;
    }

    /// <summary>The card printed with this word ("Base", "28", "A") or of this reference name ("Mission28"), or −1.</summary>
    public int Find(string word)
    {
        int k = Cards.IndexOf(word);
        if (k >= 0) return k;
        for (int i = 0; i < Cards.Count; i++)
            if (string.Equals(Cards.Label(i), word, StringComparison.OrdinalIgnoreCase)) return i;
        return -1;
    }

    // ---- a card by number, typed on the keyboard ----

    /// <summary>The number typed so far, −1 when none.</summary>
    public int Entry => entry;

    /// <summary>
    /// A digit typed: the number grows; once no longer card number starts with it, that card is held
    /// up or taken away at once (otherwise <see cref="Confirm"/> does it).
    /// </summary>
    public void TypeDigit(int digit)
    {
        int next = entry < 0 ? digit : entry * 10 + digit;
        // no card has that number: the entry starts again
        if (next >= numbered)
        {
            entry = -1;
            return;
        }
        entry = next;
        if (entry > 0 && entry * 10 >= numbered) Confirm();
    }

    public void Erase() => entry = entry >= 10 ? entry / 10 : -1;

    /// <summary>Holds up or takes away the card of the number typed; returns whether it was in the tray.</summary>
    public bool Confirm()
    {
        int k = entry;
        entry = -1;
        return k >= 0 && k < numbered && Click(k);
    }
}
