using Enquete.Platform.Physics;
using Enquete.Platform.Input;

namespace Enquete.Game.Scenes.PlayScreen;

/// <summary>
/// Keeps the guidance cards off the set: while a card is shown over a set in view, it stands in the
/// first of its places that hides the fewest objects to examine, then the fewest pieces of the set
/// (and no other card). The places are weighed again only when the view, the set or the cards
/// shown change, and a card stays where it is while that place is as good as the best.
/// </summary>
public sealed class GuideClearance : SceneScript
{
    /// <summary>
    /// A place a card may stand: where its anchored corner or edge lies from the same point of the
    /// canvas (canvas units, y up; with no anchor, its centre from the canvas's).
    /// </summary>
    public readonly record struct Place(float X, float Y, Vector2 Anchor);

    readonly List<(SceneObject Card, Place[] Places)> cards = new();
    readonly List<Collider> examinable = new();
    readonly List<SceneObject> pieces = new();
    readonly SceneObject set;
    ulong weighed;

    public GuideClearance(SceneObject set) => this.set = set;

    /// <summary>A card and the places it may take, its own first.</summary>
    public GuideClearance Add(SceneObject? card, params Place[] places)
    {
        if (card == null) return this;
        var rect = card.Get<RectSize>()!;
        var own = new Place(card.LocalPosition.X + rect.Anchor.X * rect.Width * 0.5f,
            card.LocalPosition.Y + rect.Anchor.Y * rect.Height * 0.5f, rect.Anchor);
        cards.Add((card, [own, .. places]));
        return this;
    }

    protected override void Start() => Collect(set);

    protected override void Update()
    {
        var camera = Context.CurrentScene?.MainCamera;
        if (camera == null || !set.ActiveInHierarchy) return;
        var screen = Context.Display.Size;
        ulong stamp = Stamp(camera, screen);
        if (stamp == weighed) return;
        weighed = stamp;
        for (int i = 0; i < cards.Count; i++)
        {
            var (card, places) = cards[i];
            if (!card.ActiveInHierarchy) continue;
            var rect = card.Get<RectSize>()!;
            var current = Score(card, camera, screen);
            var (x, y, anchor) = (card.LocalPosition.X, card.LocalPosition.Y, rect.Anchor);
            int best = -1;
            var bestScore = current;
            for (int p = 0; p < places.Length; p++)
            {
                Put(card, rect, places[p]);
                var score = Score(card, camera, screen);
                if (score.Hidden < bestScore.Hidden || (score.Hidden == bestScore.Hidden && score.Pieces < bestScore.Pieces))
                {
                    best = p;
                    bestScore = score;
                }
            }
            if (best >= 0) Put(card, rect, places[best]);
            else
            {
                card.LocalPosition = new Vector3(x, y, 0);
                rect.Anchor = anchor;
            }
        }
    }

    static void Put(SceneObject card, RectSize rect, Place place)
    {
        card.LocalPosition = new Vector3(place.X - place.Anchor.X * rect.Width * 0.5f, place.Y - place.Anchor.Y * rect.Height * 0.5f, 0);
        rect.Anchor = place.Anchor;
    }

    /// <summary>How many objects to examine and other cards shown the card hides, then how many pieces of the set.</summary>
    (int Hidden, int Pieces) Score(SceneObject card, Camera camera, Vector2 screen)
    {
        var r = UiEventSystem.ScreenRect(card);
        int hidden = 0, under = 0;
        for (int i = 0; i < examinable.Count; i++)
        {
            var c = examinable[i];
            if (c.Enabled && c.Owner.ActiveInHierarchy && Under(r, c.WorldCenter, camera, screen)) hidden++;
        }
        for (int i = 0; i < cards.Count; i++)
        {
            var other = cards[i].Card;
            if (ReferenceEquals(other, card) || !other.ActiveInHierarchy) continue;
            var both = r.Intersect(UiEventSystem.ScreenRect(other));
            if (both.Width > 0 && both.Height > 0) hidden++;
        }
        for (int i = 0; i < pieces.Count; i++)
            if (pieces[i].ActiveInHierarchy && Under(r, pieces[i].Position, camera, screen)) under++;
        return (hidden, under);
    }

    static bool Under(UiEventSystem.Rect r, Vector3 world, Camera camera, Vector2 screen)
    {
        var p = camera.WorldToScreenPoint(world, screen);
        return p.Z > 0 && r.Contains(new Vector2(p.X, p.Y));
    }

    // what the weighing reads: the eye, the set's place, the screen and which cards are shown
    // (the same in every run, as the snapshot shows it)
    ulong Stamp(Camera camera, Vector2 screen)
    {
        ulong h = 14695981039346656037UL;
        void Mix(float v) => h = (h ^ (uint)BitConverter.SingleToInt32Bits(v)) * 1099511628211UL;
        void Mix3(Vector3 v) { Mix(v.X); Mix(v.Y); Mix(v.Z); }
        void Mix4(Quaternion q) { Mix(q.X); Mix(q.Y); Mix(q.Z); Mix(q.W); }
        Mix3(camera.Owner.Position);
        Mix4(camera.Owner.Rotation);
        Mix3(set.Position);
        Mix4(set.Rotation);
        Mix(screen.X);
        Mix(screen.Y);
        for (int i = 0; i < cards.Count; i++) Mix(cards[i].Card.ActiveInHierarchy ? 1 : 0);
        return h | 1;
    }

    void Collect(SceneObject o)
    {
        if (o.Get<Shape>() != null) pieces.Add(o);
        if (o.Get<Collider>() is { Backdrop: false } c) examinable.Add(c);
        var children = o.Children;
        for (int i = 0; i < children.Count; i++) Collect(children[i]);
    }
}
