/*
 * Checks how the combination gauges react to the cards in view. Two tests call
 * CombinationGauges.Show directly on seven bare gauges and fills, with either the tutorial or the
 * investigation 1 table. The other two go through a full investigation rig: they reveal deductions
 * on the board, raise card flags, run a frame and read the script's own gauge arrays. A gauge's
 * index is the number of cards it serves, except index 6, the final gauge for the six deductions.
 */
using Enquete.Game.Play;
using Enquete.Game.Scenarios.Investigation1;
using Enquete.Game.Scenarios.Tutorial;

namespace Enquete.Tests.Play;

public class CombinationGaugeTests
{
    /// <summary>
    /// Columns are the table used, the card indices in view, the index of the gauge expected to
    /// show (-1 for none) and its fill. One card shows gauge 1 and two show gauge 2; five cards in
    /// the investigation or four in the tutorial show none.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 0 }, 1, 1f)]
    [InlineData(false, new[] { 5 }, 1, 0f)]
    [InlineData(false, new[] { 8, 12 }, 2, 0f)]
    [InlineData(false, new[] { 26, 3 }, 2, 0.5f)]
    [InlineData(false, new[] { 26, 39 }, 2, 1f)]
    [InlineData(false, new[] { 9, 8, 7 }, 3, 0.33f)]
    [InlineData(false, new[] { 8, 12, 25 }, 3, 1f)]
    [InlineData(false, new[] { 8, 12, 31 }, 3, 0.66f)]
    [InlineData(false, new[] { 3, 22, 41, 47 }, 4, 1f)]
    [InlineData(false, new[] { 3, 22, 55, 56 }, 4, 0.5f)]
    [InlineData(false, new[] { 1, 2, 3, 4, 5 }, -1, 0f)]
    [InlineData(true, new[] { 10 }, 1, 1f)]
    [InlineData(true, new[] { 0, 10 }, 2, 0f)]
    [InlineData(true, new[] { 3, 8 }, 2, 0.5f)]
    [InlineData(true, new[] { 8, 9 }, 2, 1f)]
    [InlineData(true, new[] { 3, 2 }, 2, 1f)]
    [InlineData(true, new[] { 1, 2 }, 2, 0.5f)]
    [InlineData(true, new[] { 0, 4, 6 }, 3, 0.68f)]
    [InlineData(true, new[] { 4, 5, 6, 7 }, -1, 0f)]
    [InlineData(true, new[] { 4, 5, 6 }, 3, 1.02f)]
    public void Only_the_gauge_for_the_cards_in_view_shows_how_close_they_are(bool tutorial, int[] cards, int shown, float fill)
    {
        // Card indices address this array directly, so its length sets the highest usable card: 10
        // in the tutorial, 56 in the investigation.
        var flags = new bool[tutorial ? 11 : 57];
        foreach (var k in cards) flags[k] = true;
        var gauges = new SceneObject?[7];
        var fills = new Image?[7];
        // The fills start at half so that a 0 afterwards proves Show emptied the gauge rather than
        // left it untouched.
        for (int i = 0; i < 7; i++) fills[i] = (gauges[i] = new SceneObject("G" + i)).Add(new Image { FillAmount = 0.5f });

        CombinationGauges.Show(tutorial ? TutorialGauges.Table : Investigation1Gauges.Table, flags, CombinationGauges.CountFlags(flags), gauges, fills);

        for (int i = 0; i < 7; i++)
        {
            // An expected index of -1 matches no i, so those rows demand that the seven gauges be
            // hidden and empty.
            Assert.Equal(i == shown, gauges[i]!.ActiveSelf);
            // The comparison is exact and the fill is not capped: tutorial cards 4, 5 and 6 give
            // 1.02, not 1.
            Assert.Equal(i == shown ? fill : 0f, fills[i]!.FillAmount);
        }
    }

    // a gauge written again with what it already shows keeps its look, so the screen need not be drawn anew
    [Theory]
    [InlineData(false, new[] { 0 })]
    [InlineData(false, new[] { 26, 3 })]
    [InlineData(false, new[] { 1, 2, 3, 4, 5 })]
    [InlineData(true, new[] { 0, 4, 6 })]
    public void Cards_held_still_leave_every_gauge_as_it_was(bool tutorial, int[] cards)
    {
        var flags = new bool[tutorial ? 11 : 57];
        foreach (var k in cards) flags[k] = true;
        var gauges = new SceneObject?[7];
        var fills = new Image?[7];
        for (int i = 0; i < 7; i++) fills[i] = (gauges[i] = new SceneObject("G" + i)).Add(new Image());
        var table = tutorial ? TutorialGauges.Table : Investigation1Gauges.Table;

        CombinationGauges.Show(table, flags, CombinationGauges.CountFlags(flags), gauges, fills);
        // ToArray takes the revisions now. A lazy query would be read after the second Show and
        // compare the new values with themselves.
        var revisions = fills.Select(f => f!.Revision).ToArray();
        CombinationGauges.Show(table, flags, CombinationGauges.CountFlags(flags), gauges, fills);

        Assert.Equal(revisions, fills.Select(f => f!.Revision));
    }

    /// <summary>
    /// Gauge 6 needs both conditions: the six deductions found and three of them in view. The rows
    /// miss one each, with six found but two in view, then three in view but five found.
    /// </summary>
    [Theory]
    [InlineData(6, new[] { 13, 14 })]
    [InlineData(5, new[] { 13, 14, 15 })]
    public void Short_of_three_found_deductions_in_view_the_gauge_of_the_cards_in_view_stays(int found, int[] inView)
    {
        var rig = Rigs.Enquete1();
        foreach (var n in Investigation1Gauges.SixDeductions.Take(found)) rig.Board.Reveal(n);
        foreach (var k in inView) rig.Flags[k] = true;
        rig.Frame();
        // The count stays 0 until the sixth deduction is found, even with three of them in view.
        Assert.Equal(found == 6 ? inView.Length : 0, rig.Field<int>("HaveYouTheSix"));
        var gauges = rig.Script.Play.ScanNumberObjectDetected!;
        Assert.Equal(Enumerable.Range(0, 7).Select(i => i == inView.Length), gauges.Select(g => g!.ActiveSelf));
    }

    [Fact]
    public void Three_of_the_six_deductions_in_view_once_all_are_found_show_only_the_final_gauge()
    {
        var rig = Rigs.Enquete1();
        foreach (var n in Investigation1Gauges.SixDeductions) rig.Board.Reveal(n);
        // Three cards would otherwise show gauge 3, so this also proves that the final gauge
        // replaces the one chosen by card count.
        rig.Flags[13] = rig.Flags[14] = rig.Flags[40] = true;
        rig.Frame();
        Assert.Equal(3, rig.Field<int>("HaveYouTheSix"));
        var gauges = rig.Script.Play.ScanNumberObjectDetected!;
        Assert.Equal([false, false, false, false, false, false, true], gauges.Select(g => g!.ActiveSelf));
        Assert.Equal(1f, rig.Script.Play.ScanNumberObjectAvancement![6]!.FillAmount);

        // held still, the final gauge and the others keep their look from one frame to the next
        var fills = rig.Script.Play.ScanNumberObjectAvancement!;
        var revisions = fills.Select(f => f!.Revision).ToArray();
        var shown = gauges.Select(g => g!.ActiveSelf).ToArray();
        rig.Frame();
        Assert.Equal(revisions, fills.Select(f => f!.Revision));
        Assert.Equal(shown, gauges.Select(g => g!.ActiveSelf));
    }
}
