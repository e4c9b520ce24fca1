/*
 * Builds the preview in stages, as an iterator that yields its rising progress up to 1. The flat
 * elements go on one canvas, and Tiles adds the scrolling grid to it; Set then builds the 3D
 * objects under a root of their own, with their camera and lamp. Once built, the scene is kept
 * moving by two scripts that are handed their targets here: ShowcaseRingSpinner on the canvas and
 * ShowcasePicker on the 3D root.
 */
namespace Enquete.Game.Scenes.Showcase;

/// <summary>
/// A preview of everything the renderer draws, to check it by eye: a paper panel of rich text,
/// buttons, a slider, a filling ring and bar, a scrolling grid of tiles, and a small lit set of a
/// box, a sphere and a capsule that a held finger turns red.
/// </summary>
internal static class ShowcaseScene
{
    /// <summary>
    /// The text mixes what a rich-text parser can trip on: italics nested in bold, size tags in two
    /// letter cases, accents, ligatures and no-break spaces.
    /// </summary>
    public const string Message =
        "<size=34><b>Rapport de l’inspecteur</b></size>\n"
        + "<i>Lundi 3 mars, 23\u00a0h\u00a040 — rue du Pont-de-l’Œuvre</i>\n\n"
        + "La victime, <b>Édouard Maréchal</b>, gît près de la fenêtre. Sur la table\u00a0: un verre à moitié vide, "
        + "une montre arrêtée à <b>22\u00a0h\u00a015</b> et une lettre signée «\u00a0Ève\u00a0». "
        + "<i>Aucune trace d’effraction…</i> Le commissaire hésite\u00a0: <b>crime <i>passionnel</i></b> ou règlement de comptes\u00a0?\n\n"
        + "<Size=32>Prenez la carte n°\u00a012</Size> et <size=20>défaussez la carte n°\u00a07.</size>\n"
        + "À côté du lit, un cœur gravé et des œufs brûlés\u00a0; ça sent le <i>déjà-vu</i>. Ôtez vos gants.";

    /// <summary>
    /// Nothing runs until the caller enumerates, and each step runs only when the next value is
    /// asked for, so stopping early leaves the scene partly built.
    /// </summary>
    public static IEnumerable<float> Build(Scene scene)
    {
        var canvas = Ui.Canvas(scene);
        Ui.Text(canvas, "Titre", "<b>Vitrine du rendu</b>", new Box(390, -34, 700, 50, Ui.TopLeft), new TextLook(Size: 34, Color: Palette.Cream, Face: FontFace.Serif));

        var paper = Ui.Paper(canvas, "Message", new Box(-320, -20, 580, 600));
        Ui.Text(paper, "Texte", Message, new Box(0, 0, 520, 550), new TextLook(Size: 24, Face: FontFace.Serif));
        yield return 0.25f;

        var status = Ui.Text(canvas, "Statut", "Cliquez un bouton, tenez un objet.", new Box(130, 300, 300, 30), new TextLook(Size: 18, Color: Palette.Cream));
        string[] captions = ["Enquêter", "Indice", "Fermer"];
        for (int i = 0; i < captions.Length; i++)
        {
            // The click handler needs this copy made inside the loop: it runs later, when the
            // shared i has already reached 3, and captions[i] would then be out of range.
            string caption = captions[i];
            Ui.Button(canvas, "Bouton" + caption, caption, new Box(130, 250 - i * 62, 280, 52), onClick: () => status.Text = $"Bouton «\u00a0{caption}\u00a0» cliqué.", fill: i == 0 ? Palette.Accent : Palette.Navy);
        }

        Ui.Text(canvas, "VolumeTexte", "Volume", new Box(130, 66, 280, 24), new TextLook(Size: 18, Color: Palette.Cream));
        var slider = Ui.Slider(canvas, "Volume", new Box(130, 40, 280, 22), 0.6f);
        slider.Interactable = true;
        yield return 0.5f;

        var track = Ui.Ring(canvas, "AnneauFond", 50, -60, 120, Palette.NavyLight, 12);
        // Ui.Ring sets a radial fill; without one the track stays a full circle behind the ring
        // that fills.
        track.FillMethod = FillMethod.None;
        var ring = Ui.Ring(canvas, "Anneau", 50, -60, 120, Palette.AccentBright, 12);
        var share = Ui.Text(canvas, "Pourcentage", "0\u00a0%", new Box(50, -60, 110, 40), new TextLook(Size: 22, Color: Palette.Cream, Align: TextAlign.Center, VAlign: VerticalAlign.Middle));
        var frame = Ui.Panel(canvas, "Cadre", new Box(210, -60, 140, 110), Palette.Brass, ImageStyle.Frame);
        var bar = Ui.Panel(frame, "Barre", new Box(0, -30, 110, 14), Palette.Green, ImageStyle.Rounded).Get<Image>()!;
        // Ui.Panel sets no fill method, and the spinner's FillAmount needs one to act along the
        // bar's width.
        bar.FillMethod = FillMethod.Horizontal;
        Ui.Panel(frame, "Rond", new Box(-30, 15, 44, 44), Palette.Paper, ImageStyle.Circle).Get<Image>()!.Outline = Palette.Accent;
        Ui.Panel(frame, "Pastille", new Box(30, 15, 44, 44), Palette.Navy, ImageStyle.Rectangle).Get<Image>()!.Outline = Palette.Cream;
        // One second into the four-second period, the fill is 0.25 on both images and the label
        // reads 25 %.
        canvas.Add(new ShowcaseRingSpinner { Ring = ring, Bar = bar, Share = share });
        yield return 0.65f;

        Tiles(canvas);
        yield return 0.8f;

        Set(scene);
        yield return 1f;
    }

