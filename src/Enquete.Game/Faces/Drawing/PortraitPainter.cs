/*
 * Paints a record card's photo through a FaceKit, either of a described person or of an unknown
 * one. Each static entry point builds a painter that holds the kit, the photo's corner and its
 * scale, then runs Draw or Shadow once. Those methods and the steps they call work in grid units,
 * mostly as offsets from the centre line Cx and from a Geometry, and the small helpers P, Box,
 * Oval, Dot, Stroke and Shape convert to the kit's units. Later marks cover earlier ones, so the
 * order of calls is the layering and moving a step changes what is visible.
 */
namespace Enquete.Game.Faces.Drawing;

/// <summary>
/// Draws a record card's photo from a <see cref="Portrait"/>: head and shoulders against a height
/// chart, as the police take them. The drawing is laid out on a 24 × 30 grid scaled to the photo's
/// box, back to front: the photo, the hair behind the head, the body and its collar, the head, the
/// hair over it, the features, then what is worn on the face.
/// </summary>
internal sealed class PortraitPainter
{
    /// <summary>
    /// HeightFor keeps this 4 to 5 proportion: a photo 20 wide is 25 high.
    /// </summary>
    public const float GridW = 24f, GridH = 30f;
    /// <summary>
    /// Half of GridW, written out by hand, so the two must change together. Left and right details
    /// are placed at Cx minus and Cx plus the same offset.
    /// </summary>
    const float Cx = 12f;

    static readonly Color32 PhotoBack = new(176, 178, 172, 255);
    /// <summary>A child's photo is the family's, a school portrait on blue, not one taken at the station.</summary>
    static readonly Color32 SchoolBack = new(150, 174, 196, 255);
    static readonly Color32 Chart = new(150, 152, 146, 255);
    static readonly Color32 White = new(240, 238, 230, 255);
    static readonly Color32 Gold = new(206, 168, 70, 255);

    readonly FaceKit kit;
    /// <summary>
    /// The photo's top left corner in the kit's units, and the number of those units in one grid
    /// unit: a photo 18 wide gives s = 18 / 24 = 0.75.
    /// </summary>
    readonly float x0, y0, s;

    PortraitPainter(FaceKit kit, float x, float y, float w)
    {
        this.kit = kit;
        x0 = x;
        y0 = y;
        s = w / GridW;
    }

    /// <summary>The photo's height for a width: the grid's proportions.</summary>
    public static float HeightFor(float w) => w * GridH / GridW;

    public static void Photo(FaceKit kit, float x, float y, float w, Portrait p) => new PortraitPainter(kit, x, y, w).Draw(p);

    /// <summary>A killer nobody has seen: a shadow and a question mark, under a hat or a hood.</summary>
    public static void Unknown(FaceKit kit, float x, float y, float w, bool hat) => new PortraitPainter(kit, x, y, w).Shadow(hat);

    /// <summary>
    /// Grid point to kit point; v grows downwards, so a larger v is lower on the photo.
    /// </summary>
    Vector2 P(float u, float v) => new(x0 + u * s, y0 + v * s);

    void Box(float u, float v, float w, float h, Color32 fill, float corner = 0) => kit.Box(x0 + u * s, y0 + v * s, w * s, h * s, fill, corner: corner * s);

    /// <summary>
    /// Takes the top left corner of the bounding box, not the centre. The outline's thickness is in
    /// grid units too and scales with the photo.
    /// </summary>
    void Oval(float u, float v, float w, float h, Color32 fill, Color32 outline = default, float line = 0) =>
        kit.Ellipse(x0 + u * s, y0 + v * s, w * s, h * s, fill, outline, line * s);

    /// <summary>
    /// Unlike Oval, placed by its centre.
    /// </summary>
    void Dot(float u, float v, float r, Color32 fill) => Oval(u - r, v - r, 2 * r, 2 * r, fill);

    /// <summary>
    /// Draws an open line: n points give n - 1 legs, and the last is not joined to the first.
    /// </summary>
    void Stroke(float width, Color32 c, params (float U, float V)[] pts) =>
        kit.Polyline(width * s, c, pts.Select(p => P(p.U, p.V)).ToArray());

