/*
 * Checks how LabelLayouts turns rich text into sized and styled glyphs, and when it may hand back
 * a layout it already holds. Each test asks Get for a label in a box at a scale, then compares
 * glyphs or layouts. xUnit builds the class anew for each case, so no case sees another's layouts.
 */
using Enquete.Desktop.Typography;

namespace Enquete.Tests.Desktop;

public class LabelLayoutsTests
{
    readonly LabelLayouts layouts = new(new HalfEmMetrics());

    [Fact]
    public void Rich_text_sizes_are_canvas_units_and_tags_give_the_cuts()
    {
        var label = new Label("<size=30>A</size><b>b<i>c</i></b>", fontSize: 20);
        // At 2 pixels a unit the tagged 30 comes out as 60 and the label's own 20 as 40.
        var glyphs = layouts.Get(label, 500, 100, pixelsPerUnit: 2).Glyphs;
        Assert.Equal([60f, 40f, 40f], glyphs.Select(g => g.Size));
        Assert.Equal([TextStyle.Regular, TextStyle.Bold, TextStyle.BoldItalic], glyphs.Select(g => g.Style));
    }

    [Fact]
    public void A_steady_label_keeps_its_layout_without_allocating()
    {
        var label = new Label("Prenez la carte n°\u00a012", fontSize: 24);
        var first = layouts.Get(label, 300, 80, 1);
        // Read after the first Get, which may allocate, so only the repeat is measured.
        long before = GC.GetAllocatedBytesForCurrentThread();
        var again = layouts.Get(label, 300, 80, 1);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Same(first, again);
    }

    [Theory]
    [InlineData("text")]
    [InlineData("width")]
    [InlineData("scale")]
    [InlineData("align")]
    public void A_change_lays_the_label_out_again(string change)
    {
        var label = new Label("un deux trois quatre", fontSize: 20);
        float width = 500, scale = 1;
        // Copied out before the second Get, so the comparison cannot end up reading one list
        // twice.
        var before = layouts.Get(label, width, 100, scale).Glyphs.ToArray();
        switch (change)
        {
            case "text": label.Text = "un deux trois cinq"; break;
            case "width": width = 60; break;
            case "scale": scale = 1.5f; break;
            case "align": label.Align = TextAlign.Right; break;
        }
        var after = layouts.Get(label, width, 100, scale).Glyphs;
        Assert.NotEqual(before, after);
    }
}
