namespace Enquete.Game.Play;

/// <summary>
/// Without the camera, the validation button applies the first association of the selected slots.
/// Two reserved slots open a prompt of their own, so a selection holding either does not show the panel.
/// </summary>
public static class Validation
{
    public static void Validate<T>(T subject, Rule<T>[] associations, EvidenceBoard board, ref int selected,
        SceneObject? panel, SceneObject? boardMenu, int reservedA, int reservedB)
    {
        DisplayPanel.SetText(panel, PlayTexts.NoAssociation);
        int i = RuleChain.First(associations, subject);
        if (i >= 0) associations[i].Then(subject);
        if (selected >= 1 && !board.IsSelected(reservedA) && !board.IsSelected(reservedB)) DisplayPanel.Show(panel);
        for (int n = 1; n < board.Length; n++)
            if (board.IsSelected(n)) board.Marker(n)!.SetActive(false);
        boardMenu?.SetActive(false);
        selected = 0;
    }
}
