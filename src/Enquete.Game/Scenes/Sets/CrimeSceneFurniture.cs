/*
 * Furnishes the flat with scenery, in the model's own metres. Build places a group for each piece
 * and passes it to a builder, which adds the visible parts around that group's origin and then a
 * single PropShape for the whole piece; the rug is laid directly. These shapes are kept to the
 * solid bulk, leaving free the space where clues lie. CrimeSceneEvidence puts clues on the two
 * tables by its own numbers, so a table that is moved or resized here needs the same change there.
 */
using static Enquete.Game.Scenes.Sets.SetKit;

namespace Enquete.Game.Scenes.Sets;

/// <summary>
/// The furniture of the flat: nothing here can be examined, but each piece has a backdrop shape, so
/// that a finger or the reticle on it is told so rather than met with silence, and nothing on or
/// beside it is hidden from the ray.
/// </summary>
internal static class CrimeSceneFurniture
{
    static readonly Color32 Wood = Rgb(84, 52, 30), DarkWood = Rgb(62, 38, 24);

    public static void Build(SceneObject model)
    {
        Bed(Group(model, "Lit", new Vector3(-1.48f, 0, -0.56f)));
        // The pills stand on this one: their spot (-0.7, 0.5, -1.3) falls within its top, which
        // spans x -0.99 to -0.57 and z -1.54 to -1.18.
        BedsideTable(Group(model, "Chevet", new Vector3(-0.78f, 0, -1.36f)));
        // Its top spans x 0.73 to 1.83 and z -1.45 to -0.75; the newspaper at x = 1.06 and the
        // letter at x = 1.54 have to stay inside.
        Table(Group(model, "Table", new Vector3(1.28f, 0, -1.1f)));
        // knocked over in the struggle
        Chair(Group(model, "ChaiseRenversee", new Vector3(1.75f, 0.21f, -0.2f), Turn(0, 0, 90)));
        // The rug lies 2 mm higher than its border, which is 12 cm larger each way and so shows as
        // a 6 cm band.
        Box(model, "Tapis", new(1.1f, 0.004f, -0.72f), new(1.5f, 0.008f, 1.1f), Rgb(92, 40, 40));
        Box(model, "TapisBord", new(1.1f, 0.003f, -0.72f), new(1.62f, 0.006f, 1.22f), Rgb(150, 120, 70));
        Frame(Group(model, "Tableau", new Vector3(-1.955f, 0.82f, 0.75f)));
        Door(Group(model, "Porte", new Vector3(-1.965f, 0, 1.12f)));
        Hat(Group(model, "Chapeau", new Vector3(1.5f, 0, 1.15f), Turn(0, 20, 0)));
    }

    static void Bed(SceneObject bed)
    {
        Box(bed, "Cadre", new(0, 0.13f, 0), new(0.92f, 0.22f, 2.0f), DarkWood);
        Box(bed, "Matelas", new(0, 0.3f, 0.01f), new(0.86f, 0.14f, 1.94f), Rgb(206, 200, 186));
        Box(bed, "Couverture", new(0, 0.385f, 0.32f), new(0.94f, 0.05f, 1.34f), Rgb(112, 30, 38));
        // The hanging sides are centred at 0.465, just outside the frame's half width of 0.46, so
        // that they cover it.
        Box(bed, "PanG", new(-0.465f, 0.28f, 0.32f), new(0.02f, 0.2f, 1.34f), Rgb(104, 28, 34));
        Box(bed, "PanD", new(0.465f, 0.28f, 0.32f), new(0.02f, 0.2f, 1.34f), Rgb(104, 28, 34));
        Box(bed, "Drap", new(0, 0.39f, -0.38f), new(0.88f, 0.03f, 0.12f), Rgb(226, 222, 210));
        Box(bed, "Oreiller", new(0, 0.42f, -0.72f), new(0.6f, 0.1f, 0.3f), Rgb(228, 224, 212));
        Box(bed, "Tete", new(0, 0.42f, -1.0f), new(0.98f, 0.84f, 0.06f), Wood);
        Box(bed, "Pied", new(0, 0.24f, 1.0f), new(0.98f, 0.46f, 0.05f), Wood);
        // Stops at 0.45, a little above the bedding, though the headboard rises to 0.84: a ray
        // passing over the bed is not caught by it.
        PropShape(bed, new(0.98f, 0.45f, 2.05f), new(0, 0.225f, 0));
    }

