using Enquete.Game.Play;

namespace Enquete.Game.Scenarios.Investigation1;

/// <summary>
/// The slot sets validated on the board without the camera, tested in order; the first that holds
/// applies. Most rows are the card set of the camera under another name, with the same message;
/// the few that differ say how.
/// </summary>
internal static class Investigation1Associations
{
    /// <summary>The camera's card rule of that id, as a row of this table.</summary>
    static CardRule<Investigation1Case> Like(string row, string card) =>
        Array.Find(Investigation1Cards.Table, r => r.Id == card)! with { Id = row };

    // on the board the diary's title breaks its line after the size run, not inside it
    static readonly Message Diary = Investigation1Cards.C2 with { Head = "<size=42><b>  JOURNAL INTIME\n</b></size>\n<size=25>" };

    public static readonly CardRule<Investigation1Case>[] Table =
    [
        Like("row 1", "C1"),
        Like("row 2", "C2") with { Message = Diary },
        // the phone opens on its own: the display panel stays closed
        Like("row 3", "C3"),
        Like("row 4", "C4"),
        Like("row 5", "C5"),
        Like("row 6", "C6"),
        Like("row 7", "C7"),
        Like("row 8", "C8"),
        Like("row 9", "C9"),
        Like("row 10", "C10"),
        Like("row 11", "C11"),
        Like("row 12", "C12"),
        Like("row 13", "C13"),
        Like("row 14", "C14"),
        Like("row 15", "C15"),
        Like("row 16", "C16"),
        // the six deductions themselves, and nothing else, are selected; 7 and 8 go too
        Like("row 17", "C17") with { Cards = Investigation1Gauges.SixDeductions, Count = 6, Also = null },
        Like("row 18", "C18"),
        // exactly four slots: the killer beside a wrong suspect is one slot too many
        Like("row 19", "C19") with { Count = 4 },
    ];
}
