/*
 * Builds the clues of the crime scene in the model's own metres. Build gives each clue a named
 * group, or a named solid for the blood, and hands the group to a builder that adds the collision
 * volume and the visible pieces around the group's origin. Nothing is returned, so the names from
 * ObjectNames are the link to the rest of the game. Floor clues sit at or near height 0, while the
 * newspaper, letter and pills rest at heights that must agree with the tables in
 * CrimeSceneFurniture. Prop also serves CrimeSceneHidingPlace.
 */
using Enquete.Game.Play;
using Enquete.Platform.Physics;
using static Enquete.Game.Scenes.Sets.SetKit;

namespace Enquete.Game.Scenes.Sets;

/// <summary>
/// The examinable objects around the body, each one an object of the name the game looks for,
/// carrying its own collision volume (box, or sphere for the pill box).
/// </summary>
internal static class CrimeSceneEvidence
{
    static readonly Color32 Blood = Rgb(98, 8, 10), Paper = Rgb(236, 232, 220), InkBlue = Rgb(40, 44, 86);

    public static void Build(SceneObject model)
    {
        BloodPool(model);
        Footprint(Group(model, ObjectNames.ChaussureSang, new Vector3(1.14f, 0.002f, 0.9f), Turn(0, 25, 0)));
        // the small things are made larger than life, so that a finger or the reticle can find them
        Whisky(Prop(model, ObjectNames.Whisky, new Vector3(-0.62f, 0, -0.42f), 35, 1.5f));
        // a little away from the right hand, so that neither hides the other however the set is turned
        Gun(Prop(model, ObjectNames.Arme, new Vector3(0.1f, 0, -0.62f), -30, 1.6f));
        Wallet(Prop(model, ObjectNames.Portefeuille, new Vector3(-0.3f, 0, 0.92f), 15, 1.7f));
        Medal(Prop(model, ObjectNames.Medaille, new Vector3(0.86f, 0, 0.8f), 0, 1.7f));
        // The table's top surface is at 0.74 + 0.025 = 0.765 in CrimeSceneFurniture, so 0.766
        // leaves the newspaper and the letter 1 mm above it. The number is written out here and
        // does not follow the table if that is changed.
        Newspaper(Prop(model, ObjectNames.Journal, new Vector3(1.06f, 0.766f, -1.12f), 10, 1.3f));
        Letter(Prop(model, ObjectNames.Suicide, new Vector3(1.54f, 0.766f, -1.0f), -8, 1.3f));
        // Height 0.5 is the top of the bedside table, and also the top of its backdrop shape, so
        // the box stands clear of that shape.
        Pills(Prop(model, ObjectNames.Medicament, new Vector3(-0.7f, 0.5f, -1.3f), 0, 1.6f));
    }

    /// <summary>
    /// The scale acts about the prop's origin and multiplies the offsets of its children too. The
    /// builders therefore put the underside of an object near y = 0: it then stays on its surface
    /// whatever the scale. The turn is about the vertical, in degrees.
    /// </summary>
    public static SceneObject Prop(SceneObject parent, string name, Vector3 at, float turn, float scale)
    {
        var prop = Group(parent, name, at, Turn(0, turn, 0));
        prop.LocalScale = new Vector3(scale);
        return prop;
    }

    static void BloodPool(SceneObject model)
    {
        var pool = Ui.Solid(model, ObjectNames.Sang, ShapeKind.Cylinder, new(0.76f, 0.0015f, 0.3f), new(0.58f, 0.0015f, 0.46f), Blood);
        // The volume is measured in the pool's own scaled units: (1, 2, 1) comes to 0.58 by 0.003
        // by 0.46. Resizing the pool resizes it as well.
        BoxShape(pool, new Vector3(1, 2, 1));
        Ui.Solid(model, "Flaque", ShapeKind.Cylinder, new(0.98f, 0.0012f, 0.5f), new(0.26f, 0.0012f, 0.2f), Blood);
        Ui.Solid(model, "Goutte", ShapeKind.Cylinder, new(1.03f, 0.001f, 0.66f), new(0.07f, 0.001f, 0.06f), Blood);
    }

