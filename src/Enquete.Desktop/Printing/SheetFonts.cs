/*
 * Loads sans lettering from font files, once per weight and pixel size. At fills the cache and
 * Dispose empties it, so the fonts belong to this object and callers must not unload them.
 */
using Enquete.Desktop.Typography;
using Enquete.Platform.Elements;
using Raylib_cs;

namespace Enquete.Desktop.Printing;

/// <summary>The sheets' lettering: DejaVu Sans at the exact dot sizes asked for, without a window.</summary>
public sealed class SheetFonts : IDisposable
{
    readonly Dictionary<(bool, int), Font> fonts = new();
    readonly string? regular = FontFiles.Find(FontFiles.FileName(FontFace.Sans, TextStyle.Regular));
    readonly string? bold = FontFiles.Find(FontFiles.FileName(FontFace.Sans, TextStyle.Bold));

    public Font At(int size, bool isBold = false)
    {
        if (fonts.TryGetValue((isBold, size), out var font)) return font;
        // A missing weight borrows the other's file: with only the regular one found, At(40, true)
        // caches regular under the bold key.
        var path = (isBold ? bold : regular) ?? regular ?? bold;
        if (path == null) font = Raylib.GetFontDefault();
        else
        {
            font = Raylib.LoadFontEx(path, size, FrenchCodepoints.All, FrenchCodepoints.All.Length);
            FontSet.GiveNoBreakSpacesWidth(font);
        }
        fonts[(isBold, size)] = font;
        return font;
    }

    public bool Found => regular != null || bold != null;

    public void Dispose()
    {
        // Without a file, each cached entry is raylib's built-in font, which is not ours to
        // unload.
        if (Found)
            foreach (var f in fonts.Values) Raylib.UnloadFont(f);
        fonts.Clear();
    }
}
