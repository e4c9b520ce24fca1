/*
 * Draws the cards labelled 1, 2, 7 to 9, 16 to 19 and 23, the clues read off the victim's body.
 * Each entry of Table hands Evidence a label and a lambda, a chain of FaceKit calls in stacking
 * order: base shape first, then marks, then caption. Heads and hands come from EvidenceDrawing,
 * and their marks are placed from the same constants or grid, so both move together; the mouth,
 * eye and shoe close-ups use plain card millimetres. Several messages in Investigation1Cards
 * reason from these findings, so picture and text must agree.
 */
using Enquete.Game.Faces;
using static Enquete.Game.Scenarios.Investigation1.EvidenceDrawing;
using static Enquete.Game.Scenarios.Investigation1.Investigation1EvidenceFaces;

namespace Enquete.Game.Scenarios.Investigation1;

/// <summary>What the examination of the body shows: the face, the eye, the mouth, the hands and the shoes.</summary>
internal static class Investigation1BodyFaces
{
    /// <summary>
    /// Cx is the middle of the picture space, (3.6 + 59.4) / 2 = 31.5. The face runs from y 20 to
    /// 52, and Head sets the coat at 53.5, 7 high, so it ends at 60.5, clear of the marker at 63.4
    /// and the caption at 64.6. Marks such as HeadTop + 14.5 follow a move of the head, but not a
    /// change of its height.
    /// </summary>
    const float Cx = 31.5f, HeadTop = 20f, HeadW = 25f, HeadH = 32f;

    /// <summary>
    /// Pale and BlueLips go into Head in place of Skin and Lips, so card 2 is the same man with
    /// other colours; UvSkin does this for the hand under the lamp. Jaundice fills an ellipse set
    /// inside a wider Skin one, which stays visible as the lid. Water has an alpha of 200, so
    /// leather and mud show through the drops.
    /// </summary>
    static readonly Color32 Pale = new(222, 220, 208), BlueLips = new(120, 132, 168), Lips = new(176, 96, 88),
        Jaundice = new(222, 196, 92), Vein = new(176, 40, 40), Ultraviolet = new(52, 28, 92), UvSkin = new(120, 96, 170),
        Glow = new(206, 255, 150), Mud = new(98, 76, 48), Water = new(130, 170, 200, 200);

    /// <summary>
    /// Both hands share origin and scale, and only the mirroring differs. Unit 0, the thumb side,
    /// falls at x = 20 for the right hand and at 20 + 18 × 1.3 = 43.4 for the left. The sleeve ends
    /// at 16 + 36 × 1.3 = 62.8, just above the marker's 63.4, so a larger scale would run into it.
    /// </summary>
    static readonly HandGrid RightHand = new(20f, 16f, 1.3f, false), LeftHand = new(20f, 16f, 1.3f, true);