    static void BedsideTable(SceneObject t)
    {
        Box(t, "Caisson", new(0, 0.25f, 0), new(0.42f, 0.5f, 0.36f), Wood);
        Box(t, "Tiroir", new(0, 0.36f, 0.185f), new(0.36f, 0.14f, 0.01f), DarkWood);
        Ball(t, "Poignee", new(0, 0.36f, 0.195f), new(0.03f, 0.03f, 0.03f), Rgb(200, 164, 92));
        Rod(t, "PiedLampe", new(-0.1f, 0.62f, -0.06f), 0.03f, 0.24f, Rgb(180, 150, 90));
        Rod(t, "SocleLampe", new(-0.1f, 0.51f, -0.06f), 0.12f, 0.02f, Rgb(180, 150, 90));
        Glow(Rod(t, "AbatJour", new(-0.1f, 0.78f, -0.06f), 0.22f, 0.16f, Rgb(240, 210, 150)), 0.85f);
        // Covers the chest alone and ends at its top, 0.5. With the lamp included, the shape would
        // reach up around the pill box.
        PropShape(t, new(0.42f, 0.5f, 0.36f), new(0, 0.25f, 0));
    }

    static void Table(SceneObject t)
    {
        Box(t, "Plateau", new(0, 0.74f, 0), new(1.1f, 0.05f, 0.7f), Wood);
        // Parity of i chooses left or right, i < 2 chooses back or front. The legs reach 0.72, 5
        // mm into the top, so no gap shows.
        for (int i = 0; i < 4; i++)
            Box(t, "Pied", new(i % 2 == 0 ? -0.5f : 0.5f, 0.36f, i < 2 ? -0.3f : 0.3f), new(0.05f, 0.72f, 0.05f), DarkWood);
        Box(t, "Tasse", new(-0.38f, 0.8f, 0.2f), new(0.06f, 0.07f, 0.06f), Rgb(226, 222, 210));
        // Only the slab is covered: a box down to the floor would block the ray to whatever lies
        // under or behind the table.
        PropShape(t, new(1.1f, 0.05f, 0.7f), new(0, 0.74f, 0));
    }

    /// <summary>
    /// Modelled upright with its feet at y = 0. Build tips it by 90 degrees and lifts it by 0.21,
    /// half the seat's width of 0.42, so that its side rests on the floor.
    /// </summary>
    static void Chair(SceneObject c)
    {
        Box(c, "Assise", new(0, 0.45f, 0), new(0.42f, 0.04f, 0.42f), Wood);
        for (int i = 0; i < 4; i++)
            Box(c, "Pied", new(i % 2 == 0 ? -0.18f : 0.18f, 0.22f, i < 2 ? -0.18f : 0.18f), new(0.035f, 0.44f, 0.035f), DarkWood);
        Box(c, "Dossier", new(0, 0.72f, -0.19f), new(0.42f, 0.5f, 0.035f), Wood);
        PropShape(c, new(0.42f, 0.97f, 0.42f), new(0, 0.485f, 0));
    }

    static void Frame(SceneObject f)
    {
        Box(f, "Cadre", Vector3.Zero, new(0.03f, 0.42f, 0.54f), Rgb(176, 138, 70));
        // The picture is layered towards +x, into the room: frame front at 0.015, canvas at 0.018,
        // hill at 0.024. Each must pass the one behind it to be seen.
        Glow(Box(f, "Toile", new(0.012f, 0, 0), new(0.012f, 0.34f, 0.46f), Rgb(40, 52, 70)), 0.1f);
        Box(f, "Colline", new(0.02f, -0.08f, 0.05f), new(0.008f, 0.12f, 0.3f), Rgb(70, 84, 60));
        PropShape(f, new(0.03f, 0.42f, 0.54f));
    }

    static void Door(SceneObject d)
    {
        Box(d, "Battant", new(0.012f, 0.52f, 0), new(0.03f, 1.04f, 0.5f), Rgb(78, 50, 32));
        // Larger than the leaf but set further back (front at 0.0175 against 0.027), so it appears
        // only as a surround: 4 cm at each side and 5 cm above.
        Box(d, "Chambranle", new(0.005f, 0.54f, 0), new(0.025f, 1.1f, 0.58f), DarkWood);
        Ball(d, "Poignee", new(0.035f, 0.5f, -0.18f), new(0.035f, 0.035f, 0.035f), Rgb(200, 164, 92));
        PropShape(d, new(0.03f, 1.1f, 0.58f), new(0.005f, 0.54f, 0));
    }

    static void Hat(SceneObject h)
    {
        Rod(h, "Bord", new(0, 0.008f, 0), 0.34f, 0.016f, Rgb(60, 56, 50));
        Rod(h, "Calotte", new(0, 0.07f, 0), 0.2f, 0.11f, Rgb(66, 62, 56));
        // The band is 5 mm wider than the crown, enough to show around it.
        Rod(h, "Ruban", new(0, 0.035f, 0), 0.205f, 0.03f, Rgb(30, 28, 26));
        PropShape(h, new(0.34f, 0.13f, 0.34f), new(0, 0.065f, 0));
    }
}
