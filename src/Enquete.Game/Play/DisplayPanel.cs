namespace Enquete.Game.Play;

/// <summary>
/// The display panel, <c>PanneauDAffichage</c>: every discovery, description and hint is the text of
/// its first label. A message stays there until the next one, so showing the panel again shows it.
/// </summary>
internal static class DisplayPanel
{
    public static void SetText(SceneObject? panel, string text)
    {
        if (panel?.Label is { } label) label.Text = text;
    }

    public static string? Text(SceneObject? panel) => panel?.Label?.Text;

    public static void Show(SceneObject? panel) => panel?.SetActive(true);

    /// <summary>Writes the first label of a prompt or menu and shows it.</summary>
    public static void Open(SceneObject? prompt, string text)
    {
        SetText(prompt, text);
        prompt?.SetActive(true);
    }
}