    void Shape(Color32 fill, params (float U, float V)[] pts) => kit.Polygon(fill, pts.Select(p => P(p.U, p.V)).ToArray());

    /// <summary>
    /// A null chart leaves the backdrop plain. Otherwise marks run down the left edge from v = 3 to
    /// 27: those at 6, 12, 18 and 24 are longer and thicker, the rest short. Each v is a small
    /// whole number, which a float holds exactly, so the remainder test is reliable.
    /// </summary>
    void Backdrop(Color32 back, Color32? chart)
    {
        Box(0, 0, GridW, GridH, back);
        if (chart is not { } ink) return;
        // the height chart behind the head, a line every few centimetres
        for (float v = 3; v < GridH - 1; v += 3)
            Stroke(v % 6 == 0 ? 0.22f : 0.12f, ink, (0.6f, v), (v % 6 == 0 ? 4f : 2.4f, v));
    }

    void Draw(Portrait p)
    {
        // Child means under 16, so age 15 gets the blue backdrop without marks and 16 the grey one
        // with them.
        if (p.Child) Backdrop(SchoolBack, null);
        else Backdrop(PhotoBack, Chart);
        var g = new Geometry(p.Child);
        // Must come before the head, which hides all of this hair but the part beyond its outline.
        HairBehind(p, g);
        Body(p, g);
        // the ears, then the head over them
        Oval(Cx - g.HalfW - 0.9f, g.EyeY - 1.4f, 2f, 3.4f, p.Skin.Shade(-0.08f));
        Oval(Cx + g.HalfW - 1.1f, g.EyeY - 1.4f, 2f, 3.4f, p.Skin.Shade(-0.08f));
        Oval(Cx - g.HalfW, g.Top, 2 * g.HalfW, g.Bottom - g.Top, p.Skin);
        // The lines of age and the beard go on bare skin, and the features follow so that the
        // mouth stays visible over a beard.
        Age(p, g);
        FacialHairOf(p, g);
        Features(p, g);
        // Comes after the features so that a fringe can fall over the forehead and brows; what is
        // worn then goes over the hair.
        HairOver(p, g);
        Worn(p, g);
        Border();
    }

    /// <summary>
    /// Drawn last, so that it covers the edges of shapes that run down to the photo's limit, such
    /// as the shoulders. The empty fill leaves the picture showing, and the 0.35 thickness is not
    /// multiplied by s, so the frame is equally thick at any photo size.
    /// </summary>
    void Border() => kit.Box(x0, y0, GridW * s, GridH * s, default, FaceKit.Ink, 0.35f);

    /// <summary>Where a head sits: a child's is rounder, lower and over narrower shoulders.</summary>
    sealed class Geometry(bool child)
    {
        /// <summary>
        /// Half the head's width: an adult's head spans 6.8 to 17.2 on the grid.
        /// </summary>
        public readonly float HalfW = child ? 5.5f : 5.2f;
        public readonly float Top = child ? 7.2f : 5.8f;
        public readonly float Bottom = child ? 20.4f : 20.2f;
        public readonly float EyeY = child ? 14.2f : 12.6f;
        public readonly float Shoulder = child ? 24.6f : 23.2f;
        /// <summary>
        /// Also a half width, for the shoulders. Body reaches one unit further at the bottom, so an
        /// adult spans 0.4 to 23.6; a value above 11 would leave the 24 unit grid.
        /// </summary>
        public readonly float Width = child ? 8f : 10.6f;
        public readonly float EyeR = child ? 0.6f : 0.48f;
        /// <summary>
        /// About two thirds of the way from the eyes to the chin: 17.6 for an adult, 18.3 for a
        /// child.
        /// </summary>
        public float MouthY => EyeY + (Bottom - EyeY) * 0.66f;
    }

