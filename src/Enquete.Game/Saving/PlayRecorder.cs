using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using Enquete.Game.Play;
using Enquete.Platform.Physics;

namespace Enquete.Game.Saving;

/// <summary>
/// A play scene's whole state as a save, and back: the play script's fields (wherever it keeps them),
/// every object's active flag, label, tint, fill, collider, scroll, slider and placement, and the case notebook. The
/// save holds game state only: numbers, flags, texts. Date-times are kept as time from the moment of
/// saving, so the countdown resumes with the time it had left however long the game stayed closed.
/// </summary>
public static class PlayRecorder
{
    public static JsonObject Capture(IPlayScript script, Scene scene, DateTime now, IReadOnlyList<NoteEntry> notebook)
    {
        var play = script.Play;
        var fields = new JsonObject();
        foreach (var (name, holder, field) in PlayFields.All(script))
            if (Write(field.FieldType, field.GetValue(holder), now) is { } value) fields[name] = value;

        var objects = new JsonArray();
        foreach (var o in scene.AllObjects()) objects.Add(Capture(o));

        var notes = new JsonArray();
        foreach (var entry in notebook) notes.Add(new JsonObject { ["time"] = entry.TimeLeft, ["text"] = entry.Text });

        return new JsonObject
        {
            ["version"] = SaveStore.Version,
            ["scene"] = scene.Name,
            ["buildIndex"] = scene.BuildIndex,
            ["savedAt"] = DateTime.UtcNow.ToString("O", CultureInfo.InvariantCulture),
            ["secondsLeft"] = Math.Max(0, (play.TimerEnd - now).TotalSeconds),
            ["cardsFound"] = play.progressionHelp,
            ["cards"] = play.Board.Length - 1,
            ["fields"] = fields,
            ["objects"] = objects,
            ["notebook"] = notes,
        };
    }

    /// <summary>
    /// Puts a save back into a freshly built scene. False, with nothing changed, when the save does not
    /// match the scene (another tree, another board): the game then starts afresh.
    /// </summary>
    public static bool Restore(JsonObject save, IPlayScript script, Scene scene, DateTime now, List<NoteEntry> notebook)
    {
        var all = scene.AllObjects();
        if (save["objects"] is not JsonArray objects || objects.Count != all.Count || save["fields"] is not JsonObject fields)
            return false;
        for (int i = 0; i < all.Count; i++)
            if (objects[i] is not JsonObject o || (string?)o["p"] != all[i].Path) return false;
        // every value is read before anything is written, so a bad value leaves the scene as it was
        var values = new List<(object Holder, FieldInfo Field, object? Value)>();
        foreach (var (name, holder, field) in PlayFields.All(script))
            if (fields[name] is { } node) values.Add((holder, field, Read(field.FieldType, node, now, field.GetValue(holder))));
        var notes = new List<NoteEntry>();
        if (save["notebook"] is JsonArray saved)
            foreach (var entry in saved)
                notes.Add(new NoteEntry((string?)entry?["time"] ?? "", (string?)entry?["text"] ?? ""));

        var placed = new List<Action>(all.Count);
        for (int i = 0; i < all.Count; i++) placed.Add(Restore(all[i], (JsonObject)objects[i]!));

        foreach (var (holder, field, value) in values)
            if (value is Action fill) fill();
            else field.SetValue(holder, value);
        foreach (var place in placed) place();
        notebook.Clear();
        notebook.AddRange(notes);
        return true;
    }

    static JsonObject Capture(SceneObject o)
    {
        var state = new JsonObject { ["p"] = o.Path, ["a"] = o.ActiveSelf };
        if (o.Get<Label>() is { } label) state["l"] = label.Text;
        if (o.Get<Image>() is { } image)
        {
            var t = image.Tint;
            state["t"] = new JsonArray(t.R, t.G, t.B, t.A);
            state["f"] = image.FillAmount;
        }
        if (o.Get<Collider>() is { } collider) state["c"] = collider.Enabled;
        if (o.Get<Scrollbar>() is { } bar) state["s"] = bar.Value;
        if (o.Get<Slider>() is { } slider) state["v"] = slider.Value;
        var p = o.LocalPosition;
        var r = o.LocalRotation;
        state["x"] = new JsonArray(p.X, p.Y, p.Z);
        state["r"] = new JsonArray(r.X, r.Y, r.Z, r.W);
        return state;
    }

