/*
 * Builds the shell of a room from coloured boxes, centred on the model's origin in life-size
 * metres: the floor's top lies at y = 0, the back wall at -Z and the left wall at -X. Build places
 * plinth, walls and trims and has Floor lay the boards; when a gap is given, Floor passes the rows
 * concerned through Cut. RowZ lets a caller find the same rows again, as CrimeSceneSet does to
 * place its loose board in the opening. Window is a separate call, with the wall's inner face as
 * its wallZ.
 */
using static Enquete.Game.Scenes.Sets.SetKit;

namespace Enquete.Game.Scenes.Sets;

/// <summary>
/// A room cut open like a doll's house: a wooden plinth, a floor of staggered boards and two low
/// walls at the back and on the left, so that the inside can be seen from any side.
/// </summary>
internal static class SetRoom
{
    public const float BoardWidth = 0.2f, BoardThickness = 0.04f, PlinthDepth = 0.22f;
    static readonly Color32[] Boards = { Rgb(100, 64, 38), Rgb(112, 73, 44), Rgb(90, 57, 35), Rgb(106, 68, 40) };
    static readonly Color32 Plinth = Rgb(38, 27, 20), Skirting = Rgb(58, 38, 26), Cap = Rgb(72, 48, 30);

    /// <summary>A gap in a few rows of boards, where a loose board is laid separately.</summary>
    public readonly record struct Gap(int FirstRow, int Rows, float FromX, float ToX);

    /// <summary>
    /// The front and right sides get only a plinth. The bottom slab reaches 0.02 below PlinthDepth,
    /// so a caller must raise the model by both to rest it on a surface.
    /// </summary>
    public static void Build(SceneObject model, float width, float depth, float wallHeight, Color32 wallpaper, Gap? gap = null)
    {
        var room = Group(model, "Piece", Vector3.Zero);
        Floor(room, width, depth, gap);
        float hw = width * 0.5f, hd = depth * 0.5f;
        Box(room, "SocleAvant", new(0, -PlinthDepth * 0.5f, hd + 0.02f), new(width + 0.08f, PlinthDepth, 0.04f), Plinth);
        Box(room, "SocleDroit", new(hw + 0.02f, -PlinthDepth * 0.5f, 0), new(0.04f, PlinthDepth, depth + 0.08f), Plinth);
        Box(room, "SocleFond", new(0, -PlinthDepth - 0.01f, 0), new(width + 0.08f, 0.02f, depth + 0.08f), Plinth);

        // The walls run down to the plinth's foot: a height of 1.3 gives a box 1.52 tall centred
        // at 0.54, from -0.22 to 1.3.
        float wallY = (wallHeight - PlinthDepth) * 0.5f, wallH = wallHeight + PlinthDepth;
        Box(room, "MurFond", new(0, wallY, -hd - 0.04f), new(width + 0.16f, wallH, 0.08f), wallpaper);
        Box(room, "MurGauche", new(-hw - 0.04f, wallY, 0.04f), new(0.08f, wallH, depth + 0.08f), wallpaper);
        Box(room, "ChapeauFond", new(0, wallHeight + 0.015f, -hd - 0.04f), new(width + 0.2f, 0.03f, 0.12f), Cap);
        Box(room, "ChapeauGauche", new(-hw - 0.04f, wallHeight + 0.015f, 0.04f), new(0.12f, 0.03f, depth + 0.12f), Cap);
        Box(room, "PlintheFond", new(0, 0.04f, -hd + 0.01f), new(width, 0.08f, 0.02f), Skirting);
        Box(room, "PlintheGauche", new(-hw + 0.01f, 0.04f, 0), new(0.02f, 0.08f, depth), Skirting);
    }

