using System.Runtime.CompilerServices;
using Enquete.Game.Play;
using Enquete.Platform.Timing;

namespace Enquete.Game.Saving;

/// <summary>
/// A play scene's game as a save, and back: the play script's fields by name (numbers, flags, texts,
/// times kept as time from the moment of saving, so that the countdown resumes with the time it had
/// left however long the game stayed closed), the objects play changed by name, and the notebook.
/// The options sheet and the quit prompt are never saved open: a resumed game starts in play.
/// </summary>
internal static class PlayRecorder
{
    /// <summary>
    /// The game as it stands into <paramref name="snapshot"/>, whose buffers are reused: once the notebook's
    /// list and each changed object's record exist, a capture allocates nothing.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Capture(IPlayScript script, SceneState scene, DateTime now, IReadOnlyList<NoteEntry> notebook, SaveSnapshot snapshot)
    {
        var play = script.Play;
        // time spent in the options is given back: a save made there keeps the time left as the sheet opened
        bool paused = play.SecurityPauseOption;
        var pause = paused ? now - play.PauseTimeBegin : TimeSpan.Zero;
        var fields = snapshot.Fields;
        var values = snapshot.Values;
        for (int i = 0; i < fields.Length; i++)
        {
            var field = fields[i];
            ref var value = ref values[i];
            if (paused)
                switch (field.Name)
                {
                    case nameof(PlayState.SecurityPauseOption):
                        Flag(ref value, false);
                        continue;
                    case nameof(PlayState.TimerEnd):
                        Time(ref value, ClockRange.Add(play.TimerEnd, pause), now);
                        continue;
                    case nameof(PlayState.PauseTimeBegin) or nameof(PlayState.PauseTimeEnd):
                        Time(ref value, default, now);
                        continue;
                }
            Read(field, ref value, now);
        }
        var timerEnd = ClockRange.Add(play.TimerEnd, pause);
        snapshot.SavedAt = DateTime.UtcNow;
        snapshot.SecondsLeft = Math.Clamp((timerEnd - now).TotalSeconds, 0, SaveLimits.MaxSecondsLeft);
        snapshot.Cards = play.Board.Length - 1;
        snapshot.CardsFound = Math.Clamp(play.progressionHelp, 0, snapshot.Cards);
        scene.Changes(play.MenuOptions, play.YouWantContinue, snapshot.Objects);
        snapshot.Notebook.Clear();
        for (int i = 0; i < notebook.Count; i++) snapshot.Notebook.Add(notebook[i]);
    }

    /// <summary>A field's value as the save keeps it: numbers finite, a time as seconds from now (none when unset).</summary>
    static void Read(SavedField field, ref SavedValue value, DateTime now)
    {
        switch (field.Kind)
        {
            case SavedFieldKind.Flag: Flag(ref value, field.Flag); break;
            case SavedFieldKind.Whole: Number(ref value, field.Whole); break;
            case SavedFieldKind.Single: Number(ref value, field.Single); break;
            case SavedFieldKind.Real: Number(ref value, field.Real); break;
            case SavedFieldKind.Time: Time(ref value, field.Time, now); break;
            case SavedFieldKind.Text:
                value.Text = field.Text;
                value.Kind = value.Text == null ? SavedValueKind.None : SavedValueKind.Text;
                break;
            case SavedFieldKind.Flags:
                if (field.Flags is not { } flags)
                {
                    value.Kind = SavedValueKind.Left;
                    break;
                }
                // copied, so that play may change them while the copy is written
                if (value.Flags?.Length != flags.Length) value.Flags = new bool[flags.Length];
                flags.CopyTo(value.Flags, 0);
                value.Kind = SavedValueKind.Flags;
                break;
        }
    }

    static void Flag(ref SavedValue value, bool flag)
    {
        value.Kind = SavedValueKind.Flag;
        value.Flag = flag;
    }

    static void Number(ref SavedValue value, double number)
    {
        value.Kind = SavedValueKind.Number;
        value.Number = double.IsFinite(number) ? number : 0;
    }

    static void Time(ref SavedValue value, DateTime time, DateTime now)
    {
        if (time == default) value.Kind = SavedValueKind.None;
        else Number(ref value, Math.Clamp((time - now).TotalSeconds, -SaveLimits.DefaultBound, SaveLimits.DefaultBound));
    }

    /// <summary>
    /// Puts a save back into a freshly built scene; null when done, else the line that says why the save
    /// does not fit this game, with nothing changed. Objects and fields this build no longer has are
    /// passed over, so that a save outlives a change of layout.
    /// </summary>
    public static string? Restore(SavedGame save, IPlayScript script, SceneState scene, DateTime now, List<NoteEntry> notebook)
    {
        if (SaveShape.Of(script).Check(save) is { } problem) return problem;
        foreach (var (name, holder, field) in PlayFields.All(script))
        {
            if (!save.Fields.TryGetValue(name, out var saved)) continue;
            var type = field.FieldType;
            // the board keeps the very arrays it was built with: the saved flags go into them
            if (saved is bool[] flags) flags.CopyTo((bool[])field.GetValue(holder)!, 0);
            else if (type == typeof(int)) field.SetValue(holder, (int)(double)saved!);
            else if (type == typeof(float)) field.SetValue(holder, (float)(double)saved!);
            else if (type == typeof(DateTime))
                field.SetValue(holder, saved is double seconds ? ClockRange.AddSeconds(now, seconds) : default(DateTime));
            else field.SetValue(holder, saved);
        }
        foreach (var (key, state) in save.Objects)
            if (scene.Find(key) is { } o) state.ApplyTo(o);
        notebook.Clear();
        notebook.AddRange(save.Notebook);
        return null;
    }
}