    static void Footprint(SceneObject print)
    {
        // The volume covers z from -0.15 to 0.15, which takes in sole and heel. The smear called
        // "Trace" lies behind, at z = -0.34, outside it.
        BoxShape(print, new Vector3(0.12f, 0.02f, 0.3f));
        Box(print, "Semelle", new(0, 0.001f, 0.05f), new(0.095f, 0.002f, 0.16f), Blood);
        Box(print, "Talon", new(0, 0.001f, -0.1f), new(0.08f, 0.002f, 0.07f), Blood);
        Box(print, "Trace", new(-0.2f, 0.001f, -0.34f), new(0.07f, 0.002f, 0.12f), Rgb(80, 16, 14));
    }

    /// <summary>A dented metal flask lying on its side, nearly full; its cap has rolled a little further, a few drops beside it.</summary>
    static void Whisky(SceneObject flask)
    {
        // Shifted 3 cm towards +x, because the neck sticks out on that side of the body.
        BoxShape(flask, new Vector3(0.32f, 0.09f, 0.14f), new Vector3(0.03f, 0.045f, 0));
        var steel = Rgb(150, 150, 158);
        Box(flask, "Corps", new(0, 0.03f, 0), new(0.2f, 0.055f, 0.12f), steel);
        Box(flask, "Bosse", new(-0.04f, 0.058f, 0.02f), new(0.06f, 0.004f, 0.05f), Rgb(118, 118, 126));
        Rod(flask, "Goulot", new(0.12f, 0.03f, 0), 0.03f, 0.04f, steel, AlongX);
        Rod(flask, "Bouchon", new(0.2f, 0.015f, 0.05f), 0.04f, 0.025f, Rgb(40, 30, 24));
        Ui.Solid(flask, "Gouttes", ShapeKind.Cylinder, new(0.16f, 0.001f, -0.02f), new(0.07f, 0.001f, 0.05f), Rgb(120, 76, 30));
    }

    static void Gun(SceneObject gun)
    {
        var steel = Rgb(58, 60, 68);
        // The pistol lies on its side, so its grip runs along +z; the volume is moved 2 cm that
        // way to take it in.
        BoxShape(gun, new Vector3(0.26f, 0.06f, 0.16f), new Vector3(0.01f, 0.02f, 0.02f));
        Box(gun, "Culasse", new(0.05f, 0.028f, 0), new(0.19f, 0.034f, 0.034f), steel);
        Rod(gun, "Canon", new(0.15f, 0.026f, 0), 0.02f, 0.03f, Rgb(24, 24, 28), AlongX);
        Box(gun, "Crosse", new(-0.05f, 0.018f, 0.055f), new(0.045f, 0.034f, 0.1f), Rgb(72, 46, 30), Turn(0, 12, 0));
        Box(gun, "Pontet", new(0.0f, 0.014f, 0.03f), new(0.05f, 0.012f, 0.03f), steel);
    }

    static void Wallet(SceneObject wallet)
    {
        BoxShape(wallet, new Vector3(0.14f, 0.04f, 0.12f), new Vector3(0, 0.015f, 0));
        Box(wallet, "Cuir", new(0, 0.012f, 0), new(0.11f, 0.022f, 0.09f), Rgb(96, 56, 32));
        // The note reaches z = 0.0575 where the leather stops at 0.045, so a little over a
        // centimetre of it peeps out.
        Box(wallet, "Billet", new(0.02f, 0.024f, 0.035f), new(0.07f, 0.003f, 0.045f), Rgb(110, 140, 96));
        // Slightly thicker and longer than the leather, so that the seam shows on its surface
        // instead of vanishing inside.
        Box(wallet, "Couture", new(-0.054f, 0.012f, 0), new(0.004f, 0.024f, 0.092f), Rgb(60, 34, 20));
    }

