using Enquete.Desktop.Typography;
using Enquete.Game.Faces;
using Enquete.Platform.Elements;

namespace Enquete.Desktop.Faces;

/// <summary>The DejaVu file each lettering of a face is set in: the game's sans and serif, the sans mono for the typewriter, the condensed serif italic for the hand.</summary>
public static class FaceFontFiles
{
    public static string FileName(FaceFont font, TextStyle style) => font switch
    {
        FaceFont.Sans => FontFiles.FileName(FontFace.Sans, style),
        FaceFont.Serif => FontFiles.FileName(FontFace.Serif, style),
        FaceFont.Mono => FontFiles.MonoFileName(style),
        // a hand leans whatever it writes: italic always, bold for a heavy pen
        _ => (style & TextStyle.Bold) != 0 ? "DejaVuSerifCondensed-BoldItalic.ttf" : "DejaVuSerifCondensed-Italic.ttf",
    };

    /// <summary>Where that cut is, else the family's regular cut, else the serif italic for the hand, else the sans: null when no DejaVu file is found at all.</summary>
    public static string? Find(FaceFont font, TextStyle style, Func<string, string?>? find = null)
    {
        find ??= FontFiles.Find;
        return find(FileName(font, style))
            ?? (font == FaceFont.Hand ? find(FontFiles.FileName(FontFace.Serif, TextStyle.Italic)) : null)
            ?? find(FileName(font, TextStyle.Regular))
            ?? find(FontFiles.FileName(FontFace.Sans, TextStyle.Regular));
    }
}