    /// <summary>
    /// Marks on a hand go through At, Span and Down to stay on their finger. On card 16 the pale
    /// band takes Span(9.4, 3.9), as Hand does for the ring finger: 20 + 9.4 × 1.3 = 32.22, and the
    /// arrow stops at 37.82, just past the finger's edge at 37.29. On card 19 a span of width 0
    /// gives the middle finger's thumb-side edge, 20 + 13.1 × 1.3 = 37.03. Heads face the viewer,
    /// so the right temple of card 9 is on the card's left.
    /// </summary>
    public static readonly CardFace[] Table =
    [
        Evidence("1", k => k.Head(Cx, HeadTop, HeadW, HeadH, Skin, Lips)
            .Ellipse(Cx - 11f, HeadTop + 14.5f, 8f, 6f, Bruise)
            .Ellipse(Cx + 2.5f, HeadTop + 9f, 9f, 4.6f, Bruise)
            .Ellipse(Cx - 9.5f, HeadTop + 15.5f, 5f, 3.6f, new(72, 40, 92, 200))
            .Caption("Pommette et arcade gauches\u00A0: hématomes frais, portés peu avant la mort.")),
        Evidence("2", k => k.Head(Cx, HeadTop, HeadW, HeadH, Pale, BlueLips)
            .Ellipse(Cx - 6f, HeadTop + 22.5f, 12f, 3.2f, new(150, 170, 200, 110))
            .Caption("Peau cireuse, lèvres bleutées. La perte de sang n’explique pas tout.")),
        Evidence("7", k => k
            .Ellipse(8f, 18f, 47f, 40f, Skin, SkinShade, 0.3f)
            .Ellipse(12f, 24f, 39f, 28f, Lips)
            .Ellipse(15f, 27f, 33f, 22f, new(60, 24, 28))
            .Box(18f, 27.5f, 27f, 4f, new(214, 196, 150), corner: 1f)
            .Line(22.5f, 27.5f, 22.5f, 31.5f, 0.25f, new(150, 120, 70)).Line(27f, 27.5f, 27f, 31.5f, 0.25f, new(150, 120, 70))
            .Line(31.5f, 27.5f, 31.5f, 31.5f, 0.25f, new(150, 120, 70)).Line(36f, 27.5f, 36f, 31.5f, 0.25f, new(150, 120, 70))
            .Line(40.5f, 27.5f, 40.5f, 31.5f, 0.25f, new(150, 120, 70))
            .Ellipse(20f, 35f, 23f, 13f, new(196, 110, 112))
            .Ellipse(24f, 37f, 4f, 2.4f, new(238, 236, 214)).Ellipse(31f, 39.5f, 5f, 2.6f, new(238, 236, 214)).Ellipse(36f, 36.5f, 3f, 2f, new(238, 236, 214))
            .Text(Left + 0.4f, 59f, Right - Left - 0.8f, 4f, "Prélèvement buccal", 2.8f, FaceFont.Sans, bold: true)
            .Caption("Langue couverte de champignons, émail rongé. Odeur de whisky.")),
        Evidence("8", k => k
            .Ellipse(6f, 22f, 51f, 26f, Skin, SkinShade, 0.3f)
            .Ellipse(9f, 25f, 45f, 20f, Jaundice, SkinShade, 0.3f)
            .Line(11f, 33f, 19f, 34f, 0.3f, Vein).Line(12f, 39f, 20f, 37f, 0.3f, Vein).Line(52f, 32f, 44f, 34f, 0.3f, Vein).Line(51f, 39f, 44f, 37.5f, 0.3f, Vein)
            .Ellipse(22.5f, 25.5f, 18f, 19f, new(96, 124, 92), new(40, 52, 40), 0.3f)
            .Ellipse(27.5f, 30.5f, 8f, 9f, new(20, 20, 20))
            .Ellipse(28.5f, 31f, 2.4f, 2.4f, Paper)
            .Line(7f, 23f, 56f, 23f, 0.8f, Hair)
            .Text(Left + 0.4f, 52f, Right - Left - 0.8f, 4f, "Œil droit, sous la lampe", 2.8f, FaceFont.Sans, bold: true)
            .Caption("Le blanc de l’œil a viré au jaune, la cornée est enflammée.")),
        Evidence("9", k => k.Head(Cx, HeadTop, HeadW, HeadH, Skin, Lips)
            .Ellipse(Cx - HeadW / 2 + 0.6f, HeadTop + 10.5f, 4.2f, 4.2f, new(150, 40, 40))
            .Ellipse(Cx - HeadW / 2 + 1.6f, HeadTop + 11.5f, 2.2f, 2.2f, new(24, 10, 10))
            .Ellipse(Cx - HeadW / 2 + 1f, HeadTop + 14f, 2.2f, 6f, new(160, 40, 40, 160))
            .Arrow(8f, 20f, Cx - HeadW / 2 + 0.6f, HeadTop + 10f, 0.4f, FaceKit.Red)
            .Caption("Tempe droite\u00A0: orifice d’une balle de calibre .45. Sang mal coagulé.")),
        Evidence("16", k => k.Hand(RightHand, Skin, SkinShade)
            .Box(RightHand.Span(9.4f, 3.9f), RightHand.Down(11.4f), 3.9f * RightHand.Scale, 1.8f * RightHand.Scale, new(244, 226, 210))
            .Arrow(52f, 22f, RightHand.Span(9.4f, 3.9f) + 5.6f, RightHand.Down(12.3f), 0.4f, FaceKit.Red)
            .Caption("Main droite. À l’annulaire, la marque pâle d’une alliance.")),
        Evidence("17", k => k.Hand(RightHand, Skin, SkinShade)
            .Line(RightHand.At(4f), RightHand.Down(29.6f), RightHand.At(13f), RightHand.Down(29f), 0.35f, new(250, 240, 232))
            .Line(RightHand.At(4.5f), RightHand.Down(31f), RightHand.At(13.5f), RightHand.Down(30.6f), 0.35f, new(250, 240, 232))
            .Line(RightHand.At(5f), RightHand.Down(32.3f), RightHand.At(12.5f), RightHand.Down(32f), 0.35f, new(250, 240, 232))
            .Caption("Poignet droit\u00A0: vieilles cicatrices blanches, bien refermées.")),
        Evidence("18", k => k.Box(Left, Top, Right - Left, 47f, Ultraviolet, corner: 1f)
            .Hand(RightHand, UvSkin, new(80, 60, 130))
            .Ellipse(RightHand.At(-3f), RightHand.Down(13f), 1.4f, 1.2f, Glow).Ellipse(RightHand.At(-1.8f), RightHand.Down(15.2f), 1.1f, 1f, Glow)
            .Ellipse(RightHand.At(0.8f), RightHand.Down(6f), 1.2f, 1.2f, Glow).Ellipse(RightHand.At(2.4f), RightHand.Down(9f), 1f, 1f, Glow)
            .Ellipse(RightHand.At(1.2f), RightHand.Down(14.5f), 1.3f, 1.1f, Glow).Ellipse(RightHand.At(3.2f), RightHand.Down(16.5f), 0.9f, 0.9f, Glow)
            .Text(Left + 1f, Top + 1f, 30f, 4f, "Lampe UV", 2.8f, FaceFont.Sans, bold: true, color: Glow)
            .Caption("Main droite\u00A0: résidus de poudre sur l’index et le pouce.")),
        Evidence("19", k => k.Hand(LeftHand, Skin, SkinShade)
            .Ellipse(LeftHand.Span(4.9f, 0f) - 1.6f, LeftHand.Down(6f), 2.8f, 3.6f, new(214, 176, 140), SkinShade, 0.2f)
            .Arrow(8f, 20f, LeftHand.Span(4.9f, 0f) - 1.6f, LeftHand.Down(7.5f), 0.4f, FaceKit.Red)
            .Caption("Main gauche\u00A0: un durillon au majeur, là où repose le stylo.")),
        Evidence("23", k => k
            .Polygon(Leather, new(7f, 51f), new(7f, 35f), new(10f, 30f), new(22f, 31f), new(36f, 38f), new(36f, 51f))
            .Ellipse(24f, 37f, 34f, 15f, Leather, LeatherDark, 0.3f)
            .Box(25f, 38f, 12f, 13f, Leather)
            .Ellipse(9.4f, 29.4f, 13.4f, 3.8f, new(40, 26, 18))
            .Line(42f, 39.4f, 47f, 51f, 0.3f, LeatherDark)
            .Line(22f, 32f, 27f, 36f, 0.4f, Paper).Line(26f, 32.6f, 23f, 36.6f, 0.4f, Paper)
            .Line(26f, 34f, 31f, 38f, 0.4f, Paper).Line(30f, 34.6f, 27f, 38.6f, 0.4f, Paper)
            .Box(6f, 45f, 11f, 7f, new(40, 30, 22), corner: 0.8f)
            .Box(6f, 50f, 52f, 3.2f, new(40, 30, 22), corner: 1.4f)
            .Ellipse(12f, 46f, 7f, 3f, Mud).Ellipse(24f, 47f, 10f, 3.4f, Mud).Ellipse(41f, 47.5f, 8f, 2.6f, Mud).Ellipse(51f, 45f, 3f, 3f, Mud)
            .Ellipse(30f, 41f, 1.6f, 2.4f, Water).Ellipse(36f, 44f, 1.4f, 2.2f, Water).Ellipse(18f, 38f, 1.3f, 2f, Water)
            .Ellipse(34f, 54.5f, 14f, 2.4f, Water).Ellipse(12f, 55f, 10f, 2f, Water)
            .Caption("Cuir trempé, boue fraîche sur la semelle. Il n’a pas plu depuis des jours.")),
    ];
}
