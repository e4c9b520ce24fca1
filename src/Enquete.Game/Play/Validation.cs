
namespace Enquete.Game.Play;

/// <summary>
/// Without the camera, the validation button applies the first association of the selected slots.
/// The scenario's two reserved slots open a prompt of their own, so a selection holding either does
/// not show the panel; when it matches nothing, the short notice says so.
/// </summary>
internal static class Validation
{
    public static void Validate<T>(PlayState play, T subject, RuleBook<T> rules) where T : IPlayCase
    {
        var board = play.Board;
        play.Write(PlayTexts.NoAssociation);
        int i = RuleBook<T>.First(rules.Associations, subject);
        if (i >= 0) rules.Associations[i].Fire(subject);
        var (a, b) = play.Scenario.ReservedSlots;
        bool reserved = board.IsSelected(a) || board.IsSelected(b);
        if (play.NumberOfCardForFind >= 1 && !reserved) DisplayPanel.Show(play.PanneauDAffichage);
        // a set holding a reserved slot that matches nothing keeps the panel closed, but the board
        // does not close on silence
        else if (play.NumberOfCardForFind >= 1 && i < 0) play.Say(PlayTexts.NothingMatches);
        for (int n = 1; n < board.Length; n++)
            if (board.IsSelected(n)) board.Marker(n)!.SetActive(false);
        play.MenuAide?.SetActive(false);
        play.NumberOfCardForFind = 0;
    }
}
