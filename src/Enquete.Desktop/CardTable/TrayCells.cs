namespace Enquete.Desktop.CardTable;

/// <summary>
/// How the tray lays its cards out: how many in a row and how wide each cell is. The panel is
/// already as wide as its legend (or as a row of roomy cells): the cards fill that width rather than
/// huddle in the middle of it, as long as their rows fit the height left between the
/// HUD's rows. A growing hand takes more cards to a row, then smaller ones, rather than run under
/// the buttons below.
/// </summary>
public static class TrayCells
{
    /// <param name="cells">cells the hand takes (the base card takes two)</param>
    /// <param name="fewest">cells in a row while there is room</param>
    /// <param name="roomy">a cell's width in a row of the fewest cells, even where the legend is narrower</param>
    /// <param name="inner">the width inside the panel's padding</param>
    /// <param name="gap">between two cells, across and down</param>
    /// <param name="heightPerWidth">a cell's height over its width</param>
    /// <param name="room">the height the rows may take, gaps included</param>
    public static (int Columns, float Width) Fit(int cells, int fewest, float roomy, float inner, float gap, float heightPerWidth, float room)
    {
        float across = MathF.Max(inner, fewest * roomy + (fewest - 1) * gap);
        (int Columns, float Width) best = (fewest, 0);
        // more columns make narrower cells in fewer rows: the widest cells win, the fewest columns on a tie
        for (int columns = fewest; columns <= Math.Max(fewest, cells); columns++)
        {
            int rows = Math.Max(1, (cells + columns - 1) / columns);
            float filling = (across - (columns - 1) * gap) / columns;
            float fitting = (room / rows - gap) / heightPerWidth;
            float width = MathF.Min(filling, fitting);
            if (width > best.Width) best = (columns, width);
        }
        // a window too low for any hand still shows the cards, if over the buttons
        return (best.Columns, MathF.Max(best.Width, roomy / 3));
    }
}