    void HairBehind(Portrait p, Geometry g)
    {
        var h = p.Hair;
        switch (p.Cut)
        {
            // Hair at the two sides only, leaving the crown bare.
            case HairCut.Receding:
                Oval(Cx - g.HalfW - 0.5f, g.Top + 2.6f, 3.2f, 6.5f, h);
                Oval(Cx + g.HalfW - 2.7f, g.Top + 2.6f, 3.2f, 6.5f, h);
                break;
            // These three share a cap that shows 0.4 beyond each side of the head and 0.9 above
            // it. The ponytail is added here, on the right only; the braid waits for Body, because
            // it lies over the clothes.
            case HairCut.Short or HairCut.Ponytail or HairCut.Braid:
                Oval(Cx - g.HalfW - 0.4f, g.Top - 0.9f, 2 * g.HalfW + 0.8f, 9f, h);
                if (p.Cut == HairCut.Ponytail) Oval(Cx + g.HalfW - 1.2f, g.Top + 3f, 3.6f, 10f, h.Shade(-0.1f));
                break;
            case HairCut.Shaggy:
                Oval(Cx - g.HalfW - 1.1f, g.Top - 1.4f, 2 * g.HalfW + 2.2f, 12.5f, h);
                break;
            case HairCut.Curly:
                for (int i = 0; i < 9; i++)
                {
                    // The angle runs from π to 2π as i goes from 0 to 8. Sine is negative there
                    // and v grows downwards, so the nine curls climb from the left side over the
                    // crown to the right; the middle one, i = 4, sits at Cx, 0.7 above the top of
                    // the head.
                    float a = MathF.PI * (1f + i / 8f);
                    float u = Cx + MathF.Cos(a) * (g.HalfW + 0.3f), v = g.Top + 5.5f + MathF.Sin(a) * 6.2f;
                    Dot(u, v, 2.3f, h);
                }
                Oval(Cx - g.HalfW - 1.4f, g.Top + 2f, 2 * g.HalfW + 2.8f, 10f, h);
                break;
            case HairCut.Bob:
                // The box ends 1.5 above the chin, which sets the length of the cut; the oval
                // after it rounds the top.
                Box(Cx - g.HalfW - 1.3f, g.Top + 2f, 2 * g.HalfW + 2.6f, g.Bottom - g.Top - 3.5f, h, 1.5f);
                Oval(Cx - g.HalfW - 1.3f, g.Top - 1.2f, 2 * g.HalfW + 2.6f, 10f, h);
                break;
            case HairCut.Bun:
                // Drawn before the cap, which covers its lower part so that the bun seems to sit
                // behind the crown.
                Dot(Cx, g.Top - 0.6f, 2.6f, h.Shade(-0.08f));
                Oval(Cx - g.HalfW - 0.4f, g.Top - 0.7f, 2 * g.HalfW + 0.8f, 8.5f, h);
                break;
            case HairCut.Long:
                Oval(Cx - g.HalfW - 1.5f, g.Top - 1.3f, 2 * g.HalfW + 3f, 11f, h);
                // Reaches 22 below the top of the head, to 27.8 for an adult and 29.2 for a child,
                // so it stays inside the 30 unit grid.
                Box(Cx - g.HalfW - 1.5f, g.Top + 3f, 2 * g.HalfW + 3f, 19f, h, 2f);
                break;
            case HairCut.Pigtails:
                Oval(Cx - g.HalfW - 0.4f, g.Top - 0.8f, 2 * g.HalfW + 0.8f, 8.5f, h);
                Oval(Cx - g.HalfW - 3.6f, g.EyeY - 1.5f, 4f, 7f, h);
                Oval(Cx + g.HalfW - 0.4f, g.EyeY - 1.5f, 4f, 7f, h);
                Dot(Cx - g.HalfW - 0.6f, g.EyeY - 0.8f, 0.8f, FaceKit.Red);
                Dot(Cx + g.HalfW + 0.6f, g.EyeY - 0.8f, 0.8f, FaceKit.Red);
                break;
        }
    }

