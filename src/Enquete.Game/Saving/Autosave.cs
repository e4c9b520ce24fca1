using System.Text.Json;
using Enquete.Game.Play;

namespace Enquete.Game.Saving;

/// <summary>
/// Keeps the game in progress saved: after anything the players did or found (any text of the play
/// screen changed but the clocks') and at least every few seconds of play. A game asked to resume is
/// put back before its first frame; a finished game clears its save and saves no more.
/// </summary>
public sealed class Autosave : SceneScript
{
    /// <summary>However quiet the game, a save at least this often (real seconds).</summary>
    public const double Every = 5;
    /// <summary>Changes that come in a burst are saved together, at most this often.</summary>
    const double Coalesce = 0.5;

    readonly SaveStore store;
    readonly IPlayScript script;
    readonly Notebook notebook;
    readonly List<Label> labels = new();
    readonly SceneLookup timer = new("Timer");
    Label? phoneClock;
    long seenChanges = -1;
    double lastSave;
    bool finished;

    public Autosave(SaveStore store, IPlayScript script, Notebook notebook)
    {
        this.store = store;
        this.script = script;
        this.notebook = notebook;
    }

    /// <summary>After every script's Awake, before any play frame: the game asked for is put back.</summary>
    protected override void Start()
    {
        var scene = Owner.Scene!;
        lastSave = Context.Time.RealTimeSinceStartup;
        phoneClock = PlayFields.Find(script, "TimerPhone") is var (holder, field) ? field.GetValue(holder) as Label : null;
        if (store.ResumeNext != scene.Name) return;
        store.ResumeNext = null;
        var save = store.Read(scene.Name);
        if (save == null) return;
        bool restored;
        try
        {
            restored = PlayRecorder.Restore(save, script, scene, Context.Clock.Steady, notebook.Entries);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException or InvalidCastException
                                       or NullReferenceException or OverflowException or ArgumentException)
        {
            restored = false;
        }
        if (!restored)
        {
            store.RefuseMismatch(scene.Name);
            return;
        }
        script.Case.Resumed();
        seenChanges = Changes();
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
        long changes = Changes();
        bool changed = changes != seenChanges;
        if (changed && now - lastSave >= Coalesce || now - lastSave >= Every) Save(changes, now);
    }

    public void Save() => Save(Changes(), Context.Time.RealTimeSinceStartup);

    void Save(long changes, double now)
    {
        seenChanges = changes;
        lastSave = now;
        store.Write(Owner.Scene!.Name, PlayRecorder.Capture(script, Owner.Scene!, Context.Clock.Steady, notebook.Entries));
    }

    /// <summary>A count that moves whenever a text of the play screen changes, the countdowns apart.</summary>
    long Changes()
    {
        Owner.Scene!.CollectElements(labels);
        var clock = timer.Find(Context)?.Label;
        long sum = 0;
        for (int i = 0; i < labels.Count; i++)
        {
            var label = labels[i];
            if (ReferenceEquals(label, clock) || ReferenceEquals(label, phoneClock)) continue;
            sum += label.Version;
        }
        return sum;
    }
}
