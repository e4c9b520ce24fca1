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
        Wallet(Prop(model, ObjectNames.Portefeuille, new Vector3(-0.3f, 0, 0.92f), 15, 1.35f));
        Medal(Prop(model, ObjectNames.Medaille, new Vector3(0.86f, 0, 0.8f), 0, 1.7f));
        Newspaper(Prop(model, ObjectNames.Journal, new Vector3(1.06f, 0.766f, -1.12f), 10, 1.3f));
        Letter(Prop(model, ObjectNames.Suicide, new Vector3(1.54f, 0.766f, -1.0f), -8, 1.3f));
        Pills(Prop(model, ObjectNames.Medicament, new Vector3(-0.7f, 0.5f, -1.3f), 0, 1.6f));
    }

    public static SceneObject Prop(SceneObject parent, string name, Vector3 at, float turn, float scale)
    {
        var prop = Group(parent, name, at, Turn(0, turn, 0));
        prop.LocalScale = new Vector3(scale);
        return prop;
    }

    static void BloodPool(SceneObject model)
    {
        var pool = Ui.Solid(model, ObjectNames.Sang, ShapeKind.Cylinder, new(0.76f, 0.0015f, 0.3f), new(0.58f, 0.0015f, 0.46f), Blood);
        BoxShape(pool, new Vector3(1, 2, 1));
        Ui.Solid(model, "Flaque", ShapeKind.Cylinder, new(0.98f, 0.0012f, 0.5f), new(0.26f, 0.0012f, 0.2f), Blood);
        Ui.Solid(model, "Goutte", ShapeKind.Cylinder, new(1.03f, 0.001f, 0.66f), new(0.07f, 0.001f, 0.06f), Blood);
    }

    /// <summary>
    /// Two bloody shoe prints leaving the pool, toes away from it: a clear one beside it, sole and heel
    /// with the tread's grooves, and a fainter one of the other foot a stride further, where the blood ran out.
    /// </summary>
    static void Footprint(SceneObject trail)
    {
        BoxShape(trail, new Vector3(0.2f, 0.02f, 0.44f), new Vector3(-0.04f, 0, -0.08f));
        ShoePrint(Group(trail, "Empreinte", new Vector3(-0.08f, 0, -0.22f), Turn(0, -6, 0)), Blood, Rgb(60, 4, 6));
        ShoePrint(Group(trail, "Empreinte2", Vector3.Zero), Rgb(96, 30, 24), Rgb(78, 22, 18));
    }

    /// <summary>One print, toe towards +z: the ball of the foot, the narrow waist, the heel, and the grooves across them.</summary>
    static void ShoePrint(SceneObject print, Color32 blood, Color32 groove)
    {
        Ui.Solid(print, "Semelle", ShapeKind.Cylinder, new(0, 0.0012f, 0.06f), new(0.09f, 0.0012f, 0.13f), blood);
        Ui.Solid(print, "Cambrure", ShapeKind.Cylinder, new(0.008f, 0.001f, -0.03f), new(0.05f, 0.001f, 0.1f), blood);
        Ui.Solid(print, "Talon", ShapeKind.Cylinder, new(0.004f, 0.0012f, -0.1f), new(0.07f, 0.0012f, 0.07f), blood);
        for (int i = 0; i < 4; i++)
            Box(print, "Rainure", new(0, 0.0026f, 0.02f + i * 0.025f), new(0.07f - (i == 3 ? 0.02f : 0), 0.0008f, 0.006f), groove);
        Box(print, "RainureTalon", new(0.004f, 0.0026f, -0.1f), new(0.045f, 0.0008f, 0.006f), groove);
    }

    /// <summary>
    /// A dented hip flask lying on its broad side, nearly full: a flat steel body with rounded ends,
    /// its neck, the cap rolled a little further, a few drops beside it.
    /// </summary>
    static void Whisky(SceneObject flask)
    {
        BoxShape(flask, new Vector3(0.32f, 0.09f, 0.16f), new Vector3(0.03f, 0.045f, 0));
        var steel = Rgb(176, 178, 186);
        Box(flask, "Corps", new(0, 0.016f, 0), new(0.13f, 0.032f, 0.12f), steel);
        Ui.Solid(flask, "BoutG", ShapeKind.Cylinder, new(-0.065f, 0.016f, 0), new(0.07f, 0.016f, 0.12f), steel);
        Ui.Solid(flask, "BoutD", ShapeKind.Cylinder, new(0.065f, 0.016f, 0), new(0.07f, 0.016f, 0.12f), steel);
        // the shine along its face, and the dent that breaks it
        Glow(Ui.Solid(flask, "Reflet", ShapeKind.Cylinder, new(0.02f, 0.0325f, -0.025f), new(0.12f, 0.001f, 0.025f), Rgb(226, 228, 234)), 0.25f);
        Ui.Solid(flask, "Bosse", ShapeKind.Cylinder, new(-0.045f, 0.033f, 0.025f), new(0.05f, 0.001f, 0.035f), Rgb(120, 122, 130));
        Rod(flask, "Epaule", new(0.112f, 0.016f, 0), 0.05f, 0.02f, steel, AlongX);
        Rod(flask, "Goulot", new(0.13f, 0.016f, 0), 0.026f, 0.03f, Rgb(150, 152, 160), AlongX);
        Rod(flask, "Bouchon", new(0.21f, 0.012f, 0.055f), 0.034f, 0.024f, Rgb(40, 30, 24));
        Ui.Solid(flask, "Gouttes", ShapeKind.Cylinder, new(0.17f, 0.001f, -0.02f), new(0.07f, 0.001f, 0.05f), Rgb(120, 76, 30));
    }

    static void Gun(SceneObject gun)
    {
        var steel = Rgb(58, 60, 68);
        BoxShape(gun, new Vector3(0.26f, 0.06f, 0.16f), new Vector3(0.01f, 0.02f, 0.02f));
        Box(gun, "Culasse", new(0.05f, 0.028f, 0), new(0.19f, 0.034f, 0.034f), steel);
        Rod(gun, "Canon", new(0.15f, 0.026f, 0), 0.02f, 0.03f, Rgb(24, 24, 28), AlongX);
        Box(gun, "Crosse", new(-0.05f, 0.018f, 0.055f), new(0.045f, 0.034f, 0.1f), Rgb(72, 46, 30), Turn(0, 12, 0));
        Box(gun, "Pontet", new(0.0f, 0.014f, 0.03f), new(0.05f, 0.012f, 0.03f), steel);
    }

    /// <summary>
    /// A leather billfold fallen open on its back: on one leaf the card slots, each with the edge of a
    /// card showing, on the other the window of the identity card; the notes stick out along the fold.
    /// </summary>
    static void Wallet(SceneObject wallet)
    {
        BoxShape(wallet, new Vector3(0.22f, 0.04f, 0.11f), new Vector3(0, 0.015f, 0));
        Color32 outside = Rgb(40, 26, 20), inside = Rgb(92, 56, 34), seam = Rgb(58, 36, 24);
        const float leaf = 0.1f, d = 0.085f, t = 0.006f;
        Box(wallet, "Cuir", new(0, t * 0.5f, 0), new(2 * leaf + 0.006f, t, d + 0.004f), outside);
        Box(wallet, "Interieur", new(0, t + 0.0005f, 0), new(2 * leaf - 0.004f, 0.001f, d - 0.004f), inside);
        Box(wallet, "Pli", new(0, t + 0.0012f, 0), new(0.004f, 0.001f, d), seam);
        // the notes, a little askew, out of the pocket along the top edge
        Box(wallet, "Billets", new(0.004f, t + 0.0015f, -d * 0.5f - 0.006f), new(2 * leaf - 0.03f, 0.001f, 0.02f), Rgb(148, 172, 120), Turn(0, 2, 0));
        Box(wallet, "Billet", new(-0.01f, t + 0.002f, -d * 0.5f - 0.012f), new(0.09f, 0.001f, 0.014f), Rgb(196, 150, 120), Turn(0, -4, 0));
        Color32[] cards = [Rgb(214, 176, 70), Rgb(60, 90, 160), Rgb(170, 40, 36)];
        for (int i = 0; i < cards.Length; i++)
        {
            float z = -0.022f + i * 0.022f;
            Box(wallet, "Carte", new(-leaf * 0.5f, t + 0.0016f, z - 0.006f), new(leaf - 0.02f, 0.001f, 0.008f), cards[i]);
            Box(wallet, "Poche", new(-leaf * 0.5f, t + 0.0022f, z + 0.008f), new(leaf - 0.012f, 0.001f, 0.022f), inside);
            Box(wallet, "Couture", new(-leaf * 0.5f, t + 0.0028f, z - 0.002f), new(leaf - 0.012f, 0.0008f, 0.0015f), seam);
        }
        Glow(Box(wallet, "Fenetre", new(leaf * 0.5f, t + 0.0016f, 0.006f), new(leaf - 0.024f, 0.001f, 0.056f), Rgb(170, 184, 190)), 0.15f);
        Box(wallet, "Photo", new(leaf * 0.5f - 0.026f, t + 0.0022f, 0.006f), new(0.02f, 0.001f, 0.026f), Rgb(120, 98, 80));
        for (int i = 0; i < 3; i++)
            Box(wallet, "Ligne", new(leaf * 0.5f + 0.012f, t + 0.0022f, -0.006f + i * 0.01f), new(0.036f, 0.001f, 0.003f), Rgb(80, 84, 92));
    }

    static void Medal(SceneObject medal)
    {
        var gold = Rgb(218, 176, 64);
        BoxShape(medal, new Vector3(0.24f, 0.03f, 0.16f), new Vector3(-0.05f, 0.01f, 0));
        Glow(Rod(medal, "Medaillon", new(0, 0.004f, 0), 0.07f, 0.008f, gold), 0.2f);
        Rod(medal, "Relief", new(0, 0.009f, 0), 0.035f, 0.004f, Rgb(176, 136, 44));
        for (int i = 1; i <= 9; i++)
        {
            float a = i * 0.32f;
            Ball(medal, "Maillon", new(-0.04f - i * 0.017f, 0.004f, MathF.Sin(a) * 0.05f), new(0.014f, 0.008f, 0.014f), gold);
        }
    }

    /// <summary>
    /// The morning paper folded in two: the fold along the front, the two halves' edges a little apart
    /// at the back, the masthead and the headline in black over the photograph and the columns.
    /// </summary>
    static void Newspaper(SceneObject paper)
    {
        BoxShape(paper, new Vector3(0.34f, 0.03f, 0.26f), new Vector3(0, 0.01f, 0));
        Color32 newsprint = Rgb(222, 216, 198), under = Rgb(186, 180, 162), ink = Rgb(26, 24, 22), grey = Rgb(128, 124, 114);
        Box(paper, "Dessous", new(0.004f, 0.002f, -0.004f), new(0.32f, 0.004f, 0.235f), under, Turn(0, 1.5f, 0));
        Box(paper, "Une", new(0, 0.006f, 0.002f), new(0.31f, 0.004f, 0.23f), newsprint);
        Rod(paper, "Pli", new(0, 0.004f, 0.117f), 0.008f, 0.31f, newsprint, AlongX);
        Box(paper, "Filet", new(0, 0.0084f, -0.1f), new(0.29f, 0.0008f, 0.003f), ink);
        // the masthead's letters, then the headline's words
        for (int i = 0; i < 9; i++)
            Box(paper, "Titre", new(-0.1f + i * 0.025f, 0.0084f, -0.078f), new(0.018f, 0.0008f, 0.03f), ink);
        float[] words = [0.05f, 0.03f, 0.07f, 0.04f, 0.06f];
        float x = -0.14f;
        foreach (var word in words)
        {
            Box(paper, "Manchette", new(x + word * 0.5f, 0.0084f, -0.038f), new(word, 0.0008f, 0.016f), ink);
            x += word + 0.012f;
        }
        Box(paper, "Photo", new(-0.07f, 0.0084f, 0.04f), new(0.14f, 0.0008f, 0.1f), Rgb(96, 94, 88));
        Ui.Solid(paper, "Silhouette", ShapeKind.Cylinder, new(-0.07f, 0.0088f, 0.045f), new(0.04f, 0.0004f, 0.06f), Rgb(60, 58, 54));
        for (int c = 0; c < 2; c++)
        for (int i = 0; i < 5; i++)
            Box(paper, "Colonne", new(0.045f + c * 0.07f, 0.0084f, -0.005f + i * 0.022f), new(0.058f, 0.0008f, 0.007f), grey);
    }

    static void Letter(SceneObject letter)
    {
        BoxShape(letter, new Vector3(0.2f, 0.03f, 0.26f), new Vector3(0, 0.01f, 0));
        Box(letter, "Feuille", new(0, 0.002f, 0), new(0.16f, 0.004f, 0.22f), Paper);
        for (int i = 0; i < 6; i++)
            Box(letter, "Ligne", new(-0.005f + (i % 2) * 0.01f, 0.0045f, -0.08f + i * 0.03f), new(0.12f - (i % 3) * 0.02f, 0.001f, 0.008f), InkBlue);
        Rod(letter, "Stylo", new(0.11f, 0.008f, 0.04f), 0.014f, 0.14f, Rgb(20, 20, 24), AlongZ);
    }

    static void Pills(SceneObject box)
    {
        box.Add(new SphereCollider { Radius = 0.08f, Center = new Vector3(0, 0.03f, 0) });
        Box(box, "Boite", new(0, 0.02f, 0), new(0.09f, 0.04f, 0.055f), Rgb(232, 230, 224));
        Box(box, "Bande", new(0, 0.02f, 0), new(0.092f, 0.012f, 0.057f), Rgb(40, 120, 90));
        Box(box, "Couvercle", new(-0.02f, 0.045f, -0.045f), new(0.09f, 0.004f, 0.055f), Rgb(232, 230, 224), Turn(-30, 0, 0));
        for (int i = 0; i < 4; i++)
            Pill(box, "Gelule", new(0.07f + i * 0.025f, 0.006f, 0.03f - i * 0.018f), 0.012f, 0.03f, i % 2 == 0 ? Rgb(220, 70, 60) : Rgb(240, 236, 228), AlongX);
    }
}
