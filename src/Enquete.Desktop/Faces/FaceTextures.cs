using System.Numerics;
using Enquete.Game.Faces;
using Enquete.Game.Play;
using Enquete.Game.Scenarios;
using Raylib_cs;

namespace Enquete.Desktop.Faces;

/// <summary>
/// The faces on the screen: each face painted once per rung of a ladder of heights (the first rung
/// at or above the height it is shown at), kept as a mipmapped texture drawn with trilinear
/// filtering, so a face shown smaller or larger from frame to frame is painted no more. Finding a
/// face and its texture again allocates nothing. Drawing thread only.
/// </summary>
public sealed class FaceTextures : IDisposable
{
    static readonly int[] Rungs = [128, 256, 512, 1024, 2048];

    // made with the first face painted: a menu that shows none never loads its letterings and markers
    FacePainter? painter;
    // by the face itself (a face's key is made anew each time it is asked for), one texture a rung
    readonly Dictionary<CardFace, Texture2D[]> textures = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<CardNames, CardFace?[]> decks = new();

    /// <summary>How many faces have been painted (each face once per rung it was shown at).</summary>
    public int Painted { get; private set; }

    /// <summary>The texture height a face shown this many pixels high is painted at.</summary>
    public static int RungFor(float pixelHeight) => Rungs[RungIndex(pixelHeight)];

    static int RungIndex(float pixelHeight)
    {
        for (int i = 0; i < Rungs.Length; i++)
            if (Rungs[i] >= pixelHeight) return i;
        return Rungs.Length - 1;
    }

    /// <summary>The face of card k of a deck (null for a card the boxes have no face for), found once per deck.</summary>
    public CardFace? FaceOf(CardNames cards, int k)
    {
        if (!decks.TryGetValue(cards, out var faces))
        {
            faces = new CardFace?[cards.Count];
            for (int i = 0; i < faces.Length; i++) faces[i] = ScenarioFaces.Find(cards.Prefix, cards.Label(i));
            decks[cards] = faces;
        }
        return (uint)k < (uint)faces.Length ? faces[k] : null;
    }

    /// <summary>The face's texture for showing it about this many pixels high.</summary>
    public Texture2D For(CardFace face, float pixelHeight)
    {
        int i = RungIndex(pixelHeight);
        if (!textures.TryGetValue(face, out var rungs)) textures[face] = rungs = new Texture2D[Rungs.Length];
        if (rungs[i].Id != 0) return rungs[i];
        painter ??= new FacePainter();
        var image = painter.Paint(face, Rungs[i] / FaceSheet.HeightMm);
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        rungs[i] = texture;
        Painted++;
        return texture;
    }

    /// <summary>Where a face shown in this rectangle lies: as large as fits, the card's proportions kept, centred.</summary>
    public static Rectangle Fit(Rectangle r)
    {
        float aspect = FaceSheet.WidthMm / FaceSheet.HeightMm;
        float w = MathF.Min(r.Width, r.Height * aspect), h = w / aspect;
        return new Rectangle(r.X + (r.Width - w) * 0.5f, r.Y + (r.Height - h) * 0.5f, w, h);
    }

    /// <summary>Draws the face inside the rectangle (raylib's screen coordinates), fitted and centred.</summary>
    public void Draw(CardFace face, Rectangle r, Color tint)
    {
        var at = Fit(r);
        if (at.Width < 1 || at.Height < 1) return;
        var texture = For(face, at.Height);
        Raylib.DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, texture.Height), at, Vector2.Zero, 0, tint);
    }

    public void Dispose()
    {
        foreach (var rungs in textures.Values)
            foreach (var t in rungs)
                if (t.Id != 0) Raylib.UnloadTexture(t);
        textures.Clear();
        painter?.Dispose();
    }
}
