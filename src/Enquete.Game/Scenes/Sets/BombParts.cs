using Enquete.Game.Play;
using Enquete.Game.Scenarios.Tutorial;
using static Enquete.Game.Scenes.Sets.SetKit;

namespace Enquete.Game.Scenes.Sets;

/// <summary>
/// The bomb on its board: the dynamite bundle, the detonator with its countdown, the red and the
/// yellow wire, the toolbox left beside it and the maker's business card. The four parts the
/// players look for carry their own collision volumes.
/// </summary>
internal static class BombParts
{
    static readonly Color32 Red = Rgb(200, 40, 36), Yellow = Rgb(230, 200, 40);

    /// <summary>Builds the bomb and returns its countdown text.</summary>
    public static Text3D Build(SceneObject bomb, float modelScale)
    {
        // a little larger than life, so that its parts can be told apart and aimed at on a card
        var device = Group(bomb, "Engin", Vector3.Zero);
        device.LocalScale = new Vector3(1.4f);
        Box(device, "Planchette", new(0, 0.015f, 0), new(0.56f, 0.03f, 0.36f), Rgb(120, 92, 60));
        Dynamite(Group(device, ObjectNames.Dynamite, new Vector3(-0.07f, 0.03f, -0.03f)));
        var detonator = Detonator(Group(device, ObjectNames.Detonateur, new Vector3(0.17f, 0.03f, 0.08f), Turn(0, -10, 0)));
        Wires(device);
        Toolbox(Group(bomb, ObjectNames.TrousseAOutils, new Vector3(0.5f, -TableDrop, 0.62f), Turn(0, 25, 0)));
        var card = Group(bomb, "Message", new Vector3(-0.3f, 0.002f, 0.3f), Turn(0, 20, 0));
        card.LocalScale = new Vector3(1.6f);
        Card(card);

        // the maker's plate on the front reads its model (the word the search waits for), lit so that it reads on the dark casing
        Ui.Object3D(detonator, "ModeleDetonateur", new Vector3(0, 0.03f, 0.072f))
            .Add(new Text3D(TutorialFaces.Model) { Size = 0.065f * modelScale, Color = new Color32(240, 226, 190, 255), Glow = 0.5f });

        // the countdown stands over the detonator's display; its size is in metres of the world
        var text = Ui.Object3D(detonator, ObjectNames.TimerBomb, new Vector3(0, 0.078f, -0.01f));
        return text.Add(new Text3D("15:00") { Size = 0.12f * modelScale, Color = new Color32(255, 50, 36, 255), Glow = 1 });
    }

    /// <summary>From the table top down to the floor, where the toolbox was left.</summary>
    const float TableDrop = BombSet.TableTop;

    static void Dynamite(SceneObject d)
    {
        BoxShape(d, new Vector3(0.36f, 0.16f, 0.24f), new Vector3(0, 0.07f, 0));
        for (int i = 0; i < 5; i++)
        {
            bool top = i >= 3;
            float z = top ? (i - 3.5f) * 0.064f : (i - 1) * 0.064f;
            // the sticks' paper is kraft brown, so that the red wire stands out against them
            Rod(d, "Baton", new(0, top ? 0.088f : 0.032f, z), 0.062f, 0.3f, Rgb(176, 104, 58), AlongX);
        }
        Box(d, "Ruban", new(-0.08f, 0.06f, 0), new(0.035f, 0.126f, 0.262f), Rgb(46, 44, 42));
        Box(d, "Ruban2", new(0.08f, 0.06f, 0), new(0.035f, 0.126f, 0.262f), Rgb(46, 44, 42));
    }

    static SceneObject Detonator(SceneObject d)
    {
        BoxShape(d, new Vector3(0.2f, 0.1f, 0.15f), new Vector3(0, 0.04f, 0));
        Box(d, "Boitier", new(0, 0.035f, 0), new(0.18f, 0.07f, 0.13f), Rgb(64, 68, 72));
        Glow(Box(d, "Afficheur", new(0, 0.072f, -0.01f), new(0.13f, 0.006f, 0.06f), Rgb(40, 6, 6)), 0.6f);
        Glow(Ball(d, "Voyant", new(0.06f, 0.075f, 0.045f), new(0.016f, 0.016f, 0.016f), Rgb(255, 40, 30)), 1f);
        for (int i = 0; i < 3; i++)
            Box(d, "Touche", new(-0.04f + i * 0.03f, 0.072f, 0.045f), new(0.018f, 0.008f, 0.016f), Rgb(30, 30, 34));
        Box(d, "Vis", new(-0.08f, 0.072f, -0.055f), new(0.01f, 0.004f, 0.01f), Rgb(180, 180, 180));
        Box(d, "Plaque", new(0, 0.034f, 0.066f), new(0.176f, 0.052f, 0.003f), Rgb(214, 216, 208));
        return d;
    }

    static void Wires(SceneObject bomb)
    {
        // from the detonator's side, in a loop over the gap, down onto the sticks
        // the two wires of the cards: the red one to cut, the yellow one tied to the solenoid
        (string Name, Color32 Colour)[] wires = { ("FilRouge", Red), ("FilJaune", Yellow) };
        for (int i = 0; i < wires.Length; i++)
        {
            float z = 0.05f + i * 0.024f;
            Vector3[] path =
            {
                new(0.09f, 0.09f, z), new(0.06f, 0.15f + i * 0.012f, z - 0.01f),
                new(0.0f, 0.16f + i * 0.012f, z - 0.05f), new(-0.05f + i * 0.05f, 0.124f, -0.02f + i * 0.015f),
            };
            for (int k = 0; k + 1 < path.Length; k++)
                Between(bomb, wires[i].Name, ShapeKind.Capsule, path[k], path[k + 1], 0.016f, wires[i].Colour);
        }
    }

    static void Toolbox(SceneObject box)
    {
        BoxShape(box, new Vector3(0.36f, 0.22f, 0.2f), new Vector3(0, 0.1f, 0));
        Box(box, "Caisse", new(0, 0.07f, 0), new(0.32f, 0.14f, 0.16f), Rgb(52, 92, 130));
        Box(box, "Couvercle", new(0, 0.15f, 0), new(0.33f, 0.025f, 0.17f), Rgb(44, 80, 116));
        Box(box, "Poignee", new(0, 0.19f, 0), new(0.14f, 0.015f, 0.02f), Rgb(30, 30, 34));
        Box(box, "MontantG", new(-0.065f, 0.172f, 0), new(0.012f, 0.03f, 0.02f), Rgb(30, 30, 34));
        Box(box, "MontantD", new(0.065f, 0.172f, 0), new(0.012f, 0.03f, 0.02f), Rgb(30, 30, 34));
        Box(box, "Fermoir", new(0, 0.13f, 0.082f), new(0.04f, 0.025f, 0.006f), Rgb(190, 190, 190));
    }

    static void Card(SceneObject card)
    {
        BoxShape(card, new Vector3(0.13f, 0.03f, 0.09f), new Vector3(0, 0.01f, 0));
        Box(card, "Carton", new(0, 0.002f, 0), new(0.11f, 0.004f, 0.065f), Rgb(242, 238, 228));
        Box(card, "Nom", new(-0.01f, 0.0045f, -0.015f), new(0.07f, 0.001f, 0.01f), Rgb(30, 28, 26));
        Box(card, "Adresse", new(-0.015f, 0.0045f, 0.01f), new(0.06f, 0.001f, 0.006f), Rgb(110, 106, 100));
        Box(card, "Sceau", new(0.04f, 0.0045f, 0.015f), new(0.016f, 0.001f, 0.016f), Rgb(176, 36, 32));
    }
}
