using System.Numerics;
using Enquete.Game.Table;
using Enquete.Platform;
using Enquete.Platform.Elements;
using Enquete.Platform.Physics;
using Enquete.Platform.SceneGraph;

namespace Enquete.Desktop.CardTable;

/// <summary>
/// Where things lie on the card table of one scene: the base card right under the 3D set as the
/// scene built it (so the set does not jump when the card is shown), the other cards in columns
/// on the right of the set as the phone first sees it (the tray covers the left), all sized to the
/// set. The table's frame has the table's normal as its Y axis and the players' side as +Z.
/// </summary>
public sealed class TableLayout
{
    const float CardAspect = 88f / 63f;
    const int PerColumn = 3;

    // the part of the screen (shares of its width, and of its height from the top) that the play
    // HUD leaves free right of the reticle: above the scan button, below the top row's buttons
    static readonly Vector2 FreeNear = new(0.70f, 0.50f);

    readonly Vector3 focusOffset;
    // where the first card of the first column lies, in the table's frame (across, ahead)
    readonly Vector2 firstSpot;

    TableLayout(CardPose basePose, Quaternion frame, float setRadius, float setHeight, Vector3 focusOffset, Vector2? firstSpot = null)
    {
        BasePose = basePose;
        Frame = frame;
        SetRadius = setRadius;
        SetHeight = setHeight;
        this.focusOffset = focusOffset;
        CardWidth = setRadius * 0.32f;
        CardLength = CardWidth * CardAspect;
        this.firstSpot = firstSpot ?? new Vector2(setRadius * 1.1f + CardWidth * 0.6f, -0.5f * CardLength * 1.15f);
    }

    public CardPose BasePose { get; }
    /// <summary>The table's orientation, turned towards the players.</summary>
    public Quaternion Frame { get; }
    /// <summary>Horizontal reach of the set from its root (world units).</summary>
    public float SetRadius { get; }
    public float SetHeight { get; }
    /// <summary>The middle of what can be examined in the set as it stands: where the phone first aims.</summary>
    public Vector3 Focus => BasePose.Position + Vector3.Transform(focusOffset, BasePose.Rotation);
    public float CardWidth { get; }
    public float CardLength { get; }
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Frame);

    /// <summary>
    /// The heading (degrees, about world Y) of the players' side: where the scene's camera first
    /// looked at the set from.
    /// </summary>
    public float FrontYaw
    {
        get
        {
            var toward = Vector3.Transform(Vector3.UnitZ, Frame);
            return MathF.Atan2(toward.X, toward.Z) * 180f / MathF.PI;
        }
    }

    /// <summary>Measures the set under <paramref name="root"/> (null: a set-sized default at the origin).</summary>
    public static TableLayout Measure(SceneObject? root, Camera? camera)
    {
        var origin = root?.Position ?? Vector3.Zero;
        var rotation = root?.Rotation ?? Quaternion.Identity;
        float radius = 0, height = 0;
        var examinable = Vector3.Zero;
        int count = 0;
        if (root != null) Reach(root, origin, ref radius, ref height, ref examinable, ref count);
        if (radius <= 0.001f) radius = 0.3f;
        if (height <= 0.001f) height = radius;
        var focus = count > 0 ? examinable / count - origin : new Vector3(0, height * 0.3f, 0);

        float yaw = 0;
        if (camera != null)
        {
            var offset = camera.Owner.Position - origin;
            if (offset.X * offset.X + offset.Z * offset.Z > 1e-6f) yaw = MathF.Atan2(offset.X, offset.Z) * 180f / MathF.PI;
        }
        return new TableLayout(new CardPose(origin, rotation), Rotations.Euler(0, yaw, 0), radius, height,
            Vector3.Transform(focus, Quaternion.Inverse(rotation)));
    }

    /// <summary>The same set with its base card where another source says it lies (the table follows the card).</summary>
    public TableLayout OnCard(CardPose baseCard) => new(baseCard, baseCard.Rotation, SetRadius, SetHeight, focusOffset, firstSpot);

    /// <summary>
    /// The same table with its columns of cards moved to where <paramref name="camera"/> sees the
    /// free part of the screen, so cards put down now lie in view and clear of the HUD; the table
    /// as it was when the camera does not look down at it there.
    /// </summary>
    public TableLayout InView(Camera camera, Vector2 screen)
    {
        var ray = camera.ScreenPointToRay(new Vector2(FreeNear.X * screen.X, (1 - FreeNear.Y) * screen.Y), screen);
        float facing = Vector3.Dot(ray.Direction, Up);
        if (facing > -0.05f) return this;
        float distance = Vector3.Dot(BasePose.Position - ray.Origin, Up) / facing;
        var local = Vector3.Transform(ray.Origin + ray.Direction * distance - BasePose.Position, Quaternion.Inverse(Frame));
        return new TableLayout(BasePose, Frame, SetRadius, SetHeight, focusOffset, new Vector2(local.X, local.Z));
    }

    // the set itself may still be hidden (no base card yet): what is shown inside it can be examined
    static void Reach(SceneObject o, Vector3 origin, ref float radius, ref float height, ref Vector3 examinable, ref int count,
        bool shown = true)
    {
        if (shown && o.Get<Collider>() is { Enabled: true, Backdrop: false } collider)
        {
            examinable += collider.WorldCenter;
            count++;
        }
        if (o.Get<Shape>() != null)
        {
            var d = o.Position - origin;
            var s = o.LossyScale;
            float half = 0.5f * MathF.Max(MathF.Abs(s.X), MathF.Abs(s.Z));
            radius = MathF.Max(radius, MathF.Sqrt(d.X * d.X + d.Z * d.Z) + half);
            height = MathF.Max(height, d.Y + 0.5f * MathF.Abs(s.Y));
        }
        var children = o.Children;
        for (int i = 0; i < children.Count; i++) Reach(children[i], origin, ref radius, ref height, ref examinable, ref count,
            shown && children[i].ActiveSelf);
    }

    /// <summary>
    /// The pose of a card put on the table at this spot (spot 0: the base card's place). A column
    /// starts level with the set's middle and runs away from the players: the near half of that
    /// side of the view is where the scan button and the gauges are.
    /// </summary>
    public CardPose Place(int card, int spot)
    {
        if (spot == 0) return BasePose;
        int i = spot - 1, col = i / PerColumn, row = i % PerColumn;
        float across = firstSpot.X + col * CardWidth * 1.25f;
        float ahead = firstSpot.Y - row * CardLength * 1.15f;
        return new CardPose(BasePose.Position + Vector3.Transform(new Vector3(across, 0, ahead), Frame), Frame);
    }
}
