using System.Numerics;
using Enquete.Desktop.Faces;
using Enquete.Game.Table;
using Enquete.Platform.Tracking;
using Raylib_cs;

namespace Enquete.Desktop.CardTable;

/// <summary>The table top and the cards lying on it, drawn inside the 3D pass.</summary>
public static class TableDrawing
{
    const int Tiles = 24;
    static readonly Color Wood = new(104, 72, 48, 255);
    static readonly Color Dark = new(22, 18, 18, 255);
    static readonly Color Seam = new(30, 22, 18, 110);
    static readonly Color Shadow = new(20, 14, 10, 150);

    /// <summary>The table top: warm under the lamp over the set, falling into the dark towards its edges.</summary>
    public static void Table(TableLayout table)
    {
        var up = table.Up;
        var right = Vector3.Transform(Vector3.UnitX, table.Frame);
        var toward = Vector3.Transform(Vector3.UnitZ, table.Frame);
        var c = table.BasePose.Position - up * (table.SetRadius * 0.004f);
        float half = table.SetRadius * 12f, cell = 2 * half / Tiles, pool = table.SetRadius * 2.4f;
        Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Normal3f(up.X, up.Y, up.Z);
        for (int i = 0; i < Tiles; i++)
            for (int j = 0; j < Tiles; j++)
            {
                float x0 = -half + i * cell, z0 = -half + j * cell, x1 = x0 + cell, z1 = z0 + cell;
                LitVertex(c, right, toward, x0, z0, pool);
                LitVertex(c, right, toward, x0, z1, pool);
                LitVertex(c, right, toward, x1, z1, pool);
                LitVertex(c, right, toward, x1, z0, pool);
            }
        Rlgl.End();
        Rlgl.SetTexture(0);
        // planks across the players' view
        var seamLift = up * (table.SetRadius * 0.001f);
        float plank = table.SetRadius * 0.5f;
        for (float z = -half; z <= half; z += plank)
        {
            var mid = c + seamLift + toward * z;
            Raylib.DrawLine3D(mid - right * half, mid + right * half, Seam);
        }
    }

    static void LitVertex(Vector3 c, Vector3 right, Vector3 toward, float x, float z, float pool)
    {
        float light = 1f / (1f + (x * x + z * z) / (pool * pool));
        Rlgl.Color4ub(Mix(Dark.R, Wood.R, light), Mix(Dark.G, Wood.G, light), Mix(Dark.B, Wood.B, light), 255);
        var p = c + right * x + toward * z;
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }

    static byte Mix(byte a, byte b, float t) => (byte)(a + (b - a) * t);

    /// <summary>The height the faces of the cards on the table are painted at: sharp for a phone brought close.</summary>
    public const int FacePixels = 512;

    /// <summary>Every card on the table, face up; a card being taken away fades out, lifted a little.</summary>
    public static void Cards(TableLayout table, CardHand hand, FaceTextures faces)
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
            var face = faces.FaceOf(cards, k);
            // a card the boxes have no face for lies as a blank card
            uint texture = face != null ? faces.For(face, FacePixels).Id : Rlgl.GetTextureIdDefault();
            Quad(at, right, toward, hw, hl, texture, new Color((byte)255, (byte)255, (byte)255, alpha));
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
