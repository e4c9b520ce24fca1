using Enquete.Game.Play.Rules;

namespace Enquete.Game.Play;

/// <summary>
/// With the camera, touching a found slot shows its card's description, chosen by what the slot's
/// label reads; a hidden slot shows nothing. The touch clears the slot's badge in any case.
/// </summary>
public static class CardView
{
    public static void Show<T>(PlayState play, RuleBook<T> rules, int n) where T : IPlayCase
    {
        var label = play.Board.LabelOf(n);
        if (label != null && label != EvidenceBoard.Hidden)
        {
            DisplayPanel.Show(play.PanneauDAffichage);
            if (rules.Describe(label) is { } text) play.Write(text);
        }
        play.Board.Badge(n)?.SetActive(false);
    }
}
