using Enquete.Platform.Elements;

namespace Enquete.Desktop.Typography;

/// <summary>
/// Finds the DejaVu faces: first in the fonts folder that ships beside the program, so that the
/// lettering and its accents are the same on every system; then in the system's font folders, for
/// a build whose folder has lost them.
/// </summary>
public static class FontFiles
{
    /// <summary>The folder of the fonts that come with the game.</summary>
    public static string Bundled { get; } = Path.Combine(AppContext.BaseDirectory, "fonts");

    static readonly string[] Folders = [Bundled, .. SystemFolders()];

    // each system's own folders only: on Windows a path such as /usr/share/fonts would be read
    // on the current drive, which under Wine is the Linux machine's own
    static IEnumerable<string> SystemFolders()
    {
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        string Under(string root, string path) => root.Length == 0 ? "" : Path.Combine(root, path);
        if (OperatingSystem.IsWindows())
            return
            [
                Under(Environment.GetFolderPath(Environment.SpecialFolder.Windows), "Fonts"),
                // fonts a user installs for themselves alone
                Under(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "Microsoft/Windows/Fonts"),
            ];
        if (OperatingSystem.IsMacOS())
            return [Under(home, "Library/Fonts"), "/Library/Fonts", "/System/Library/Fonts/Supplemental"];
        return
        [
            "/usr/share/fonts/truetype/dejavu",
            "/usr/share/fonts/dejavu",
            "/usr/share/fonts/TTF",
            "/usr/share/fonts/truetype",
            "/usr/local/share/fonts",
            Under(home, ".local/share/fonts"),
            Under(home, ".fonts"),
        ];
    }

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

    /// <summary>The file name of a cut of DejaVu Sans Mono, for example DejaVuSansMono-Oblique.ttf.</summary>
    public static string MonoFileName(TextStyle style) => (style & TextStyle.BoldItalic) switch
    {
        TextStyle.Regular => "DejaVuSansMono.ttf",
        TextStyle.Bold => "DejaVuSansMono-Bold.ttf",
        TextStyle.Italic => "DejaVuSansMono-Oblique.ttf",
        _ => "DejaVuSansMono-BoldOblique.ttf",
    };

    /// <summary>The first folder that holds the file (the game's own before the system's), or null.</summary>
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