    void Body(Portrait p, Geometry g)
    {
        float w = g.Width, top = g.Shoulder;
        // The hood goes first so that the neck and shoulders cover all but its rim.
        if (p.Collar == Collar.Hoodie) Oval(Cx - 6.2f, top - 2.4f, 12.4f, 5f, p.Cloth.Shade(-0.25f));
        // The neck starts 3 above the chin and ends 1.5 below the shoulder line. The head drawn
        // later hides its top and the cloth its foot, so no gap shows at either end.
        Box(Cx - 2.1f, g.Bottom - 3f, 4.2f, top - g.Bottom + 4.5f, p.Skin.Shade(-0.14f));
        Shape(p.Cloth, (Cx - w - 1f, GridH), (Cx + w + 1f, GridH), (Cx + w + 0.6f, top + 2.8f), (Cx + w - 3.2f, top),
            (Cx - w + 3.2f, top), (Cx - w - 0.6f, top + 2.8f));
        switch (p.Collar)
        {
            // Layered from the shirt front to the tie, its knot and then the two collar points;
            // each covers the edge of the one before.
            case Collar.Tie:
                Shape(White, (Cx - 2.7f, top), (Cx + 2.7f, top), (Cx, top + 4.6f));
                Shape(FaceKit.Red.Shade(-0.25f), (Cx - 0.75f, top + 1.1f), (Cx + 0.75f, top + 1.1f), (Cx + 1.3f, GridH), (Cx - 1.3f, GridH));
                Shape(FaceKit.Red.Shade(-0.35f), (Cx - 0.95f, top - 0.2f), (Cx + 0.95f, top - 0.2f), (Cx + 0.6f, top + 1.3f), (Cx - 0.6f, top + 1.3f));
                Shape(White.Shade(-0.1f), (Cx - 2.9f, top - 0.6f), (Cx - 0.8f, top + 0.6f), (Cx - 2.2f, top + 2.2f));
                Shape(White.Shade(-0.1f), (Cx + 2.9f, top - 0.6f), (Cx + 0.8f, top + 0.6f), (Cx + 2.2f, top + 2.2f));
                break;
            case Collar.OpenShirt:
                // Skin painted over the cloth makes the opening, and the lighter collar points
                // then lie along its edges.
                Shape(p.Skin.Shade(-0.14f), (Cx - 2.3f, top), (Cx + 2.3f, top), (Cx, top + 3.8f));
                Shape(p.Cloth.Shade(0.25f), (Cx - 3.1f, top - 0.6f), (Cx - 0.9f, top + 0.4f), (Cx - 2.3f, top + 2.4f));
                Shape(p.Cloth.Shade(0.25f), (Cx + 3.1f, top - 0.6f), (Cx + 0.9f, top + 0.4f), (Cx + 2.3f, top + 2.4f));
                break;
            case Collar.Turtleneck:
                // Covers the neck from 1.2 above the chin to 0.8 below the shoulder line; the
                // head, drawn later, hides the upper edge.
                Box(Cx - 2.9f, g.Bottom - 1.2f, 5.8f, top - g.Bottom + 2f, p.Cloth.Shade(-0.12f), 1f);
                break;
            case Collar.TShirt:
                Oval(Cx - 2.5f, top - 1.2f, 5f, 2.6f, p.Skin.Shade(-0.14f));
                Stroke(0.35f, p.Cloth.Shade(0.3f), (Cx - w + 0.4f, top + 3.6f), (Cx + w - 0.4f, top + 3.6f));
                break;
            // Only the two cords are left to draw, as the hood itself had to go in before the
            // neck.
            case Collar.Hoodie:
                Stroke(0.25f, White, (Cx - 1.2f, top + 0.8f), (Cx - 1.5f, top + 4.2f));
                Stroke(0.25f, White, (Cx + 1.2f, top + 0.8f), (Cx + 1.5f, top + 4.2f));
                break;
            case Collar.Blouse:
                Oval(Cx - 3.4f, top - 0.9f, 3.4f, 2.1f, White);
                Oval(Cx, top - 0.9f, 3.4f, 2.1f, White);
                break;
        }
        if (p.Pearls)
            for (int i = -3; i <= 3; i++)
                Dot(Cx + i * 0.9f, top - 0.6f + i * i * 0.09f, 0.42f, White);
        // HairBehind's long hair is now covered by the shoulders, so these two locks are laid over
        // the clothes. The head still comes later and trims their inner edges.
        if (p.Cut == HairCut.Long)
        {
            Box(Cx - g.HalfW - 1.5f, g.EyeY - 2f, 2.2f, 14f, p.Hair.Shade(0.06f), 1f);
            Box(Cx + g.HalfW - 0.7f, g.EyeY - 2f, 2.2f, 14f, p.Hair.Shade(0.06f), 1f);
        }
        // Five overlapping ovals, each 2.2 below the last but 2.8 high, so no gap opens between
        // them. Alternate shades make the strands tell apart.
        if (p.Cut == HairCut.Braid)
            for (int i = 0; i < 5; i++)
                Oval(Cx - g.HalfW - 0.6f + i * 0.25f, g.EyeY + 1f + i * 2.2f, 2.6f, 2.8f, p.Hair.Shade(i % 2 == 0 ? 0 : -0.12f));
    }

