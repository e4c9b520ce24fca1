
namespace Enquete.Game.Play;

/// <summary>
/// Without the camera, the validation button applies the first association of the selected slots.
/// The scenario's two reserved slots open a prompt of their own, so a selection holding either does
/// not show the panel.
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
        if (play.NumberOfCardForFind >= 1 && !board.IsSelected(a) && !board.IsSelected(b)) DisplayPanel.Show(play.PanneauDAffichage);
        for (int n = 1; n < board.Length; n++)
            if (board.IsSelected(n)) board.Marker(n)!.SetActive(false);
        play.MenuAide?.SetActive(false);
        play.NumberOfCardForFind = 0;
    }
}
