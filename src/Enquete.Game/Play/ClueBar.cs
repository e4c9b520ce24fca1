using Enquete.Platform.Text;

namespace Enquete.Game.Play;

/// <summary>
/// Under the message of the display panel, a button for each clue the message names: a click opens
/// the search bar with the clue typed as the search expects it. The row follows the message.
/// </summary>
internal sealed class ClueBar
{
    public const string Prefix = "Indice";
    public const int Count = 4;

    readonly SceneObject?[] chips = new SceneObject?[Count];
    readonly string[] queries = new string[Count];
    Scene? scene;
    int shownVersion = -1;
    Label? shownLabel;

    /// <summary>The query of chip k, or null when it shows none.</summary>
    public string? Query(int k) => (uint)k < Count && chips[k] is { ActiveSelf: true } ? queries[k] : null;

    public void Frame<T>(PlayState play, IReadOnlyList<SearchRule<T>> keywords) where T : IPlayCase
    {
        if (play.PanneauDAffichage is not { ActiveInHierarchy: true } panel || panel.Label is not { } label) return;
        if (ReferenceEquals(label, shownLabel) && label.Version == shownVersion) return;
        shownLabel = label;
        shownVersion = label.Version;
        Find(play);
        // once the end screen shows, the explanation is read, not searched
        int max = play.ScoreMenu is { ActiveSelf: true } ? 0 : Count;
        var clues = ClueFinder.Find(RichText.Strip(label.Text), keywords, max);
        for (int k = 0; k < Count; k++)
        {
            if (chips[k] is not { } chip) continue;
            bool shown = k < clues.Count;
            if (shown)
            {
                queries[k] = clues[k].Query;
                if (chip.Label is { } caption) caption.Text = clues[k].Shown;
            }
            chip.SetActive(shown);
        }
    }

    void Find(PlayState play)
    {
        var current = play.Context.CurrentScene;
        if (current == null || ReferenceEquals(scene, current)) return;
        scene = current;
        for (int k = 0; k < Count; k++) chips[k] = current.FindAny(Prefix + k);
    }
}