    /// <summary>The lines the years leave: under the eyes, beside the mouth, on the forehead.</summary>
    void Age(Portrait p, Geometry g)
    {
        // Two thresholds that add up: at 39 nothing is drawn, at 40 the lines under the eyes and
        // beside the mouth, and from 50 also those on the forehead and at the outer corners of the
        // eyes.
        if (p.Age < 40) return;
        var line = p.Skin.Shade(-0.3f);
        float e = g.EyeY;
        Stroke(0.14f, line, (Cx - 3.2f, e + 1.1f), (Cx - 2.2f, e + 1.5f), (Cx - 1.4f, e + 1.1f));
        Stroke(0.14f, line, (Cx + 3.2f, e + 1.1f), (Cx + 2.2f, e + 1.5f), (Cx + 1.4f, e + 1.1f));
        Stroke(0.16f, line, (Cx - 1.7f, e + 3f), (Cx - 2.5f, e + 5.6f));
        Stroke(0.16f, line, (Cx + 1.7f, e + 3f), (Cx + 2.5f, e + 5.6f));
        if (p.Age < 50) return;
        Stroke(0.14f, line, (Cx - 2.4f, g.Top + 2.4f), (Cx + 2.4f, g.Top + 2.4f));
        Stroke(0.14f, line, (Cx - 2f, g.Top + 3.2f), (Cx + 2f, g.Top + 3.2f));
        Stroke(0.12f, line, (Cx - 4.3f, e - 0.4f), (Cx - 4.9f, e - 0.8f));
        Stroke(0.12f, line, (Cx + 4.3f, e - 0.4f), (Cx + 4.9f, e - 0.8f));
    }

    void FacialHairOf(Portrait p, Geometry g)
    {
        float e = g.EyeY;
        // None and Moustache have no case here: the first draws nothing, the second only the shape
        // after the switch.
        switch (p.Beard)
        {
            case FacialHair.Stubble:
                // The low alpha lets the skin show through, so the same hair colour reads as a
                // shadow and not as a beard.
                Shape(p.Hair.WithAlpha(70), (Cx - g.HalfW + 0.2f, e + 3f), (Cx + g.HalfW - 0.2f, e + 3f), (Cx + 3.8f, g.Bottom - 1.2f),
                    (Cx, g.Bottom), (Cx - 3.8f, g.Bottom - 1.2f));
                break;
            case FacialHair.Beard:
                Shape(p.Hair, (Cx - g.HalfW + 0.1f, e + 2.6f), (Cx + g.HalfW - 0.1f, e + 2.6f), (Cx + 4.4f, g.Bottom - 0.6f),
                    (Cx + 1.5f, g.Bottom + 1.4f), (Cx - 1.5f, g.Bottom + 1.4f), (Cx - 4.4f, g.Bottom - 0.6f));
                // Clears a patch of skin in the beard for the mouth, which Features draws later.
                // The moustache then covers the patch's upper part.
                Oval(Cx - 2.6f, g.MouthY - 1.1f, 5.2f, 2.4f, p.Skin.Shade(-0.05f));
                break;
        }
        // A full beard includes the moustache, so both values arrive here.
        if (p.Beard is FacialHair.Moustache or FacialHair.Beard)
            Shape(p.Hair.Shade(-0.08f), (Cx - 2.3f, g.MouthY - 0.3f), (Cx - 1.5f, g.MouthY - 1.5f), (Cx + 1.5f, g.MouthY - 1.5f), (Cx + 2.3f, g.MouthY - 0.3f));
    }