    static void Medal(SceneObject medal)
    {
        var gold = Rgb(218, 176, 64);
        BoxShape(medal, new Vector3(0.24f, 0.03f, 0.16f), new Vector3(-0.05f, 0.01f, 0));
        Glow(Rod(medal, "Medaillon", new(0, 0.004f, 0), 0.07f, 0.008f, gold), 0.2f);
        Rod(medal, "Relief", new(0, 0.009f, 0), 0.035f, 0.004f, Rgb(176, 136, 44));
        // Starts at 1 to leave the medallion's rim free: the first link lies at x = -0.057, the
        // rim at -0.035.
        for (int i = 1; i <= 9; i++)
        {
            // The angle runs from 0.32 to 2.88, short of pi, so the sine stays positive and the
            // chain bends in one arc: z is about 0.016 at the first link, 0.05 at the fifth and
            // 0.013 at the ninth.
            float a = i * 0.32f;
            Ball(medal, "Maillon", new(-0.04f - i * 0.017f, 0.004f, MathF.Sin(a) * 0.05f), new(0.014f, 0.008f, 0.014f), gold);
        }
    }

    static void Newspaper(SceneObject paper)
    {
        BoxShape(paper, new Vector3(0.34f, 0.03f, 0.26f), new Vector3(0, 0.01f, 0));
        Box(paper, "Papier", new(0, 0.004f, 0), new(0.32f, 0.008f, 0.24f), Rgb(204, 198, 182));
        // Headline, photo and columns are centred at 0.009 and 2 mm thick, so they start exactly
        // at the paper's top, 0.008. A thicker paper would bury them.
        Box(paper, "Titre", new(0, 0.009f, -0.085f), new(0.28f, 0.002f, 0.035f), Rgb(30, 28, 26));
        Box(paper, "Photo", new(-0.07f, 0.009f, 0.03f), new(0.12f, 0.002f, 0.1f), Rgb(110, 108, 100));
        for (int i = 0; i < 4; i++)
            Box(paper, "Colonne", new(0.08f, 0.009f, -0.03f + i * 0.035f), new(0.12f, 0.002f, 0.012f), Rgb(120, 116, 106));
    }

    static void Letter(SceneObject letter)
    {
        BoxShape(letter, new Vector3(0.2f, 0.03f, 0.26f), new Vector3(0, 0.01f, 0));
        Box(letter, "Feuille", new(0, 0.002f, 0), new(0.16f, 0.004f, 0.22f), Paper);
        // The two remainders make the lines uneven like handwriting: the start shifts 5 mm left or
        // right in turn, and the widths go 0.12, 0.10, 0.08 and round again. The six lines run
        // from z = -0.08 to 0.07, within the sheet's 0.11.
        for (int i = 0; i < 6; i++)
            Box(letter, "Ligne", new(-0.005f + (i % 2) * 0.01f, 0.0045f, -0.08f + i * 0.03f), new(0.12f - (i % 3) * 0.02f, 0.001f, 0.008f), InkBlue);
        Rod(letter, "Stylo", new(0.11f, 0.008f, 0.04f), 0.014f, 0.14f, Rgb(20, 20, 24), AlongZ);
    }

    static void Pills(SceneObject box)
    {
        // The sphere is centred on the box, not on the spilled capsules, which trail away to x =
        // 0.145, beyond its radius of 0.08.
        box.Add(new SphereCollider { Radius = 0.08f, Center = new Vector3(0, 0.03f, 0) });
        Box(box, "Boite", new(0, 0.02f, 0), new(0.09f, 0.04f, 0.055f), Rgb(232, 230, 224));
        Box(box, "Bande", new(0, 0.02f, 0), new(0.092f, 0.012f, 0.057f), Rgb(40, 120, 90));
        Box(box, "Couvercle", new(-0.02f, 0.045f, -0.045f), new(0.09f, 0.004f, 0.055f), Rgb(232, 230, 224), Turn(-30, 0, 0));
        // Even capsules are red and odd ones pale; each lies 2.5 cm further out and 1.8 cm further
        // back than the one before.
        for (int i = 0; i < 4; i++)
            Pill(box, "Gelule", new(0.07f + i * 0.025f, 0.006f, 0.03f - i * 0.018f), 0.012f, 0.03f, i % 2 == 0 ? Rgb(220, 70, 60) : Rgb(240, 236, 228), AlongX);
    }
}
