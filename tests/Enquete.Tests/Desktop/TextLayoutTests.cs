/*
 * Lays out text and checks the glyph positions and sizes that come back. Most tests measure with
 * HalfEmMetrics, where a character is half its size wide, so the expected numbers can be worked
 * out by hand; the last one uses the real fonts of FontSet. Build writes into the shared glyph
 * list, which Lines and the assertions read, so a layout must come first.
 */
using System.Text;
using Enquete.Desktop.Typography;

namespace Enquete.Tests.Desktop;

public class TextLayoutTests
{
    readonly TextLayout layout = new();
    readonly List<PlacedGlyph> glyphs = new();

    // size 20: every character is 10 px wide
    LayoutResult Lay(string text, float width, TextAlign align = TextAlign.Left, VerticalAlign valign = VerticalAlign.Top, float height = 200) =>
        layout.Build([new StyledSpan(text, 20, TextStyle.Regular)], new LayoutRequest(width, height, true, align, valign), new HalfEmMetrics(), glyphs);

    /// <summary>
    /// Rebuilds the text from positions alone: a new Y becomes a bar, a wide gap a space.
    /// Neighbours at size 20 start 10 px apart, so a step above 10.5 means something was skipped.
    /// It suits only text of that one size.
    /// </summary>
    string Lines()
    {
        var sb = new StringBuilder();
        float? y = null, lastX = null;
        foreach (var g in glyphs)
        {
            if (y != null && g.Y != y) sb.Append('|');
            else if (lastX != null && g.X - lastX > 10.5f) sb.Append(' ');
            // A no-break space shows as an underscore, to tell it from a gap.
            sb.Append(char.ConvertFromUtf32(g.Codepoint == 0xA0 ? '_' : g.Codepoint));
            y = g.Y;
            lastX = g.X;
        }
        return sb.ToString();
    }

    /// <summary>
    /// "aa bb" is five characters, 50 px: it just fits a width of 50 and breaks at 49. A word wider
    /// than the line is cut, ten letters at 40 px into 4, 4 and 2. The no-break space ties "cd" to
    /// "ef", so the pair moves down whole.
    /// </summary>
    [Theory]
    [InlineData("aa bb cc", 100, "aa bb cc")]
    [InlineData("aa bb cc", 50, "aa bb|cc")]
    [InlineData("aa bb cc", 49, "aa|bb|cc")]
    [InlineData("aa\nbb", 500, "aa|bb")]
    [InlineData("abcdefghij", 40, "abcd|efgh|ij")]
    [InlineData("ab cd\u00a0ef", 60, "ab|cd_ef")]
    [InlineData("ab cd ef", 60, "ab cd|ef")]
    public void Lines_break_at_spaces_that_may_break(string text, float width, string expected)
    {
        Lay(text, width);
        Assert.Equal(expected, Lines());
    }

    [Fact]
    public void A_word_that_moves_down_starts_its_line_at_the_left()
    {
        var result = Lay("aaa bbbb", 60);
        Assert.Equal(2, result.LineCount);
        // Index 3 is the first "b", as the space at the break leaves no glyph.
        Assert.Equal(0, glyphs[3].X);
        Assert.Equal(40, glyphs[^1].X + 10);
        // The width is that of the widest line: "bbbb" at 40 px, not "aaa" at 30.
        Assert.Equal(40, result.Width);
    }

    [Fact]
    public void Mixed_sizes_share_a_baseline_and_the_largest_sets_the_line()
    {
        var result = layout.Build([new StyledSpan("a", 20, TextStyle.Regular), new StyledSpan("B", 40, TextStyle.Bold), new StyledSpan("\nc", 20, TextStyle.Italic)],
            new LayoutRequest(500, 500, LineSpacing: 1.5f), new HalfEmMetrics(), glyphs);
        // Y is the top of a glyph, so the baseline lies its size times BaselineRatio further down.
        Assert.Equal(glyphs[0].Y + 20 * TextLayout.BaselineRatio, glyphs[1].Y + 40 * TextLayout.BaselineRatio);
        Assert.Equal(TextStyle.Bold, glyphs[1].Style);
        Assert.Equal(40 * 1.5f, glyphs[2].Y);
        // The spacing stretches the step between lines but not the last line: 40 × 1.5 + 20 = 80.
        Assert.Equal(40 * 1.5f + 20, result.Height);
    }

    /// <summary>
    /// The text is 40 by 20 px in a box of 100 by 100, which leaves 60 and 80 px to share out.
    /// </summary>
    [Theory]
    [InlineData(TextAlign.Left, VerticalAlign.Top, 0, 0)]
    [InlineData(TextAlign.Center, VerticalAlign.Middle, 30, 40)]
    [InlineData(TextAlign.Right, VerticalAlign.Bottom, 60, 80)]
    public void Lines_are_placed_by_their_alignment(TextAlign align, VerticalAlign valign, float x, float y)
    {
        Lay("abcd", 100, align, valign, height: 100);
        Assert.Equal(x, glyphs[0].X);
        Assert.Equal(y, glyphs[0].Y);
    }

    [Fact]
    public void Laying_out_again_allocates_nothing()
    {
        StyledSpan[] spans = [new("La victime gît près de la ", 20, TextStyle.Regular), new("fenêtre…", 30, TextStyle.Bold)];
        var request = new LayoutRequest(120, 200);
        var metrics = new HalfEmMetrics();
        // The first layout lets the buffers grow, so that only the second is measured.
        layout.Build(spans, request, metrics, glyphs);
        long before = GC.GetAllocatedBytesForCurrentThread();
        layout.Build(spans, request, metrics, glyphs);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    // the play hint and the board legend at the canvas scales of 960×540 (0.5) to 1920×1080 (1.5), normal and large text
    [Theory]
    [InlineData("Faites glisser pour tourner la scène", 18, 0.5f)]
    [InlineData("Trouvée : touchez pour la lire", 15, 0.5f)]
    [InlineData("Trouvée : touchez pour la lire", 15, 0.5f * 1.15f)]
    [InlineData("Clic : montrer ou reprendre", 13, 0.5f)]
    [InlineData("Faites glisser pour tourner la scène", 18, 0.75f)]
    [InlineData("Faites glisser pour tourner la scène", 18, 1.5f * 1.15f)]
    [InlineData("gardez le doigt sur un objet", 10, 1f)]
    public void Every_space_keeps_its_width_when_text_is_scaled(string text, float canvasSize, float scale)
    {
        using var fonts = new FontSet(TextWriter.Null);
        float px = canvasSize * scale;
        // The line is wide enough that nothing wraps, so the width covers the whole text.
        float Width(string t) => layout.Build([new StyledSpan(t, px, TextStyle.Regular)], new LayoutRequest(10_000, 200), fonts, glyphs).Width;
        int spaces = text.Count(c => c == ' ');
        // What the text loses without its spaces is the width they had. At 18 × 0.5 = 9 px, five
        // spaces must add at least 5 × 0.25 × 9 = 11.25 px.
        float gained = Width(text) - Width(text.Replace(" ", ""));
        // a DejaVu space is about 0.27 of the pixel size
        Assert.True(gained >= spaces * 0.25f * px, $"{spaces} spaces add {gained:0.0} px at {px:0.0} px");
    }
}