    /// <summary>Reads an object's saved state into what puts it back, so that a bad value is found before anything changes.</summary>
    static Action Restore(SceneObject o, JsonObject state)
    {
        bool active = (bool?)state["a"] ?? o.ActiveSelf;
        var label = o.Get<Label>();
        string? text = label != null && state["l"] is { } l ? (string?)l ?? "" : null;
        var image = o.Get<Image>();
        Color32? tint = image != null && state["t"] is JsonArray t && t.Count == 4
            ? new Color32(Byte(t[0]), Byte(t[1]), Byte(t[2]), Byte(t[3])) : null;
        float? fill = image != null && state["f"] is { } f ? Math.Clamp(Finite(f), 0, 1) : null;
        var collider = o.Get<Collider>();
        bool? enabled = collider != null && state["c"] is { } c ? (bool)c : null;
        var bar = o.Get<Scrollbar>();
        float? scrolled = bar != null && state["s"] is { } sv ? Math.Clamp(Finite(sv), 0, 1) : null;
        var slider = o.Get<Slider>();
        float? slid = slider != null && state["v"] is { } vv ? Math.Clamp(Finite(vv), 0, 1) : null;
        Vector3? position = state["x"] is JsonArray x && x.Count == 3 ? new Vector3(Finite(x[0]), Finite(x[1]), Finite(x[2])) : null;
        Quaternion? rotation = null;
        if (state["r"] is JsonArray r && r.Count == 4)
        {
            var q = new Quaternion(Finite(r[0]), Finite(r[1]), Finite(r[2]), Finite(r[3]));
            if (q.LengthSquared() > 0.5f) rotation = Quaternion.Normalize(q);
        }
        return () =>
        {
            o.SetActive(active);
            if (text != null) label!.Text = text;
            if (tint is { } tt) image!.Tint = tt;
            if (fill is { } ff) image!.FillAmount = ff;
            if (enabled is { } e) collider!.Enabled = e;
            if (scrolled is { } v) bar!.Value = v;
            if (slid is { } w) slider!.Value = w;
            if (position is { } p) o.LocalPosition = p;
            if (rotation is { } q) o.LocalRotation = q;
        };
    }

    static byte Byte(JsonNode? node) => (byte)Math.Clamp((int)node!, 0, 255);

    static float Finite(JsonNode? node)
    {
        float v = (float)node!;
        return float.IsFinite(v) ? v : 0;
    }

    /// <summary>A field's value as the save keeps it; null for what is not game state (scene references, the keyboard).</summary>
    static JsonNode? Write(Type type, object? value, DateTime now) => value switch
    {
        _ when type == typeof(bool) || type == typeof(int) || type == typeof(float) || type == typeof(double) => JsonValue.Create(value),
        string s => s,
        null when type == typeof(string) => new JsonObject { ["null"] = true },
        DateTime d => d == default ? new JsonObject { ["unset"] = true } : (d - now).TotalSeconds,
        bool[] flags => new JsonArray(flags.Select(f => (JsonNode?)f).ToArray()),
        _ => null,
    };

    static object? Read(Type type, JsonNode node, DateTime now, object? current)
    {
        if (type == typeof(bool)) return (bool)node;
        if (type == typeof(int)) return (int)node;
        if (type == typeof(float)) return (float)node;
        if (type == typeof(double)) return (double)node;
        if (type == typeof(string)) return node is JsonObject ? null : (string?)node;
        if (type == typeof(DateTime)) return node is JsonObject ? default(DateTime) : Shifted(now, (double)node);
        // the board keeps the very array it was built with: the saved flags go into it
        if (type == typeof(bool[]) && node is JsonArray array && current is bool[] flags && array.Count == flags.Length)
        {
            var saved = array.Select(f => (bool)f!).ToArray();
            return (Action)(() => saved.CopyTo(flags, 0));
        }
        throw new JsonException("a value of the save does not fit its field");
    }

    /// <summary>Now plus the time that was left, kept within the calendar.</summary>
    static DateTime Shifted(DateTime now, double seconds)
    {
        if (!double.IsFinite(seconds)) throw new JsonException("a time of the save is not a number");
        double max = (DateTime.MaxValue - now).TotalSeconds, min = (DateTime.MinValue - now).TotalSeconds;
        return now.AddSeconds(Math.Clamp(seconds, min, max));
    }
}
