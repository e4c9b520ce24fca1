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
    /// <summary>The script's fields as the save reads them, looked up once for all its saves.</summary>
    public static (string Name, object Holder, System.Reflection.FieldInfo Field)[] Fields(IPlayScript script) => [.. PlayFields.All(script)];

    public static SavedGame Capture(IPlayScript script, SceneState scene, Scene owner, DateTime now, IReadOnlyList<NoteEntry> notebook)
        => Capture(script, Fields(script), scene, owner, now, notebook);

    public static SavedGame Capture(IPlayScript script, (string Name, object Holder, System.Reflection.FieldInfo Field)[] order, SceneState scene,
        Scene owner, DateTime now, IReadOnlyList<NoteEntry> notebook)
    {
        var play = script.Play;
        // time spent in the options is given back: a save made there keeps the time left as the sheet opened
        var paused = play.SecurityPauseOption ? now - play.PauseTimeBegin : TimeSpan.Zero;
        var fields = new Dictionary<string, object?>(StringComparer.Ordinal);
        foreach (var (name, holder, field) in order)
        {
            var value = field.GetValue(holder);
            if (play.SecurityPauseOption)
                value = name switch
                {
                    nameof(PlayState.SecurityPauseOption) => false,
                    nameof(PlayState.TimerEnd) => ClockRange.Add(play.TimerEnd, paused),
                    nameof(PlayState.PauseTimeBegin) or nameof(PlayState.PauseTimeEnd) => default(DateTime),
                    _ => value,
                };
            if (Saved(field.FieldType, value, now, out var saved)) fields[name] = saved;
        }
        var timerEnd = ClockRange.Add(play.TimerEnd, paused);
        return new SavedGame
        {
            Scene = owner.Name,
            BuildIndex = owner.BuildIndex,
            SavedAt = DateTime.UtcNow,
            SecondsLeft = Math.Clamp((timerEnd - now).TotalSeconds, 0, SaveLimits.MaxSecondsLeft),
            CardsFound = Math.Clamp(play.progressionHelp, 0, play.Board.Length - 1),
            Cards = play.Board.Length - 1,
            Fields = fields,
            Objects = scene.Changes(play.MenuOptions, play.YouWantContinue),
            Notebook = [.. notebook],
        };
    }

    /// <summary>A field's value as the save keeps it; false for what is not game state (scene references, the keyboard).</summary>
    static bool Saved(Type type, object? value, DateTime now, out object? saved)
    {
        saved = value switch
        {
            bool b => b,
            int i => (double)i,
            float f => float.IsFinite(f) ? f : 0.0,
            double d => double.IsFinite(d) ? d : 0.0,
            string s => s,
            DateTime d => d == default ? null : Math.Clamp((d - now).TotalSeconds, -SaveLimits.DefaultBound, SaveLimits.DefaultBound),
            bool[] flags => flags.ToArray(),
            _ => null,
        };
        return value is bool or int or float or double or string or DateTime or bool[] || value == null && type == typeof(string);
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
