using Enquete.Desktop.Typography;
using Enquete.Platform.Elements;
using Raylib_cs;

namespace Enquete.Tests.Desktop;

public class FontSetTests
{
    [Theory]
    [InlineData("none", "font DejaVuSans.ttf not found beside the game nor in the system's font folders: text uses the built-in font")]
    [InlineData("regular", "font DejaVuSans-Bold.ttf not found beside the game nor in the system's font folders: another DejaVu cut stands in")]
    [InlineData("all", null)]
    public void Missing_font_files_are_told_in_one_line(string present, string? expected)
    {
        string? Find(string file) => present switch
        {
            "all" => "/fonts/" + file,
            "regular" when file is "DejaVuSans.ttf" or "DejaVuSerif.ttf" => "/fonts/" + file,
            _ => null,
        };
        var log = new StringWriter();
        using var fonts = new FontSet(log, Find);
        Assert.Equal(expected == null ? "" : expected + Environment.NewLine, log.ToString());
    }

    // the glyphs' own images are let go of once rasterised: the pen still moves as the font file says
    [WindowTheory]
    [InlineData(FontFace.Sans, TextStyle.Regular, "aW é’«")]
    [InlineData(FontFace.Serif, TextStyle.Bold, "Qf;ï\u00a0")]
    [InlineData(FontFace.Sans, TextStyle.Italic, "jL?ç")]
    public void Advances_are_the_font_files_own(FontFace face, TextStyle style, string text) => HiddenWindow.Run(() =>
    {
        var codepoints = FrenchCodepoints.All;
        var reference = Raylib.LoadFontEx(FontFiles.Find(FontFiles.FileName(face, style))!, 128, codepoints, codepoints.Length);
        using var fonts = new FontSet(TextWriter.Null);
        // an atlas rasterised ahead and one loaded on demand, then everything let go of at the end
        fonts.Prefetch(face, style, 40);
        fonts.For(face, style, 40);
        fonts.For(face, style, 17);
        foreach (var c in text.EnumerateRunes())
        {
            Assert.Contains(c.Value, codepoints);
            // a no-break space is as wide as a space
            var g = Raylib.GetGlyphInfo(reference, c.Value is 0xA0 ? ' ' : c.Value);
            float expected = g.AdvanceX != 0 ? g.AdvanceX : g.Image.Width + g.OffsetX;
            Assert.Equal(expected, fonts.Advance(c.Value, 128, face, style));
        }
        Raylib.UnloadFont(reference);
    });
}
