using Enquete.Desktop.Typography;
using Enquete.Platform.Elements;
using Raylib_cs;

namespace Enquete.Desktop.CardTable;

/// <summary>The card table's lettering: DejaVu Sans Bold at the pixel sizes asked for, or raylib's own font.</summary>
public sealed class CardFonts : IDisposable
{
    readonly Dictionary<int, Font> fonts = new();
    readonly string? path = FontFiles.Find(FontFiles.FileName(FontFace.Sans, TextStyle.Bold));
    readonly int[] codepoints = Codepoints();

    /// <summary>The font for this pixel size (loaded the first time).</summary>
    public Font At(int pixelSize)
    {
        if (fonts.TryGetValue(pixelSize, out var font)) return font;
        font = path == null ? Raylib.GetFontDefault() : Raylib.LoadFontEx(path, pixelSize, codepoints, codepoints.Length);
        if (path != null) Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        fonts[pixelSize] = font;
        return font;
    }

    static int[] Codepoints()
    {
        var list = new List<int>();
        for (int c = 32; c <= 126; c++) list.Add(c);
        for (int c = 0xA0; c <= 0xFF; c++) list.Add(c);
        list.AddRange([0x2019, 0x2026, 0x2013, 0x2014, 0xB7, 0x25B8, 0x25C2]);
        return list.ToArray();
    }

    public void Dispose()
    {
        if (path != null)
            foreach (var f in fonts.Values) Raylib.UnloadFont(f);
        fonts.Clear();
    }
}
