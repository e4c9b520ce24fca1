namespace Enquete.Desktop.CardTable;

/// <summary>
/// How wide a card's cell is in the tray. The panel is already as wide as its legend: the cards fill
/// that width rather than huddle in the middle of it, as long as their rows still fit the height left
/// between the HUD's rows; never below the smallest cell, which a full hand falls back to.
/// </summary>
public static class TrayCells
{
    /// <param name="smallest">the cell's width when room is short</param>
    /// <param name="inner">the width inside the panel's padding</param>
    /// <param name="columns">cells in a row</param>
    /// <param name="gap">between two cells, across and down</param>
    /// <param name="heightPerWidth">a cell's height over its width</param>
    /// <param name="rows">rows of cells the hand takes</param>
    /// <param name="room">the height the rows may take, gaps included</param>
    public static float Width(float smallest, float inner, int columns, float gap, float heightPerWidth, int rows, float room)
    {
        float filling = (inner - (columns - 1) * gap) / columns;
        float fitting = (room / Math.Max(1, rows) - gap) / heightPerWidth;
        return MathF.Max(smallest, MathF.Min(filling, fitting));
    }
}