    void Features(Portrait p, Geometry g)
    {
        float e = g.EyeY, r = g.EyeR;
        var ink = FaceKit.Ink;
        var brow = p.Hair.Shade(-0.3f);
        // One pass per eye, with side as the mirror: the centres fall at 9.7 and 14.3.
        foreach (float side in new[] { -1f, 1f })
        {
            float ex = Cx + side * 2.3f;
            // Every eye measure follows from r, so a child's larger EyeR enlarges the white and
            // the pupil together.
            Oval(ex - r * 2.1f, e - r * 1.1f, r * 4.2f, r * 2.2f, White);
            Dot(ex, e, r * 0.85f, ink);
            // a frown pulls the inner end of each brow down
            float inner = p.Frown ? 0.9f : 0f;
            // The end nearer the nose is at ex - side * 1.4. A frown moves it from 1.6 to 0.7
            // above the eye line, below the outer end, which stays at 1.8.
            Stroke(p.Child ? 0.3f : 0.4f, brow, (ex - side * 1.4f, e - 1.6f + inner), (ex + side * 1.2f, e - 1.8f));
        }
        var skinLine = p.Skin.Shade(-0.35f);
        Stroke(0.2f, skinLine, (Cx + 0.1f, e + 0.8f), (Cx - 0.5f, e + 3.1f), (Cx + 0.6f, e + 3.3f));
        float m = g.MouthY;
        // Smile decides the mouth when Frown is set too, though the brows stay lowered. The
        // corners sit at m - 0.4 and the middle at m + 0.3, which turns the line up at its ends.
        if (p.Smile)
            Stroke(0.3f, FaceKit.Red.Shade(-0.3f), (Cx - 1.7f, m - 0.4f), (Cx - 0.6f, m + 0.3f), (Cx + 0.6f, m + 0.3f), (Cx + 1.7f, m - 0.4f));
        else
            Stroke(0.3f, FaceKit.Red.Shade(-0.35f), (Cx - 1.5f, m + (p.Frown ? 0.2f : 0)), (Cx + 1.5f, m + (p.Frown ? 0.2f : 0)));
        // Offsets from the centre line and the eye line, four to a cheek, the second four
        // mirroring the first.
        if (p.Freckles)
            foreach (var (u, v) in new[] { (-3.1f, 2.2f), (-2.5f, 2.7f), (-3.4f, 3f), (-2.1f, 2.1f), (3.1f, 2.2f), (2.5f, 2.7f), (3.4f, 3f), (2.1f, 2.1f) })
                Dot(Cx + u, e + v, 0.2f, p.Skin.Shade(-0.3f));
        if (p.Scar)
        {
            var scar = new Color32(150, 70, 70, 255);
            Stroke(0.3f, scar, (Cx + 1.8f, e + 1.4f), (Cx + 4.3f, e + 4.4f));
            for (int i = 1; i <= 3; i++)
            {
                // The cut runs 2.5 across and 3 down, so steps of 0.62 and 0.75 put the three
                // cross strokes at about a quarter, half and three quarters of its length.
                float u = Cx + 1.8f + i * 0.62f, v = e + 1.4f + i * 0.75f;
                Stroke(0.14f, scar, (u - 0.45f, v + 0.4f), (u + 0.45f, v - 0.4f));
            }
        }
    }

