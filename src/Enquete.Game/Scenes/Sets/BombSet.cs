/*
 * Lays out the tutorial's parlour in stages, as an iterator: no line of Build runs until the
 * caller enumerates it, and the rising values it yields mark how far it has come. The room and
 * clock come first, then the furniture and the present, then the bomb from BombParts. The
 * references the game needs are written into the PlayLayout on the way, so they are complete only
 * once the value 1 has come out. The small builders below work in the parlour's own metres; the
 * scaled "Maquette" root shrinks their work.
 */
using Enquete.Game.Play;
using static Enquete.Game.Scenes.Sets.SetKit;

namespace Enquete.Game.Scenes.Sets;

/// <summary>
/// The tutorial's set: a parlour corner with a pedestal table and a wrapped present on it. Under
/// the wrapping, the bomb (hidden until the present is opened).
/// </summary>
internal static class BombSet
{
    public const string RootName = "SceneTuto";
    /// <summary>
    /// TableTop is shared: the table is built down from it, the present and the bomb stand at it,
    /// and BombParts lowers the toolbox by the same amount to reach the floor. Change it here and
    /// all of them follow.
    /// </summary>
    public const float Size = 3.0f, WallHeight = 1.2f, TableTop = 0.74f;
    /// <summary>Three metres of parlour make thirty centimetres of set.</summary>
    public const float ModelScale = 0.1f;
    public static readonly SetStage.View View = new(new Vector3(0, 0.062f, 0.01f), new Vector3(0.24f, 0.34f, 0.42f), 33);

    /// <summary>
    /// Gift is set before 0.7 is yielded, TimerBomb and Bombe only before 1. A caller that stops
    /// early is left with a partial layout.
    /// </summary>
    public static IEnumerable<float> Build(PlayLayout layout)
    {
        var model = Ui.Object3D(layout.SceneRoot, "Maquette", new Vector3(0, 0.003f, 0), new Vector3(ModelScale));
        SetRoom.Build(model, Size, Size, WallHeight, Rgb(40, 50, 74));
        SetRoom.Window(model, 0.45f, 0.72f, -Size * 0.5f, 0.7f, 0.5f);
        // The clock hangs on the wall at x = -1.5, its centre 1 cm into the room, so its back is
        // sunk in the wall and its face looks towards +x.
        Clock(Group(model, "Pendule", new Vector3(-Size * 0.5f + 0.01f, 0.8f, 0.4f)));
        yield return 0.4f;
        Table(Group(model, "Table", Vector3.Zero));
        // The rug's top is at 0.008 and its border's at 0.006; the border is 12 cm wider, so it
        // shows as a 6 cm band all round.
        Box(model, "Tapis", new(0, 0.004f, 0.1f), new(1.7f, 0.008f, 1.4f), Rgb(36, 58, 74));
        Box(model, "TapisBord", new(0, 0.003f, 0.1f), new(1.82f, 0.006f, 1.52f), Rgb(170, 140, 80));
        Armchair(Group(model, "Fauteuil", new Vector3(-0.95f, 0, -0.7f), Turn(0, 40, 0)));
        layout.Gift = Present(Group(model, ObjectNames.Gift, new Vector3(0, TableTop, 0), Turn(0, -18, 0)));
        yield return 0.7f;
        // Same place and turn as the present, so that the one can take the other's place. The
        // toolbox and the card are children of this group and are hidden and shown with it.
        var bomb = Group(model, ObjectNames.Bombe, new Vector3(0, TableTop, 0), Turn(0, -18, 0));
        layout.TimerBomb = BombParts.Build(bomb, ModelScale);
        bomb.SetActive(false);
        layout.Bombe = bomb;
        yield return 1f;
    }

    static void Table(SceneObject t)
    {
        var wood = Rgb(88, 54, 32);
        Rod(t, "Plateau", new(0, TableTop - 0.025f, 0), 0.96f, 0.05f, wood);
        Rod(t, "Chant", new(0, TableTop - 0.06f, 0), 0.9f, 0.03f, Rgb(66, 40, 24));
        Rod(t, "Fut", new(0, TableTop * 0.5f, 0), 0.12f, TableTop - 0.08f, Rgb(66, 40, 24));
        Rod(t, "Pied", new(0, 0.025f, 0), 0.5f, 0.05f, Rgb(66, 40, 24));
        // the furniture answers a finger that meets nothing else, and hides nothing
        PropShape(t, new(0.96f, 0.05f, 0.96f), new(0, TableTop - 0.025f, 0));
    }

