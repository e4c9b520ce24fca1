namespace Enquete.Game.Scenes.PlayScreen;

/// <summary>
/// The few widgets every part of the play layout is made of: brass-rimmed plates, paper sheets
/// with a soft shadow, dimmed full-screen layers and buttons whose caption is always their first label.
/// </summary>
internal static class PlayLayoutKit
{
    public static readonly Color32 Outline = Palette.Brass.WithAlpha(200);
    public static readonly Color32 ShadowTint = new(0, 0, 0, 110);

    /// <summary>A dark navy plate with a brass rim.</summary>
    public static SceneObject Plate(SceneObject parent, string name, Box box, Color32? color = null)
    {
        var o = Ui.Panel(parent, name, box, color ?? Palette.Navy, ImageStyle.Rounded);
        o.Get<Image>()!.Outline = Outline;
        return o;
    }

    /// <summary>A sheet of aged paper (the renderer lifts it off the table with its own shadow).</summary>
    public static SceneObject Sheet(SceneObject parent, string name, Box box) => Ui.Paper(parent, name, box);

    /// <summary>A full-screen layer that dims what lies under it and takes the touches meant for it.</summary>
    public static SceneObject Layer(SceneObject canvas, string name, byte dim = 150)
    {
        var layer = Ui.Fill(canvas, name);
        layer.Add(new Image(Palette.Night.WithAlpha(dim)));
        return layer;
    }

    public enum Tone { Navy, Accent, Paper, Ring }

    /// <summary>A button with its caption as first label (scripts that re-caption or re-tint it read that one).</summary>
    public static Button Button(SceneObject parent, string name, string caption, Box box, Tone tone = Tone.Navy, float textSize = 26)
    {
        var (fill, ink, style) = tone switch
        {
            Tone.Accent => (Palette.Accent, Palette.Cream, ImageStyle.Rounded),
            Tone.Paper => (Palette.PaperDark, Palette.Ink, ImageStyle.Rounded),
            Tone.Ring => (Color32.White, Color32.White, ImageStyle.Ring),
            _ => (Palette.Navy, Palette.Cream, ImageStyle.Rounded),
        };
        var o = Ui.Panel(parent, name, new Box(box.X, box.Y, box.W, box.H, box.Anchor), fill, style);
        var image = o.Get<Image>()!;
        if (tone == Tone.Ring) image.Radius = 3;
        else image.Outline = Outline;
        var button = o.Add(new Button());
        Ui.Text(o, "Texte", caption, new Box(0, 0, box.W - 14, box.H), new TextLook(Size: textSize, Color: ink, Align: TextAlign.Center, VAlign: VerticalAlign.Middle));
        return button;
    }

    /// <summary>A purely decorative image: it never takes a touch.</summary>
    public static SceneObject Decor(SceneObject o)
    {
        var image = o.Get<Image>();
        if (image != null) image.RaycastTarget = false;
        return o;
    }

    public static SceneObject Dot(SceneObject parent, string name, float x, float y, float d, Color32 color) =>
        Decor(Ui.Panel(parent, name, new Box(x, y, d, d), color, ImageStyle.Circle));

    /// <summary>A centred caption.</summary>
    public static Label Caption(SceneObject parent, string name, string text, Box box, float size, Color32 color,
        FontFace face = FontFace.Sans, TextAlign align = TextAlign.Center) =>
        Ui.Text(parent, name, text, box, new TextLook(Size: size, Color: color, Align: align, VAlign: VerticalAlign.Middle, Face: face));
}
