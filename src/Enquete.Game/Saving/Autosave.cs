using Enquete.Game.Play;
using Enquete.Game.Recognition;

namespace Enquete.Game.Saving;

/// <summary>
/// Keeps the game in progress saved: within half a second of anything the players did or found (the
/// play core counts it where it happens) and at least every few seconds of play; a frame where nothing
/// happened costs two comparisons. A save that cannot be written is said on the play screen at once and
/// tried again. A game asked to resume is put back before its first frame; a finished game clears its
/// save and saves no more.
/// </summary>
internal sealed class Autosave : SceneScript
{
    /// <summary>However quiet the game, a save at least this often (real seconds).</summary>
    public const double Every = 5;
    /// <summary>Changes that come in a burst are saved together, at most this often.</summary>
    public const double Coalesce = 0.5;
    /// <summary>After a save that failed, the next try.</summary>
    public const double Retry = 1;
    /// <summary>How long the line that says a save was refused stays on the play screen.</summary>
    const double Said = 8;

    readonly SaveStore store;
    readonly IPlayScript script;
    readonly Notebook notebook;
    SceneState? built;
    SaveSnapshot? snapshot;
    Label? line;
    int seenChanges = -1;
    double lastSave, lineUntil = double.MaxValue;
    bool finished, failing, heldBack;

    public Autosave(SaveStore store, IPlayScript script, Notebook notebook)
    {
        this.store = store;
        this.script = script;
        this.notebook = notebook;
    }

    /// <summary>The play screen's line for what went wrong with the save.</summary>
    public void Bind(Label problemLine) => line = problemLine;

    /// <summary>Saves this game handed to the store, for the tests and the benchmarks.</summary>
    public int Saves { get; private set; }

    /// <summary>After every script's Awake, before any play frame: the game asked for is put back.</summary>
    protected override void Start()
    {
        var scene = Owner.Scene!;
        built = new SceneState(scene);
        snapshot = new SaveSnapshot(scene.Name, scene.BuildIndex, store.PathOf(scene.Name), SavedField.Of(script));
        store.Playing(this);
        lastSave = Context.Time.RealTimeSinceStartup;
        seenChanges = script.Play.Changes;
        if (store.ResumeNext != scene.Name) return;
        store.ResumeNext = null;
        var save = store.Read(scene.Name);
        if (save == null)
        {
            // said here, where the game was expected, rather than later on the menu
            store.TakeProblem(out var unread);
            Say(unread);
            return;
        }
        if (PlayRecorder.Restore(save, script, built, Context.Clock.Steady, notebook.Entries) is { } problem)
        {
            store.Refuse(scene.Name, problem);
            store.TakeProblem(out _);
            Say(problem);
            return;
        }
        script.Case.Resumed();
        scene.FindScript<CardDetector>()?.Resumed();
        seenChanges = script.Play.Changes;
    }

    protected override void Update()
    {
        if (finished) return;
        var play = script.Play;
        if (play.GameOver && play.ScoreMenu is { ActiveInHierarchy: true })
        {
            // the case is closed: nothing is left to resume
            finished = true;
            store.Delete(Owner.Scene!.Name);
            return;
        }
        double now = Context.Time.RealTimeSinceStartup;
        if (now >= lineUntil) Say(null);
        // the writing thread's outcome, said at once
        if (store.Failing != failing)
        {
            failing = !failing;
            Say(failing ? SaveTexts.Retrying : null, until: double.MaxValue);
        }
        double since = now - lastSave;
        bool due = failing ? since >= Retry : play.Changes != seenChanges && since >= Coalesce || since >= Every;
        // while the disk is still taking the last save, the next waits: it is made once, when it can be written,
        // or when the folder is looked at or let go (the game closed, another one loaded) before then
        if (due) heldBack = !store.Ready;
        if (due && !heldBack) Save(now);
    }

    /// <summary>
    /// The save that was due while the disk was still taking the last one, taken now; null when none is
    /// waiting. Asked by the store, once the disk has taken the last save, before the folder is looked at;
    /// as the folder is let go (<paramref name="closing"/>: the program ends), a change not yet saved
    /// is taken too.
    /// </summary>
    internal SaveSnapshot? HeldBack(bool closing)
    {
        if (finished || !heldBack && !(closing && script.Play.Changes != seenChanges)) return null;
        MarkSaved(Context.Time.RealTimeSinceStartup);
        return Take();
    }

    /// <summary>Saves now, and waits until the save is on the disk.</summary>
    public void Save()
    {
        // the snapshot is taken again only once the last one is written
        store.Drain();
        Save(Context.Time.RealTimeSinceStartup);
        store.Drain();
    }

    /// <summary>The game as it would be saved now (the autosave's own snapshot, taken again at its next save).</summary>
    public SaveSnapshot Capture()
    {
        store.Drain();
        return Take();
    }

    SaveSnapshot Take()
    {
        PlayRecorder.Capture(script, built!, Context.Clock.Steady, notebook.Entries, snapshot!);
        return snapshot!;
    }

    void Save(double now)
    {
        MarkSaved(now);
        store.Write(Take());
    }

    void MarkSaved(double now)
    {
        heldBack = false;
        seenChanges = script.Play.Changes;
        lastSave = now;
        Saves++;
    }

    /// <summary>One line on the play screen, or none.</summary>
    void Say(string? text, double? until = null)
    {
        lineUntil = text == null ? double.MaxValue : until ?? Context.Time.RealTimeSinceStartup + Said;
        if (line == null) return;
        line.Text = text ?? "";
        // the line sits on its band
        (line.Owner.Parent ?? line.Owner).SetActive(text != null);
    }
}
