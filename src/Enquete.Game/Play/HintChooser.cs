namespace Enquete.Game.Play;

/// <summary>
/// The help button: the hint that fits the players' progress, at a fixed cost. Every hint whose
/// condition holds writes the panel in turn, so the last one in the table's order is the one read.
/// </summary>
public static class HintChooser
{
    /// <summary>What any number of hints costs: the malus is set, not added to.</summary>
    public const int Cost = 30;

    public static void Ask<T>(T subject, Rule<T>[] hints, ref int malus, SceneObject? panel)
    {
        malus = Cost;
        DisplayPanel.Show(panel);
        for (int i = 0; i < hints.Length; i++)
            if (hints[i].When(subject)) hints[i].Then(subject);
    }
}