    static void Armchair(SceneObject a)
    {
        var velvet = Rgb(46, 70, 60);
        Box(a, "Assise", new(0, 0.25f, 0), new(0.7f, 0.22f, 0.65f), velvet);
        Box(a, "Dossier", new(0, 0.55f, -0.28f), new(0.7f, 0.6f, 0.14f), velvet);
        Box(a, "AccoudoirG", new(-0.31f, 0.42f, 0.02f), new(0.12f, 0.2f, 0.62f), Rgb(40, 62, 54));
        Box(a, "AccoudoirD", new(0.31f, 0.42f, 0.02f), new(0.12f, 0.2f, 0.62f), Rgb(40, 62, 54));
        Box(a, "Coussin", new(0, 0.38f, 0.04f), new(0.5f, 0.06f, 0.5f), Rgb(58, 86, 74));
        // The parity of i picks the side and i < 2 the back pair: 0 is back left, 1 back right, 2
        // front left, 3 front right.
        for (int i = 0; i < 4; i++)
            Box(a, "Pied", new(i % 2 == 0 ? -0.3f : 0.3f, 0.07f, i < 2 ? -0.26f : 0.26f), new(0.06f, 0.14f, 0.06f), Rgb(50, 32, 20));
        PropShape(a, new(0.74f, 0.85f, 0.68f), new(0, 0.425f, 0));
    }

    static SceneObject Present(SceneObject gift)
    {
        var paper = Rgb(150, 28, 40);
        var ribbon = Rgb(222, 184, 84);
        BoxShape(gift, new Vector3(0.42f, 0.42f, 0.42f), new Vector3(0, 0.2f, 0));
        Box(gift, "Boite", new(0, 0.14f, 0), new(0.36f, 0.28f, 0.36f), paper);
        Box(gift, "Couvercle", new(0, 0.3f, 0), new(0.38f, 0.07f, 0.38f), Rgb(164, 34, 46));
        // Both ribbons stand 5 mm out from the lid's sides and 7.5 mm above its top (0.3425
        // against 0.335), or the lid would swallow them.
        Box(gift, "RubanX", new(0, 0.17f, 0), new(0.39f, 0.345f, 0.06f), ribbon);
        Box(gift, "RubanZ", new(0, 0.17f, 0), new(0.06f, 0.345f, 0.39f), ribbon);
        Ball(gift, "BoucleG", new(-0.07f, 0.37f, 0), new(0.13f, 0.07f, 0.07f), ribbon);
        Ball(gift, "BoucleD", new(0.07f, 0.37f, 0), new(0.13f, 0.07f, 0.07f), ribbon);
        Ball(gift, "Noeud", new(0, 0.36f, 0), new(0.05f, 0.05f, 0.05f), Rgb(200, 160, 64));
        Box(gift, "Etiquette", new(0.15f, 0.05f, 0.2f), new(0.08f, 0.05f, 0.004f), Rgb(236, 228, 206), Turn(0, 0, 12));
        return gift;
    }

    static void Clock(SceneObject clock)
    {
        Box(clock, "Caisse", Vector3.Zero, new(0.04f, 0.34f, 0.26f), Rgb(70, 44, 26));
        // Laid along x, the dial spans 0.02 to 0.03, just in front of the case; the hands start at
        // 0.03, on its surface.
        Glow(Rod(clock, "Cadran", new(0.025f, 0.05f, 0), 0.18f, 0.01f, Rgb(230, 222, 196), AlongX), 0.2f);
        Box(clock, "Aiguille", new(0.032f, 0.08f, 0), new(0.004f, 0.07f, 0.01f), Rgb(20, 20, 20));
        Box(clock, "Aiguille2", new(0.032f, 0.05f, 0.03f), new(0.004f, 0.01f, 0.06f), Rgb(20, 20, 20));
        PropShape(clock, new(0.06f, 0.34f, 0.26f));
    }
}
