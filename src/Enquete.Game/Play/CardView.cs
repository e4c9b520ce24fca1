
namespace Enquete.Game.Play;

/// <summary>
/// With the camera, touching a found slot opens its card in the card view (<see cref="CardViewer"/>);
/// a scene without one shows the card's description in the display panel instead, chosen by what
/// the slot's label reads. A hidden slot shows nothing. The touch clears the slot's badge in any case.
/// </summary>
internal static class CardView
{
    public static void Show<T>(PlayState play, RuleBook<T> rules, int n) where T : IPlayCase
    {
        var label = play.Board.LabelOf(n);
        if (label != null && label != EvidenceBoard.Hidden && !(Of(play)?.Open(n) ?? false))
        {
            DisplayPanel.Show(play.PanneauDAffichage);
            if (rules.Describe(label) is { } text) play.Write(text);
        }
        play.Board.Badge(n)?.SetActive(false);
    }

    /// <summary>The card view of the play script's scene, kept beside the script.</summary>
    public static CardViewer? Of(PlayState play) => play.Script.Owner?.Get<CardViewer>();
}
