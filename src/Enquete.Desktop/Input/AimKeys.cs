using System.Numerics;
using Enquete.Desktop.CardTable;

namespace Enquete.Desktop.Input;

/// <summary>
/// The arrow keys as the phone's aim: a key held turns the phone at <see cref="PhoneOrbit.AimSpeed"/>,
/// and stops the moment it is let go; a tap, however quick (even between two frames), turns it by
/// <see cref="TapDegrees"/> at least, so that every press moves the aim a little.
/// </summary>
public sealed class AimKeys
{
    public const float TapDegrees = 1f;

    float held;
    // what the press under way has turned so far, per axis, and which way it went
    Vector2 moved, way;

    /// <summary>The degrees of heading and pitch to turn in this frame.</summary>
    /// <param name="down">the arrows held now, per axis: −1, 0 or 1 (left and up positive)</param>
    /// <param name="tapped">the arrows that went down since the last frame, in the same form</param>
    public Vector2 Step(Vector2 down, Vector2 tapped, float seconds)
    {
        if (down != Vector2.Zero)
        {
            held += seconds;
            var turn = down * PhoneOrbit.AimSpeed(held) * seconds;
            moved += Vector2.Abs(turn);
            way = new Vector2(down.X != 0 ? down.X : way.X, down.Y != 0 ? down.Y : way.Y);
            return turn;
        }
        // let go: a press that turned less than a tap makes up the rest; one too quick to be seen held is a whole tap
        var rest = way == Vector2.Zero
            ? tapped * TapDegrees
            : new Vector2(way.X * MathF.Max(0, TapDegrees - moved.X), way.Y * MathF.Max(0, TapDegrees - moved.Y));
        held = 0;
        moved = way = Vector2.Zero;
        return rest;
    }
}
