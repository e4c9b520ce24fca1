using Enquete.Desktop.CardTable;

namespace Enquete.Tests.Desktop;

public class TrayCellsTests
{
    const float Shape = 38f / 34f;

    // the tray's figures at 960x540 (unit 0.75: roomy cells 25.5, gap 3.75, a legend 190 wide, 174
    // left for the rows) and at 1920x1080 (unit 1.5, a legend 255 wide, 348 for the rows), with
    // the investigation's five cards a row and the tutorial's four
    [Theory]
    [InlineData(2, 5, 25.5f, 190, 3.75f, 174)]
    [InlineData(14, 4, 25.5f, 190, 3.75f, 174)]
    [InlineData(32, 5, 25.5f, 190, 3.75f, 174)]
    [InlineData(57, 5, 25.5f, 190, 3.75f, 174)]
    [InlineData(2, 5, 51, 255, 7.5f, 348)]
    [InlineData(32, 5, 51, 255, 7.5f, 348)]
    [InlineData(57, 5, 51, 255, 7.5f, 348)]
    public void The_hand_fills_the_panel_s_width_and_stays_between_the_hud_s_rows(int cells, int fewest, float roomy, float inner, float gap, float room)
    {
        var (columns, width) = TrayCells.Fit(cells, fewest, roomy, inner, gap, Shape, room);
        int rows = (cells + columns - 1) / columns;
        float across = MathF.Max(inner, fewest * roomy + (fewest - 1) * gap);

        Assert.True(rows * (width * Shape + gap) <= room + 0.01f, $"{rows} rows of {width:0.0} px run under the buttons");
        Assert.True(columns * width + (columns - 1) * gap <= across + 0.01f, $"{columns} cards of {width:0.0} px widen the panel");
        // where the roomy cells fit, the cards are at least that wide, and wider when the legend leaves room
        int roomyRows = (cells + fewest - 1) / fewest;
        if (roomyRows * (roomy * Shape + gap) <= room)
            Assert.True(width >= MathF.Min((across - (fewest - 1) * gap) / fewest, (room / roomyRows - gap) / Shape) - 0.01f,
                $"{width:0.0} px cards leave room unused");
    }
}