    /// <summary>Thirty numbered tiles in a scroll view that shows about half of them.</summary>
    static void Tiles(SceneObject canvas)
    {
        const int columns = 5, rows = 6;
        const float tile = 50, gap = 8;
        // Six rows of 58 plus one gap make a content 356 high in a view of 200, which leaves
        // something to scroll.
        var content = Ui.ScrollView(canvas, "Grille", new Box(130, -250, 310, 200), rows * (tile + gap) + gap, out _);
        for (int k = 0; k < columns * rows; k++)
        {
            int row = k / columns, column = k % columns;
            // The columns are centred, then moved 4 to the left: the last tile ends at 137 from
            // the view's centre, clear of the scroll bar that starts at 141.
            float x = -((columns - 1) * (tile + gap)) * 0.5f + column * (tile + gap) - 4;
            // Row 0 sits at 145 and row 5 at -145, so a margin of 8 remains above and below within
            // the content's height.
            float y = rows * (tile + gap) * 0.5f - gap * 0.5f - tile * 0.5f - row * (tile + gap);
            var colour = (k % 3) switch { 0 => Palette.Paper, 1 => Palette.PaperDark, _ => Palette.NavyLight };
            var o = Ui.Panel(content, "Tuile" + (k + 1), new Box(x, y, tile, tile), colour);
            Ui.Text(o, "Numero", (k + 1).ToString(), new Box(0, 0, tile, tile), new TextLook(Size: 20, Color: k % 3 == 2 ? Palette.Cream : Palette.Ink, Align: TextAlign.Center, VAlign: VerticalAlign.Middle));
        }
    }

    /// <summary>A box, a sphere and a capsule on a table under a lamp, seen from the right of the screen.</summary>
    static void Set(Scene scene)
    {
        var root = scene.AddRoot(Ui.Object3D(null, "Decor", Vector3.Zero));
        // Camera and target share x = -2.3, so the view is straight ahead and the objects near x =
        // 0 fall on the right, beside the canvas elements.
        var camera = Ui.Object3D(root, "Main Camera", new Vector3(-2.3f, 1.45f, 3.9f));
        camera.Add(new Camera { FieldOfView = 50 }).LookAt(new Vector3(-2.3f, 0.2f, 0));
        Ui.Solid(root, "Table", ShapeKind.Box, new Vector3(-0.4f, -0.05f, 0), new Vector3(4.2f, 0.1f, 2.6f), new Color32(92, 62, 40));
        // Only these three ask for a collider; the table and the bulb have none, so the picker's
        // ray cannot stop on them.
        var shapes = new[]
        {
            Ui.Solid(root, "Boite", ShapeKind.Box, new Vector3(-0.5f, 0.2f, 0.1f), new Vector3(0.36f, 0.36f, 0.36f), new Color32(168, 128, 84), true,
                Rotations.Euler(0, 30, 0)),
            Ui.Solid(root, "Sphere", ShapeKind.Sphere, new Vector3(0, 0.2f, 0.2f), new Vector3(0.4f, 0.4f, 0.4f), new Color32(90, 130, 170), true),
            Ui.Solid(root, "Capsule", ShapeKind.Capsule, new Vector3(0.5f, 0.3f, -0.05f), new Vector3(0.26f, 0.3f, 0.26f), new Color32(200, 186, 150), true),
        };
        var lamp = Ui.Object3D(root, "Lampe", new Vector3(-0.2f, 1.1f, 1.0f));
        lamp.Add(new Light { Range = 4f, Intensity = 1.6f });
        Ui.Solid(lamp, "Ampoule", ShapeKind.Sphere, Vector3.Zero, new Vector3(0.08f, 0.08f, 0.08f), new Color32(255, 226, 170)).Get<Shape>()!.Emission = 1f;
        var label = Ui.Object3D(root, "Legende", new Vector3(0, 0.75f, 0));
        label.Add(new Text3D("Tenez un objet") { Size = 0.09f, Color = Palette.Cream });
        // Shapes is set as the script is created, ahead of its Start, and Ui.Solid gives each of
        // these objects the Shape read here.
        root.Add(new ShowcasePicker { Shapes = Array.ConvertAll(shapes, s => s.Get<Shape>()!) });
    }
}