    static void Floor(SceneObject room, float width, float depth, Gap? gap)
    {
        var floor = Group(room, "Plancher", Vector3.Zero);
        int rows = (int)MathF.Round(depth / BoardWidth);
        float hw = width * 0.5f;
        for (int r = 0; r < rows; r++)
        {
            // RowZ repeats this formula; change both together, or whatever is placed by row number
            // leaves its gap.
            float z = -depth * 0.5f + BoardWidth * (r + 0.5f);
            // staggered joints, the same on every build
            float joint = -hw + 0.6f + (r * 0.77f) % (width - 1.2f);
            // The joint keeps 0.6 from both side walls as long as the width exceeds 1.2. At width
            // 4, row 12 has its joint at -0.56, so a gap from -1.5 to -0.7 leaves three pieces: -2
            // to -1.5, -0.7 to -0.56 and -0.56 to 2.
            var pieces = new List<(float From, float To)> { (-hw, joint), (joint, hw) };
            if (gap is { } g && r >= g.FirstRow && r < g.FirstRow + g.Rows) pieces = Cut(pieces, g.FromX, g.ToX);
            for (int p = 0; p < pieces.Count; p++)
            {
                var (a, b) = pieces[p];
                // Slivers are dropped because the seam takes 0.006 off the length, which must stay
                // positive.
                if (b - a < 0.01f) continue;
                Box(floor, "Latte", new((a + b) * 0.5f, -BoardThickness * 0.5f, z),
                    new(b - a - 0.006f, BoardThickness, BoardWidth - 0.008f), Boards[(r * 3 + p) % Boards.Length]);
            }
        }
    }

    /// <summary>
    /// Removes the span from each piece: one that merely touches it is kept whole, one that
    /// straddles it leaves both ends, one inside it disappears.
    /// </summary>
    static List<(float, float)> Cut(List<(float From, float To)> pieces, float from, float to)
    {
        var kept = new List<(float, float)>();
        foreach (var (a, b) in pieces)
        {
            if (b <= from || a >= to) { kept.Add((a, b)); continue; }
            if (a < from) kept.Add((a, from));
            if (b > to) kept.Add((to, b));
        }
        return kept;
    }

    /// <summary>The z of the centre of a board row.</summary>
    public static float RowZ(float depth, int row) => -depth * 0.5f + BoardWidth * (row + 0.5f);

    /// <summary>A window in the back wall with a night sky behind its panes.</summary>
    public static void Window(SceneObject room, float x, float y, float wallZ, float w, float h)
    {
        var frame = Rgb(54, 36, 24);
        var win = Group(room, "Fenetre", new(x, y, wallZ + 0.005f));
        Glow(Box(win, "Vitre", Vector3.Zero, new(w, h, 0.012f), Rgb(44, 66, 110)), 0.45f);
        // The moon is flattened to rest on the pane's front face, behind the glazing bars, which
        // start at the same depth but reach further forward.
        Glow(Ball(win, "Lune", new(w * 0.22f, h * 0.2f, 0.008f), new(0.09f, 0.09f, 0.004f), Rgb(230, 226, 200)), 0.9f);
        Box(win, "Traverse", new(0, 0, 0.014f), new(w, 0.03f, 0.016f), frame);
        Box(win, "Montant", new(0, 0, 0.014f), new(0.03f, h, 0.016f), frame);
        Box(win, "CadreHaut", new(0, h * 0.5f, 0.014f), new(w + 0.08f, 0.05f, 0.03f), frame);
        Box(win, "CadreBas", new(0, -h * 0.5f, 0.02f), new(w + 0.14f, 0.05f, 0.06f), frame);
        Box(win, "CadreG", new(-w * 0.5f, 0, 0.014f), new(0.05f, h, 0.03f), frame);
        Box(win, "CadreD", new(w * 0.5f, 0, 0.014f), new(0.05f, h, 0.03f), frame);
        var curtain = Rgb(104, 30, 36);
        Box(win, "RideauG", new(-w * 0.5f - 0.12f, -0.04f, 0.03f), new(0.16f, h + 0.18f, 0.03f), curtain);
        Box(win, "RideauD", new(w * 0.5f + 0.12f, -0.04f, 0.03f), new(0.16f, h + 0.18f, 0.03f), curtain);
    }
}
