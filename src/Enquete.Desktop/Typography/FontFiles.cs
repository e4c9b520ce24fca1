using Enquete.Platform.Elements;

namespace Enquete.Desktop.Typography;

/// <summary>Finds the DejaVu faces in the usual font folders.</summary>
public static class FontFiles
{
    static readonly string[] Folders =
    [
        "/usr/share/fonts/truetype/dejavu",
        "/usr/share/fonts/dejavu",
        "/usr/share/fonts/TTF",
        "/usr/share/fonts/truetype",
        "/usr/local/share/fonts",
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local/share/fonts"),
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".fonts"),
        "/Library/Fonts",
        "/System/Library/Fonts/Supplemental",
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.Windows), "Fonts"),
    ];

    /// <summary>The file name of a face, for example DejaVuSerif-BoldItalic.ttf.</summary>
    public static string FileName(FontFace face, TextStyle style) => (face, style) switch
    {
        (FontFace.Sans, TextStyle.Regular) => "DejaVuSans.ttf",
        (FontFace.Sans, TextStyle.Bold) => "DejaVuSans-Bold.ttf",
        (FontFace.Sans, TextStyle.Italic) => "DejaVuSans-Oblique.ttf",
        (FontFace.Sans, _) => "DejaVuSans-BoldOblique.ttf",
        (_, TextStyle.Regular) => "DejaVuSerif.ttf",
        (_, TextStyle.Bold) => "DejaVuSerif-Bold.ttf",
        (_, TextStyle.Italic) => "DejaVuSerif-Italic.ttf",
        _ => "DejaVuSerif-BoldItalic.ttf",
    };

    /// <summary>The first folder that holds the file, or null.</summary>
    public static string? Find(string fileName)
    {
        foreach (var folder in Folders)
        {
            if (folder.Length == 0) continue;
            var path = Path.Combine(folder, fileName);
            if (File.Exists(path)) return path;
        }
        return null;
    }
}
