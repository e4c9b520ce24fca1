using System.Numerics;
using Raylib_cs;

namespace Enquete.Desktop.CardTable;

/// <summary>
/// The printed face of each card, drawn once into a texture: aged paper, an ink frame, the
/// number (or letter, or "Base") large in the middle and small in two corners.
/// </summary>
public sealed class CardFaces : IDisposable
{
    public const int Width = 126, Height = 176;

    static readonly Color Ink = new(40, 32, 28, 255);
    static readonly Color Accent = new(168, 34, 34, 255);

    readonly CardFonts fonts;
    readonly Dictionary<string, Texture2D> faces = new();

    public CardFaces(CardFonts fonts) => this.fonts = fonts;

    /// <summary>The paper of a card: the base card gilded, suspects (letters) bluish, evidence cream.</summary>
    public static Color Paper(string label) =>
        label == "Base" ? new Color(226, 196, 120, 255)
        : char.IsLetter(label[0]) ? new Color(196, 208, 222, 255)
        : new Color(236, 226, 200, 255);

    public Texture2D Face(string label)
    {
        if (faces.TryGetValue(label, out var tex)) return tex;
        var image = Raylib.GenImageColor(Width, Height, Paper(label));
        Raylib.ImageDrawRectangleLines(ref image, new Rectangle(6, 6, Width - 12, Height - 12), 3, Ink);
        Raylib.ImageDrawRectangleLines(ref image, new Rectangle(11, 11, Width - 22, Height - 22), 1, Ink);
        if (label == "Base")
        {
            // the target the set stands on
            Raylib.ImageDrawCircleLines(ref image, Width / 2, Height / 2, 40, Accent);
            Raylib.ImageDrawCircleLines(ref image, Width / 2, Height / 2, 39, Accent);
            Raylib.ImageDrawCircle(ref image, Width / 2, Height / 2, 6, Accent);
        }
        Centred(ref image, label, label == "Base" ? 30 : label.Length > 1 ? 64 : 80, Height * 0.5f);
        var small = fonts.At(18);
        Raylib.ImageDrawTextEx(ref image, small, label, new Vector2(16, 14), 18, 1, Ink);
        tex = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.GenTextureMipmaps(ref tex);
        Raylib.SetTextureFilter(tex, TextureFilter.Trilinear);
        faces[label] = tex;
        return tex;
    }

    void Centred(ref Image image, string text, int size, float centreY)
    {
        var font = fonts.At(size);
        var measure = Raylib.MeasureTextEx(font, text, size, 1);
        var at = new Vector2((Width - measure.X) * 0.5f, centreY - measure.Y * 0.5f);
        Raylib.ImageDrawTextEx(ref image, font, text, at, size, 1, Ink);
    }

    public void Dispose()
    {
        foreach (var t in faces.Values) Raylib.UnloadTexture(t);
        faces.Clear();
    }
}
