using System.Numerics;
using Enquete.Game.Recognition;
using Enquete.Platform.Tracking;
using Raylib_cs;

namespace Enquete.Desktop.CardTable;

/// <summary>The table top and the cards lying on it, drawn inside the 3D pass.</summary>
public static class TableDrawing
{
    static readonly Color Wood = new(70, 48, 34, 255);
    static readonly Color Seam = new(52, 35, 25, 255);
    static readonly Color Shadow = new(20, 14, 10, 150);

    public static void Table(TableLayout table)
    {
        var up = table.Up;
        var right = Vector3.Transform(Vector3.UnitX, table.Frame);
        var toward = Vector3.Transform(Vector3.UnitZ, table.Frame);
        var c = table.BasePose.Position - up * (table.SetRadius * 0.004f);
        float half = table.SetRadius * 12f;
        Quad(c, right, toward, half, half, Rlgl.GetTextureIdDefault(), Wood);
        // planks across the players' view
        var seamLift = up * (table.SetRadius * 0.001f);
        float plank = table.SetRadius * 0.5f;
        for (float z = -half; z <= half; z += plank)
        {
            var mid = c + seamLift + toward * z;
            Raylib.DrawLine3D(mid - right * half, mid + right * half, Seam);
        }
    }

    /// <summary>Every card on the table; a card being taken away fades out, lifted a little.</summary>
    public static void Cards(TableLayout table, CardHand hand, CardFaces faces)
    {
        var cards = hand.Cards;
        float lift = table.SetRadius * 0.002f;
        for (int k = 0; k < cards.Count; k++)
        {
            if (hand.SpotOf(k) < 0) continue;
            var state = hand.StateOf(k);
            if (state == TrackingState.None) continue;
            var pose = hand.PoseOf(k);
            var right = Vector3.Transform(Vector3.UnitX, pose.Rotation);
            var toward = Vector3.Transform(Vector3.UnitZ, pose.Rotation);
            bool leaving = state == TrackingState.Limited;
            var up = Vector3.Transform(Vector3.UnitY, pose.Rotation);
            var at = pose.Position + up * (leaving ? table.CardLength * 0.4f : lift);
            byte alpha = leaving ? (byte)110 : (byte)255;
            float hw = table.CardWidth * 0.5f, hl = table.CardLength * 0.5f;
            if (!leaving)
                Quad(at - up * (lift * 0.5f) + toward * hl * 0.04f, right, toward, hw * 1.04f, hl * 1.04f,
                    Rlgl.GetTextureIdDefault(), Shadow);
            Quad(at, right, toward, hw, hl, faces.Face(cards.Label(k)).Id, new Color((byte)255, (byte)255, (byte)255, alpha));
        }
    }

    /// <summary>A flat textured rectangle facing up; the texture's top edge lies towards −<paramref name="toward"/>.</summary>
    static void Quad(Vector3 centre, Vector3 right, Vector3 toward, float halfW, float halfL, uint texture, Color tint)
    {
        var r = right * halfW;
        var t = toward * halfL;
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        var n = Vector3.Cross(toward, right);
        Rlgl.Normal3f(n.X, n.Y, n.Z);
        Vertex(centre - r - t, 0, 0);
        Vertex(centre - r + t, 0, 1);
        Vertex(centre + r + t, 1, 1);
        Vertex(centre + r - t, 1, 0);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    static void Vertex(Vector3 p, float u, float v)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }
}
