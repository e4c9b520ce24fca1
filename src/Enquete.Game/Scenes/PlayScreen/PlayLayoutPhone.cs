using Enquete.Game.Play;
using static Enquete.Game.Scenes.PlayScreen.PlayLayoutKit;
using T = Enquete.Game.Scenes.PlayScreen.PlayLayoutTexts;

namespace Enquete.Game.Scenes.PlayScreen;

/// <summary>
/// The victim's phone: a black handset with its clock, the masked code and a keypad whose keys
/// are outlined in white, so that the scripts' white, blue and green tints read on the dark glass.
/// </summary>
internal static class PlayLayoutPhone
{
    const float Key = 70, Pitch = 80, TopRow = 60, Height = 530;

    public static void Build(PlayLayout layout, SceneObject canvas)
    {
        var phone = Ui.Node(canvas, "PanneauTelephone", new Box(-160, -4, 300, Height, Ui.Right));
        Decor(Ui.Panel(phone, "Ombre", new Box(8, -10, 300, Height), ShadowTint));
        var body = Ui.Panel(phone, "Coque", new Box(0, 0, 300, Height), new Color32(18, 19, 24, 255));
        var bodyImage = body.Get<Image>()!;
        bodyImage.Radius = 40;
        bodyImage.Outline = new Color32(90, 92, 100, 255);
        var screen = Decor(Ui.Panel(body, "Ecran", new Box(0, 176, 258, 132), new Color32(16, 34, 30, 255)));
        var glow = new Color32(150, 210, 180, 255);
        layout.TimerPhone = Caption(screen, ObjectNames.TimerPhone, "60:00", new Box(76, 48, 100, 28), 20, glow);
        for (int i = 0; i < 3; i++)
            Decor(Ui.Panel(screen, "Reseau", new Box(-106 + i * 9, 43 + i * 3, 5, 8 + i * 6), glow, ImageStyle.Rectangle));
        Caption(screen, "Invite", T.PhoneCode, new Box(0, 14, 250, 30), 20, glow);
        Caption(screen, ObjectNames.PasswordTel, "", new Box(0, -32, 250, 56), 46, Color32.White);
        Keypad(body);
        Button(body, "FermerTelephone", T.Close, new Box(0, -242, 150, 34), Tone.Navy, 18);
        phone.SetActive(false);
        layout.Phone = phone;
    }

    static void Keypad(SceneObject body)
    {
        for (int d = 1; d <= 9; d++)
            Digit(body, d, ((d - 1) % 3 - 1) * Pitch, TopRow - (d - 1) / 3 * Pitch);
        float bottom = TopRow - 3 * Pitch;
        Digit(body, 0, 0, bottom);
        var c = Button(body, "BoutonTelC", "C", new Box(-Pitch, bottom, Key, Key), Tone.Accent, 28).Owner.Get<Image>()!;
        c.Style = ImageStyle.Circle;
        var ok = Button(body, "BoutonTelOK", "OK", new Box(Pitch, bottom, Key, Key), Tone.Navy, 24).Owner.Get<Image>()!;
        ok.Style = ImageStyle.Circle;
        ok.Tint = new Color32(46, 110, 60, 255);
    }

    /// <summary>A key: a ring and a bold digit, both thick enough for the blue of a pressed key to read on the glass.</summary>
    static void Digit(SceneObject body, int d, float x, float y)
    {
        var key = Button(body, "ButtonTel" + d, "<b>" + d + "</b>", new Box(x, y, Key, Key), Tone.Ring, 32).Owner;
        key.Get<Image>()!.Radius = 4;
    }
}
