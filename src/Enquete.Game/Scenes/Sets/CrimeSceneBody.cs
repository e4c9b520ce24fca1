using Enquete.Game.Play;
using static Enquete.Game.Scenes.Sets.SetKit;

namespace Enquete.Game.Scenes.Sets;

/// <summary>
/// The detective on his back, head towards the table, in his trench coat: the face, both hands,
/// both shoes and the tie clip can be examined.
/// </summary>
internal static class CrimeSceneBody
{
    static readonly Color32 Coat = Rgb(152, 126, 88), Trousers = Rgb(46, 46, 52), Skin = Rgb(212, 168, 138),
        Face = Rgb(222, 180, 150), Hair = Rgb(58, 42, 30), Leather = Rgb(34, 24, 18), Dark = Rgb(30, 18, 16);

    public static void Build(SceneObject body)
    {
        Trunk(body);
        Head(body);
        // right side of a man lying face up with his head to +x is towards -z
        Arm(body, "D", new(0.42f, 0.1f, -0.21f), new(0.2f, 0.06f, -0.45f), new(0.0f, 0.045f, -0.55f));
        Arm(body, "G", new(0.42f, 0.1f, 0.21f), new(0.28f, 0.06f, 0.46f), new(0.44f, 0.05f, 0.62f));
        Leg(body, "D", -1);
        Leg(body, "G", 1);
    }

    static void Trunk(SceneObject body)
    {
        Box(body, "Torse", new(0.2f, 0.11f, 0), new(0.56f, 0.2f, 0.4f), Coat);
        Box(body, "Pans", new(-0.16f, 0.075f, 0), new(0.34f, 0.12f, 0.44f), Coat);
        Pill(body, "Epaules", new(0.42f, 0.11f, 0), 0.2f, 0.44f, Coat, AlongZ);
        Box(body, "Ceinture", new(0.0f, 0.125f, 0), new(0.04f, 0.19f, 0.41f), Rgb(104, 80, 52));
        Box(body, "Boucle", new(0.0f, 0.222f, 0.06f), new(0.05f, 0.006f, 0.05f), Rgb(200, 164, 92));
        Box(body, "ReversD", new(0.32f, 0.214f, -0.085f), new(0.26f, 0.012f, 0.04f), Rgb(128, 104, 70));
        Box(body, "ReversG", new(0.32f, 0.214f, 0.085f), new(0.26f, 0.012f, 0.04f), Rgb(128, 104, 70));
        Box(body, "Chemise", new(0.3f, 0.212f, 0), new(0.36f, 0.012f, 0.13f), Rgb(222, 218, 206));
        Box(body, "Cravate", new(0.28f, 0.222f, 0), new(0.32f, 0.012f, 0.045f), Rgb(128, 24, 30));
        // the clip is a sliver of gold: its volume reaches beyond it, so that a finger or the reticle can find it
        var clip = Ui.Solid(body, ObjectNames.PorteCravate, ShapeKind.Box, new(0.24f, 0.232f, 0), new(0.026f, 0.012f, 0.085f), Rgb(214, 176, 70));
        BoxShape(clip, new Vector3(4.5f, 3f, 2f));
        Rod(body, "Cou", new(0.52f, 0.1f, 0), 0.1f, 0.1f, Skin, AlongX);
    }

    static void Head(SceneObject body)
    {
        Ball(body, "Tete", new(0.65f, 0.11f, 0), new(0.22f, 0.2f, 0.22f), Skin);
        Ball(body, "Cheveux", new(0.73f, 0.1f, 0), new(0.16f, 0.2f, 0.23f), Hair);
        // the face is examined as one piece: a flattened capsule over the front of the head
        Ui.Solid(body, ObjectNames.Visage, ShapeKind.Capsule, new(0.63f, 0.19f, 0), new(0.06f, 0.085f, 0.14f), Face,
            collider: true, rotation: AlongX);
        Ball(body, "OeilD", new(0.665f, 0.218f, -0.036f), new(0.02f, 0.014f, 0.024f), Dark);
        Ball(body, "OeilG", new(0.665f, 0.218f, 0.036f), new(0.02f, 0.014f, 0.024f), Dark);
        Ball(body, "Nez", new(0.63f, 0.226f, 0), new(0.035f, 0.03f, 0.026f), Skin);
        Box(body, "Bouche", new(0.585f, 0.214f, 0), new(0.01f, 0.006f, 0.045f), Rgb(120, 60, 56));
        Ball(body, "Impact", new(0.67f, 0.12f, -0.112f), new(0.026f, 0.026f, 0.012f), Rgb(60, 4, 6));
        Box(body, "Coulure", new(0.67f, 0.06f, -0.108f), new(0.012f, 0.1f, 0.006f), Rgb(100, 8, 10));
    }

    static void Arm(SceneObject body, string side, Vector3 shoulder, Vector3 elbow, Vector3 wrist)
    {
        Between(body, "Bras" + side, ShapeKind.Capsule, shoulder, elbow, 0.11f, Coat);
        Between(body, "AvantBras" + side, ShapeKind.Capsule, elbow, wrist, 0.1f, Coat);
        var dir = Vector3.Normalize(wrist - elbow);
        var hand = Between(body, "Main" + side, ShapeKind.Capsule, wrist + dir * 0.02f, wrist + dir * 0.13f, 0.075f, Skin);
        // a little fuller than the hand itself, which is thin seen from above
        CapsuleShape(hand).Radius = 0.8f;
        if (side == "G")
        {
            // the writer's bump on the middle finger gives the left-hander away
            Ball(body, "Bosse", wrist + dir * 0.12f + new Vector3(0, 0.03f, 0), new(0.03f, 0.025f, 0.03f), Rgb(200, 140, 118));
        }
    }

    static void Leg(SceneObject body, string side, int z)
    {
        Between(body, "Jambe" + side, ShapeKind.Capsule, new(-0.08f, 0.075f, 0.1f * z), new(-0.78f, 0.065f, 0.13f * z), 0.14f, Trousers);
        // feet fall outwards, toes up
        var shoe = Ui.Solid(body, "Chaussure" + side, ShapeKind.Box, new(-0.86f, 0.1f, 0.15f * z), new(0.1f, 0.2f, 0.1f), Leather,
            collider: true, rotation: Turn(22 * z, 0, 0));
        Box(shoe, "Semelle", new(-0.45f, 0, 0), new(0.2f, 1.02f, 1.02f), Rgb(20, 14, 10));
    }
}
