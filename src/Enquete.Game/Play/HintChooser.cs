
namespace Enquete.Game.Play;

/// <summary>
/// The help button: the hint that fits the players' progress, at a fixed cost. Every hint whose
/// condition holds writes the panel in turn, so the last one in the table's order is the one read.
/// </summary>
internal static class HintChooser
{
    /// <summary>What any number of hints costs, paid with the first one.</summary>
    public const int Cost = 30;

    public static void Ask<T>(PlayState play, T subject, RuleBook<T> rules) where T : IPlayCase
    {
        // the help is paid once, on top of whatever else the players were charged (the tutorial's wrong wires)
        bool paid = play.HintPaid;
        if (!paid) play.Malus += Cost;
        play.HintPaid = true;
        play.Changed();
        DisplayPanel.Show(play.PanneauDAffichage);
        int last = Chosen(subject, rules);
        if (last >= 0) play.Write(rules.Hints[last].Text(play.Camera, paid));
    }

    /// <summary>The hint the players would read: the last one whose condition holds, or −1.</summary>
    public static int Chosen<T>(T subject, RuleBook<T> rules) where T : IPlayCase
    {
        int last = -1;
        for (int i = 0; i < rules.Hints.Length; i++)
            if (rules.Hints[i].When(subject)) last = i;
        return last;
    }
}