    void HairOver(Portrait p, Geometry g)
    {
        var h = p.Hair;
        float t = g.Top, w = g.HalfW;
        switch (p.Cut)
        {
            case HairCut.Receding:
                // a few strands combed over the crown
                Shape(h.WithAlpha(150), (Cx - 3.2f, t + 0.9f), (Cx - 1f, t - 0.1f), (Cx + 1.5f, t - 0.1f), (Cx + 3.6f, t + 0.9f));
                break;
            // The shape's left end hangs 4.4 below the top of the head; its right end stops at
            // 2.8, or at 3.4 for a bun.
            case HairCut.Short or HairCut.Ponytail or HairCut.Braid or HairCut.Pigtails or HairCut.Bun:
                // a side parting: the hairline runs lower on the left
                Shape(h, (Cx - w - 0.1f, t + 4.4f), (Cx - w + 0.6f, t + 1.4f), (Cx - 1.8f, t - 0.4f), (Cx + 2f, t - 0.4f),
                    (Cx + w - 0.6f, t + 1.4f), (Cx + w + 0.1f, t + (p.Cut == HairCut.Bun ? 3.4f : 2.8f)));
                break;
            case HairCut.Shaggy:
                Shape(h, (Cx - w - 0.6f, t + 6f), (Cx - w + 0.4f, t + 1.2f), (Cx - 1.8f, t - 0.8f), (Cx + 2f, t - 0.8f),
                    (Cx + w - 0.4f, t + 1.2f), (Cx + w + 0.6f, t + 6f), (Cx + 1f, t + 4.4f), (Cx - 2f, t + 4.6f));
                // Four triangles with their points down, 2.4 apart, break the lower edge of the
                // fringe. Their bases start above that edge, so they join it without a gap.
                for (int i = 0; i < 4; i++)
                    Shape(h, (Cx - 3.8f + i * 2.4f, t + 4f), (Cx - 1.8f + i * 2.4f, t + 4f), (Cx - 2.9f + i * 2.4f, t + 5.6f));
                break;
            case HairCut.Curly:
                // The first and last curls sit 1.2 lower so that the row follows the curve of the
                // head.
                for (int i = 0; i < 6; i++)
                    Dot(Cx - 4f + i * 1.6f, t + 1.3f + (i is 0 or 5 ? 1.2f : 0), 1.5f, h.Shade(i % 2 == 0 ? 0.08f : -0.04f));
                break;
            case HairCut.Bob:
                // a straight fringe over the brows
                Shape(h, (Cx - w - 0.5f, t + 4.6f), (Cx - w + 0.4f, t + 1f), (Cx - 1.8f, t - 0.6f), (Cx + 2f, t - 0.6f),
                    (Cx + w - 0.4f, t + 1f), (Cx + w + 0.5f, t + 4.6f));
                break;
            case HairCut.Long:
                // a middle parting, the hair falling either side of the face
                Shape(h, (Cx - w - 0.4f, t + 6f), (Cx - w + 0.4f, t + 1.2f), (Cx - 1.6f, t - 0.6f), (Cx - 0.1f, t - 0.4f), (Cx - 2.8f, t + 2.6f));
                // Mirrors the shape before it; the upper corners stop 0.1 short of the centre line
                // on each side, which leaves the parting between them.
                Shape(h, (Cx + w + 0.4f, t + 6f), (Cx + w - 0.4f, t + 1.2f), (Cx + 1.6f, t - 0.6f), (Cx + 0.1f, t - 0.4f), (Cx + 2.8f, t + 2.6f));
                break;
        }
    }

