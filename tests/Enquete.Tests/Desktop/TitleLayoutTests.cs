using Enquete.Desktop.Typography;

namespace Enquete.Tests.Desktop;

/// <summary>Titles the messages centre with spaces, by eye, are centred on their ink.</summary>
public class TitleLayoutTests
{
    readonly TextLayout layout = new();
    readonly List<PlacedGlyph> glyphs = new();

    // size 20: every character 10 px wide, in a box 200 px wide
    void Lay(params StyledSpan[] spans) => layout.Build(spans, new LayoutRequest(200, 400), new HalfEmMetrics(), glyphs);

    float FirstX(char c) => glyphs.First(g => g.Codepoint == c).X;

    [Theory]
    // spaces before a bold line: "TITRE" (50 px) sits at (200 - 50) / 2, however many spaces
    [InlineData("   TITRE", TextStyle.Bold, 75)]
    [InlineData("         TITRE", TextStyle.Bold, 75)]
    [InlineData("  TITRE", TextStyle.BoldItalic, 75)]
    // an indent in plain text, or one space, is kept as written
    [InlineData("   TITRE", TextStyle.Regular, 30)]
    [InlineData(" TITRE", TextStyle.Bold, 10)]
    [InlineData("TITRE", TextStyle.Bold, 0)]
    public void A_bold_line_padded_with_spaces_is_centred_on_its_letters(string line, TextStyle style, float x)
    {
        Lay(new StyledSpan(line + "\n", 20, style), new StyledSpan("suite du texte", 20, TextStyle.Regular));
        Assert.Equal(x, FirstX('T'));
        Assert.Equal(0, FirstX('s'));
    }

    [Theory]
    // a bold heading larger than the text under it is centred, spaces or none: "TITRE" is 150 px at size 60
    [InlineData("TITRE\n", 60, TextStyle.Bold, 25)]
    [InlineData("TITRE\n\n\n", 60, TextStyle.Bold, 25)]
    // as large as the text, plain, or not the text's first paragraph: kept as written
    [InlineData("TITRE\n", 20, TextStyle.Bold, 0)]
    [InlineData("TITRE\n", 60, TextStyle.Regular, 0)]
    [InlineData("avant\nTITRE\n", 60, TextStyle.Bold, 0)]
    public void A_bold_heading_larger_than_its_text_is_centred_without_spaces(string heading, float size, TextStyle style, float x)
    {
        Lay(new StyledSpan(heading, size, style), new StyledSpan("suite", 20, TextStyle.Regular));
        Assert.Equal(x, FirstX('T'));
        Assert.Equal(0, FirstX('s'));
    }

    [Fact]
    public void A_heading_that_wraps_centres_each_of_its_lines()
    {
        // at size 24 (12 px a letter) "AUCUNE" is 72 px and "CORRESPONDANCE" 168 px on lines of 200 px
        Lay(new StyledSpan("AUCUNE CORRESPONDANCE\n", 24, TextStyle.Bold), new StyledSpan("\nVotre recherche", 20, TextStyle.Regular));
        Assert.Equal(64, FirstX('A'));
        // its second letter: the line starts at 16
        Assert.Equal(28, FirstX('O'));
        Assert.Equal(0, FirstX('V'));
    }

    [Fact]
    public void A_padded_title_that_wraps_centres_each_of_its_lines()
    {
        // "AUCUNE" (60 px) and "CORRESPONDANCE" (140 px) on two lines of 200 px
        Lay(new StyledSpan("  AUCUNE CORRESPONDANCE", 20, TextStyle.Bold));
        Assert.Equal(70, FirstX('A'));
        // its second letter: the line starts at 30
        Assert.Equal(40, FirstX('O'));
    }
}
