/*
 * Builds the hiding place in its opening state: the plank in position with its collider off, the
 * hole and the phone's light inactive. Build makes the three at one spot on the floor and returns
 * them as Parts, so that the caller can shake the plank, open the hole and light the cracks
 * independently. The plank hangs from a tiny-scaled holder, while the hole and the light sit
 * directly under the model. Diary, Phone and Kit fill the hole, using CrimeSceneEvidence.Prop for
 * their groups.
 */
using Enquete.Game.Play;
using Enquete.Platform.Physics;
using static Enquete.Game.Scenes.Sets.SetKit;

namespace Enquete.Game.Scenes.Sets;

/// <summary>
/// The loose board and what it hides: a hole under the floor with the diary, the phone and a
/// fingerprint kit, and the glow of the phone leaking between the boards while it rings.
/// </summary>
internal static class CrimeSceneHidingPlace
{
    /// <summary>
    /// The plank shakes between local heights −0.8 and 1.3: its holder scales those steps down to a
    /// centimetre or two of the modelled floor.
    /// </summary>
    public const float ShakeScale = 0.01f;
    /// <summary>
    /// From the floor down to the middle of the hole's bottom board. The board is 2 cm thick, so
    /// things lie on it at -Depth + 0.01.
    /// </summary>
    const float Depth = 0.2f;

    /// <summary>
    /// Plank is the board itself, not its holder: movement given to it in local units is what
    /// ShakeScale reduces.
    /// </summary>
    public readonly record struct Parts(SceneObject Plank, SceneObject Hole, SceneObject Light);

    /// <summary>
    /// The spot is the centre of the gap at floor level, in the model's space. Length runs along x
    /// and width along z; the plank is made slightly smaller than both, leaving a thin crack around
    /// it.
    /// </summary>
    public static Parts Build(SceneObject model, Vector3 spot, float length, float width)
    {
        // Lowered by half a board so that the plank's top is level with the spot. With the scale
        // of 0.01, a local height of 1.3 becomes 0.013 and -0.8 becomes -0.008.
        var holder = Ui.Object3D(model, "SoclePlanche", spot + new Vector3(0, -SetRoom.BoardThickness * 0.5f, 0), new Vector3(ShakeScale));
        // Dividing the size by ShakeScale cancels the holder's scale, so the plank keeps its real
        // size and only its movement is reduced.
        var plank = Ui.Solid(holder, ObjectNames.Planche, ShapeKind.Box, Vector3.Zero,
            new Vector3(length - 0.006f, SetRoom.BoardThickness, width - 0.01f) / ShakeScale, Rgb(118, 78, 48));
        // it can only be hit once the phone has rung
        plank.Add(new BoxCollider { Enabled = false });
        // Children of the plank are measured in fractions of it: 0.45 is near the end of its
        // length, and 0.52 puts the head just above the top face at 0.5. The nails therefore
        // follow every shake.
        Box(plank, "Clou", new(-0.45f, 0.52f, 0), new(0.012f, 0.05f, 0.08f), Rgb(150, 150, 150));
        Box(plank, "Clou2", new(0.45f, 0.52f, 0), new(0.012f, 0.05f, 0.08f), Rgb(150, 150, 150));

        var hole = Group(model, ObjectNames.Cachette, spot);
        var earth = Rgb(34, 24, 18);
        Box(hole, "Fond", new(0, -Depth, 0), new(length, 0.02f, width), earth);
        // The four walls run from -0.22 to -0.02: they go past the bottom board, leaving no gap,
        // and stop 2 cm below floor level.
        Box(hole, "BordAvant", new(0, -Depth * 0.5f - 0.02f, width * 0.5f), new(length, Depth, 0.01f), Rgb(46, 32, 22));
        Box(hole, "BordArriere", new(0, -Depth * 0.5f - 0.02f, -width * 0.5f), new(length, Depth, 0.01f), Rgb(46, 32, 22));
        Box(hole, "BordG", new(-length * 0.5f, -Depth * 0.5f - 0.02f, 0), new(0.01f, Depth, width), Rgb(46, 32, 22));
        Box(hole, "BordD", new(length * 0.5f, -Depth * 0.5f - 0.02f, 0), new(0.01f, Depth, width), Rgb(46, 32, 22));
        // the three lie apart, the low phone in the middle, so that the kit's open lid never hides it
        Diary(CrimeSceneEvidence.Prop(hole, ObjectNames.Diary, new Vector3(-length * 0.35f, -Depth + 0.01f, 0), 8, 1.4f));
        Phone(CrimeSceneEvidence.Prop(hole, ObjectNames.Phone, new Vector3(0, -Depth + 0.01f, 0), -12, 1.5f));
        Kit(CrimeSceneEvidence.Prop(hole, ObjectNames.Fingerprint, new Vector3(length * 0.35f, -Depth + 0.01f, 0), 0, 1.1f));
        // Switched off only after it is filled; the diary, phone and kit are its children and
        // appear with it.
        hole.SetActive(false);

        var light = Group(model, ObjectNames.PhoneLight, spot + new Vector3(0, 0.004f, 0));
        var glow = Rgb(170, 220, 255);
        // The glowing strips lie along the two long edges, 4 mm above the floor, where the light
        // would escape.
        Glow(Box(light, "FenteAvant", new(0, 0, width * 0.5f), new(length, 0.006f, 0.012f), glow), 1f);
        Glow(Box(light, "FenteArriere", new(0, 0, -width * 0.5f), new(length, 0.006f, 0.012f), glow), 1f);
        var lamp = Group(light, "Halo", new Vector3(0, 0.1f, 0));
        // Cancels the set's scale, which brings the lamp back to scale 1 in the world as long as
        // the model carries CrimeSceneSet.ModelScale.
        lamp.LocalScale = new Vector3(1 / CrimeSceneSet.ModelScale);
        lamp.Add(new Light { Color = new Color32(150, 200, 255, 255), Intensity = 0.9f, Range = 0.08f });
        light.SetActive(false);
        return new Parts(plank, hole, light);
    }

