namespace Enquete.Game.Play;

/// <summary>
/// Once the countdown has run out, the options sheet offers the solution in place of its pause note
/// (no time is given back any more), until the end screen is shown: a team that declined the
/// time-out prompt can always read how the case ends.
/// </summary>
internal sealed class SolutionOffer
{
    public const string Row = "BoutonSolution";
    public const string Note = "Note";

    SceneObject? row, note;
    Scene? scene;

    public void Frame(PlayState play)
    {
        if (play.MenuOptions is not { ActiveInHierarchy: true }) return;
        var current = play.Context.CurrentScene;
        if (current == null) return;
        if (!ReferenceEquals(scene, current))
        {
            scene = current;
            row = current.FindAny(Row);
            note = row?.Parent?.FindChild(Note);
        }
        bool offer = Offered(play);
        if (row != null && row.ActiveSelf != offer) row.SetActive(offer);
        if (note != null && note.ActiveSelf == offer) note.SetActive(!offer);
    }

    public static bool Offered(PlayState play) => play.TimeUp && play.ScoreMenu is not { ActiveSelf: true };
}
