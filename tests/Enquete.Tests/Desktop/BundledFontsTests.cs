using Enquete.Desktop.Typography;
using Enquete.Platform.Elements;

namespace Enquete.Tests.Desktop;

/// <summary>The lettering ships beside the program and is found there before any system folder.</summary>
public class BundledFontsTests
{
    static readonly string[] Files =
    [
        .. new[] { TextStyle.Regular, TextStyle.Bold, TextStyle.Italic, TextStyle.BoldItalic }.SelectMany(style =>
            new[] { FontFiles.FileName(FontFace.Sans, style), FontFiles.FileName(FontFace.Serif, style), FontFiles.MonoFileName(style) }),
    ];

    public static TheoryData<string> Faces() => new(Files);

    // this machine has DejaVu in its system folders too: the game's own copy must win
    [Theory]
    [MemberData(nameof(Faces))]
    public void Every_face_is_found_in_the_game_s_own_folder(string file)
    {
        Assert.Equal(Path.Combine(AppContext.BaseDirectory, "fonts", file), FontFiles.Find(file));
        // a TrueType file, not a pointer or an empty copy
        var head = File.ReadAllBytes(FontFiles.Find(file)!).AsSpan(0, 4).ToArray();
        Assert.Equal(new byte[] { 0, 1, 0, 0 }, head);
    }

    [Fact]
    public void The_twelve_cuts_are_distinct_and_their_licence_is_beside_them()
    {
        Assert.Equal(12, Files.Distinct().Count());
        var licence = File.ReadAllText(Path.Combine(FontFiles.Bundled, "LICENSE.txt"));
        Assert.Contains("Bitstream Vera", licence);
        Assert.Contains("DejaVu changes are in public domain", licence);
    }

    [Fact]
    public void A_file_the_game_does_not_ship_is_looked_for_in_the_system_folders()
    {
        Assert.Null(FontFiles.Find("NoSuchFace-Regular.ttf"));
        // the condensed cut is not shipped; where the system has it, that is where it is found
        var condensed = FontFiles.Find("DejaVuSansCondensed.ttf");
        if (condensed != null) Assert.False(condensed.StartsWith(FontFiles.Bundled, StringComparison.Ordinal), condensed);
    }
}
