using Enquete.Game.Saving;
using Enquete.Game.Scenes;

namespace Enquete.Game.Shell;

/// <summary>
/// The menu's side of saved games: each scenario card offers to resume its game in progress, in this
/// mode or the other (with the mode, the time it had left and the cards found), starting a new game
/// over a saved one asks first, and a save that had to be refused is said in one line.
/// </summary>
internal sealed class MenuResume : SceneScript
{
    readonly SaveStore store;
    readonly ScriptScene shell;
    readonly List<Entry> entries = new();
    SceneObject? replacePrompt;
    Label? problemLine;
    Entry? pending;

    sealed record Entry(int BuildIndex, string Scene, SceneObject Card, SceneObject Block, Label Detail,
        Label Action, string NewGameAction)
    {
        /// <summary>The scene whose save the card offers: its own, else the same scenario's in the other mode.</summary>
        public int Resumes { get; set; } = BuildIndex;
    }

    public MenuResume(SaveStore store, ScriptScene shell)
    {
        this.store = store;
        this.shell = shell;
    }

    public bool Camera { get; init; }

    public void Add(int buildIndex, string scene, SceneObject card, SceneObject block, Label detail, Label action, string newGameAction) =>
        entries.Add(new(buildIndex, scene, card, block, detail, action, newGameAction));

    public void Bind(SceneObject prompt, Label problem)
    {
        replacePrompt = prompt;
        problemLine = problem;
    }

    protected override void Start()
    {
        foreach (var entry in entries) Show(entry);
        store.TakeProblem(out var problem);
        if (problemLine == null) return;
        problemLine.Text = problem ?? "";
        problemLine.Owner.SetActive(problem != null);
    }

    void Show(Entry entry)
    {
        int other = SceneCatalog.OtherMode(entry.BuildIndex);
        var save = store.Summary(entry.Scene);
        entry.Resumes = entry.BuildIndex;
        if (save == null && (save = store.Summary(SceneCatalog.NameOf(other))) != null) entry.Resumes = other;
        entry.Block.SetActive(save != null);
        entry.Card.FindChild("Resume")?.SetActive(save == null);
        // a new game in this mode replaces only this mode's save
        bool own = save != null && entry.Resumes == entry.BuildIndex;
        entry.Action.Text = own ? "<b>" + SaveTexts.NewGame + "</b>" : entry.NewGameAction;
        if (save != null) entry.Detail.Text = SaveTexts.Describe(save, SceneCatalog.WithCamera(entry.Resumes));
    }

    /// <summary>A scenario card: a new game, after asking when one is saved.</summary>
    public void NewGame(int buildIndex)
    {
        var entry = entries.Find(e => e.BuildIndex == buildIndex);
        if (entry != null && store.Exists(entry.Scene))
        {
            pending = entry;
            replacePrompt?.SetActive(true);
            return;
        }
        shell.BtnChangementScene(buildIndex);
    }

    public void Resume(int buildIndex)
    {
        var entry = entries.Find(e => e.BuildIndex == buildIndex);
        if (entry == null) return;
        store.ResumeNext = SceneCatalog.NameOf(entry.Resumes);
        shell.BtnChangementScene(entry.Resumes);
    }

    /// <summary>The answer to "a game is in progress": yes clears it and starts afresh.</summary>
    public void Replace(bool replace)
    {
        replacePrompt?.SetActive(false);
        if (!replace || pending == null) return;
        store.Delete(pending.Scene);
        store.ResumeNext = null;
        shell.BtnChangementScene(pending.BuildIndex);
        pending = null;
    }
}