    static void Diary(SceneObject diary)
    {
        BoxShape(diary, new Vector3(0.17f, 0.06f, 0.19f), new Vector3(0, 0.02f, 0));
        Box(diary, "Couverture", new(0, 0.02f, 0), new(0.15f, 0.04f, 0.2f), Rgb(110, 34, 30));
        // Thinner than the cover and shorter, but moved 4 mm towards +x, so the pages show at that
        // edge only and the other side reads as the spine.
        Box(diary, "Pages", new(0.004f, 0.02f, 0), new(0.145f, 0.032f, 0.19f), Rgb(230, 220, 196));
        Box(diary, "Sangle", new(0.06f, 0.02f, 0), new(0.012f, 0.042f, 0.202f), Rgb(70, 24, 20));
    }

    static void Phone(SceneObject phone)
    {
        BoxShape(phone, new Vector3(0.09f, 0.03f, 0.15f), new Vector3(0, 0.01f, 0));
        Box(phone, "Boitier", new(0, 0.008f, 0), new(0.07f, 0.016f, 0.13f), Rgb(22, 22, 26));
        Glow(Box(phone, "Ecran", new(0, 0.017f, -0.02f), new(0.055f, 0.002f, 0.07f), Rgb(150, 200, 240)), 0.9f);
        // Three rows at z = 0.03, 0.044 and 0.058, between the screen's edge at 0.015 and the
        // casing's end at 0.065.
        for (int i = 0; i < 3; i++)
            Box(phone, "Touches", new(0, 0.017f, 0.03f + i * 0.014f), new(0.05f, 0.002f, 0.008f), Rgb(90, 92, 100));
    }

    static void Kit(SceneObject kit)
    {
        BoxShape(kit, new Vector3(0.2f, 0.08f, 0.15f), new Vector3(0, 0.03f, 0));
        Box(kit, "Mallette", new(0, 0.025f, 0), new(0.18f, 0.05f, 0.13f), Rgb(70, 76, 90));
        // The lid stands behind the case and leans by 15 degrees; it is the tallest part, which is
        // why the kit is kept at the end of the hole.
        Box(kit, "Couvercle", new(0, 0.06f, -0.075f), new(0.18f, 0.1f, 0.012f), Rgb(80, 86, 100), Turn(-15, 0, 0));
        Box(kit, "Mousse", new(0, 0.051f, 0), new(0.16f, 0.004f, 0.11f), Rgb(150, 40, 40));
        Rod(kit, "Poudre", new(-0.04f, 0.07f, 0), 0.035f, 0.04f, Rgb(220, 220, 215));
        Rod(kit, "Pinceau", new(0.03f, 0.055f, 0.02f), 0.012f, 0.1f, Rgb(150, 110, 60), AlongX);
        Ball(kit, "Poils", new(0.09f, 0.055f, 0.02f), new(0.03f, 0.022f, 0.022f), Rgb(40, 36, 30));
    }
}