    void Worn(Portrait p, Geometry g)
    {
        float e = g.EyeY;
        if (p.Earrings)
        {
            Dot(Cx - g.HalfW + 0.1f, e + 2.4f, 0.5f, Gold);
            Dot(Cx + g.HalfW - 0.1f, e + 2.4f, 0.5f, Gold);
        }
        if (p.Glasses)
        {
            var frame = FaceKit.Ink;
            // The empty fill keeps the eyes visible through the lenses. The bridge and the side
            // arms start exactly at the lens edges, so moving a lens means moving those strokes as
            // well.
            Oval(Cx - 4f, e - 1.4f, 3.4f, 2.8f, default, frame, 0.28f);
            Oval(Cx + 0.6f, e - 1.4f, 3.4f, 2.8f, default, frame, 0.28f);
            Stroke(0.25f, frame, (Cx - 0.6f, e - 0.5f), (Cx + 0.6f, e - 0.5f));
            Stroke(0.22f, frame, (Cx - 4f, e - 0.3f), (Cx - g.HalfW - 0.2f, e - 0.6f));
            Stroke(0.22f, frame, (Cx + 4f, e - 0.3f), (Cx + g.HalfW + 0.2f, e - 0.6f));
        }
        // Last of all, so that the hat covers the hair. The band takes a darker tone of the hair
        // colour, made fully opaque.
        if (p.Hat) Fedora(g, p.Hair.Shade(-0.2f).WithAlpha(255), new Color32(52, 48, 44, 255));
    }

    /// <summary>
    /// Crown, band, then brim, which covers the foot of both. The hat follows the top of the head,
    /// but its width is fixed: the brim spans 3.4 to 20.6 for any Geometry. Shadow uses it too.
    /// </summary>
    void Fedora(Geometry g, Color32 band, Color32 felt)
    {
        float t = g.Top;
        Shape(felt, (Cx - 5.3f, t + 2.4f), (Cx - 4.7f, t - 2.6f), (Cx - 1.2f, t - 3.8f), (Cx + 1.2f, t - 3.8f), (Cx + 4.7f, t - 2.6f), (Cx + 5.3f, t + 2.4f));
        Box(Cx - 5.2f, t + 0.5f, 10.4f, 1.3f, band);
        Oval(Cx - 8.6f, t + 1.4f, 17.2f, 2.6f, felt.Shade(-0.15f));
    }

    void Shadow(bool hat)
    {
        Backdrop(new Color32(96, 98, 100, 255), new Color32(120, 122, 124, 255));
        // An unknown person takes the adult proportions.
        var g = new Geometry(false);
        var dark = new Color32(24, 22, 22, 255);
        // The hood is a wider oval in the same dark tone as the head and shoulders, so they merge
        // into one outline. With a hat it is left out, and the collar and hat give the shape
        // instead.
        if (!hat) Oval(Cx - 7.4f, g.Top - 2.6f, 14.8f, 19f, dark);
        Box(Cx - 2.2f, g.Bottom - 3f, 4.4f, 6f, dark);
        Shape(dark, (Cx - 11.5f, GridH), (Cx + 11.5f, GridH), (Cx + 11.2f, g.Shoulder + 2.8f), (Cx + 7.4f, g.Shoulder - 0.4f),
            (Cx - 7.4f, g.Shoulder - 0.4f), (Cx - 11.2f, g.Shoulder + 2.8f));
        Oval(Cx - g.HalfW, g.Top, 2 * g.HalfW, g.Bottom - g.Top, dark);
        if (hat)
        {
            // the coat's collar turned up under the hat
            Shape(dark.Shade(0.1f), (Cx - 7f, g.Shoulder - 0.6f), (Cx - 3.4f, g.Bottom - 3.4f), (Cx - 2f, g.Shoulder + 2.4f));
            Shape(dark.Shade(0.1f), (Cx + 7f, g.Shoulder - 0.6f), (Cx + 3.4f, g.Bottom - 3.4f), (Cx + 2f, g.Shoulder + 2.4f));
            Fedora(g, FaceKit.Red.Shade(-0.4f), dark.Shade(0.06f));
        }
        // Proportional to s, so the question mark keeps its place and share of the photo at any
        // width.
        float size = 9f * s / 1.1f;
        // kit.Text takes the kit's units, so the scaling done elsewhere by the helpers is done by
        // hand here. The text box is as wide as the photo, which centres the mark on Cx.
        kit.Text(x0, y0 + (g.EyeY - 5.4f) * s, GridW * s, size * 1.25f, "?", size, FaceFont.Serif, bold: true, align: FaceAlign.Centre,
            color: new Color32(214, 206, 186, 255));
        Border();
    }
}
