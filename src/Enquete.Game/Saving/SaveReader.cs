/*
 * Parses the bytes of a save and builds a SavedGame only if the whole document passes. Read checks
 * the version, then the set of top-level keys, then the header values, and lastly the fields,
 * objects and notebook through Fields, Objects and Notes. Those rest on small helpers that return
 * false on the first bad value, and each false travels up to Read, which returns null with a
 * problem line. The key check must come before the three section readers, since they fetch their
 * section without testing that it exists.
 */
using System.Globalization;
using System.Text.Json;

namespace Enquete.Game.Saving;

/// <summary>
/// A saved game read back from its JSON. Everything is checked before it is used: each key known and
/// once, each value of its kind and within its bounds, finite numbers, whole characters; a save that
/// fails any check is refused whole, with the French line that says why.
/// </summary>
internal static class SaveReader
{
    /// <summary>
    /// Each of these keys is required, so a key added to SaveJson.Write must be added here too, or
    /// the reader refuses what the game has just written.
    /// </summary>
    static readonly string[] TopKeys = ["version", "scene", "buildIndex", "savedAt", "secondsLeft", "cardsFound", "cards", "fields", "objects", "notebook"];
    static readonly string[] NoteKeys = ["time", "text"];

    /// <summary>The save in those bytes, or null with the line that says why it is refused.</summary>
    public static SavedGame? Read(ReadOnlyMemory<byte> bytes, string scene, out string? problem)
    {
        JsonDocument document;
        try
        {
            // A valid save nests four deep at most: the root, "objects", one object, then its
            // "tint" or "position" array. Nesting beyond 8 makes the parser throw, which is
            // reported as damage.
            document = JsonDocument.Parse(bytes, new JsonDocumentOptions { MaxDepth = 8 });
        }
        catch (JsonException)
        {
            // not JSON at all (cut short, garbage, not UTF-8)
            problem = SaveTexts.Damaged;
            return null;
        }
        // Elements can be read only until the document is disposed, so texts, numbers and flags
        // are all copied out within this block.
        using (document)
        {
            var root = document.RootElement;
            // Set ahead so that each plain return null below reports damage; only the version test
            // replaces it, and success clears it.
            problem = SaveTexts.Damaged;
            // TryGetProperty throws on anything but an object, so a root such as [] has to leave
            // here.
            if (root.ValueKind != JsonValueKind.Object) return null;
            // the version first: a save of another version is said as such, whatever else it holds
            if (!root.TryGetProperty("version", out var version) || version.ValueKind != JsonValueKind.Number
                || !version.TryGetInt32(out int v) || v != SaveJson.Version)
            {
                problem = SaveTexts.OtherVersion;
                return null;
            }
            // From here on every top-level key is known to be present once, which is what lets
            // Fields, Objects and Notes call GetProperty without a test.
            if (!KnownOnce(root, TopKeys)) return null;
            // A sound save of another scene is refused as well, with the same line as a damaged
            // one.
            if (!Text(root, "scene", out var savedScene) || savedScene != scene) return null;
            // The order matters for "cards", which is read before "cardsFound" because it is that
            // value's upper limit: with 12 cards, a count of 13 is refused.
            if (!Integer(root, "buildIndex", 0, 100, out int buildIndex)
                || !Text(root, "savedAt", out var savedAtText)
                || !DateTime.TryParseExact(savedAtText, "O", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var savedAt)
                || !Number(root, "secondsLeft", 0, SaveLimits.MaxSecondsLeft, out double secondsLeft)
                || !Integer(root, "cards", 1, SaveLimits.MaxCards, out int cards)
                || !Integer(root, "cardsFound", 0, cards, out int cardsFound)
                || !Fields(root, out var fields)
                || !Objects(root, out var objects)
                || !Notes(root, out var notebook))
                return null;
            problem = null;
            return new SavedGame
            {
                Scene = savedScene, BuildIndex = buildIndex, SavedAt = savedAt, SecondsLeft = secondsLeft, CardsFound = cardsFound,
                Cards = cards, Fields = fields, Objects = objects, Notebook = notebook,
            };
        }
    }

    /// <summary>Every key of the object is one of <paramref name="known"/>, none twice, and those the save needs are there.</summary>
    static bool KnownOnce(JsonElement o, string[] known, bool all = true)
    {
        // One mark for each known key, at the same index; the arrays passed in are short and
        // fixed, so the stack can hold them.
        Span<bool> seen = stackalloc bool[known.Length];
        foreach (var property in o.EnumerateObject())
        {
            // The match is exact and case-sensitive: "Scene" gives -1 and the save is refused.
            int k = Array.IndexOf(known, property.Name);
            if (k < 0 || seen[k]) return false;
            seen[k] = true;
        }
        // With all set to false, missing keys are accepted, as a saved object holds only what
        // changed.
        return !all || !seen.Contains(false);
    }

    static bool Text(JsonElement o, string key, out string text)
    {
        text = "";
        if (!o.TryGetProperty(key, out var e) || e.ValueKind != JsonValueKind.String) return false;
        return String(e, out text);
    }

    static bool String(JsonElement e, out string text)
    {
        text = "";
        if (e.ValueKind != JsonValueKind.String) return false;
        // the length is checked on the raw text first, so that a huge text is not even decoded
        var raw = e.GetRawText();
        if (raw.Length > SaveLimits.MaxText * 6 + 2 || !WholeCharacters(raw)) return false;
        text = e.GetString() ?? "";
        // The raw limit would let through over a million unescaped characters, so the decoded
        // length is measured too.
        return text.Length <= SaveLimits.MaxText;
    }

    /// <summary>
    /// Whether every escaped half of a character (\uD800 to \uDFFF) comes with its other half: the reader
    /// cannot make a text of half a character, and the game never writes one.
    /// </summary>
    static bool WholeCharacters(string raw)
    {
        for (int i = 0; i < raw.Length; i++)
        {
            if (raw[i] != '\\') continue;
            if (i + 1 >= raw.Length) return false;
            if (raw[i + 1] != 'u')
            {
                i++;
                continue;
            }
            if (!Escaped(raw, i, out int unit)) return false;
            i += 5;
            // A low half met here stands alone, because a paired one is consumed together with its
            // high half below.
            if (char.IsLowSurrogate((char)unit)) return false;
            if (!char.IsHighSurrogate((char)unit)) continue;
            if (!Escaped(raw, i + 1, out int low) || !char.IsLowSurrogate((char)low)) return false;
            i += 6;
        }
        return true;
    }

    /// <summary>The code unit of the \uXXXX escape at <paramref name="at"/>.</summary>
    static bool Escaped(string raw, int at, out int unit)
    {
        unit = 0;
        // The last of the four digits sits at index at + 5, so that index must exist before
        // anything is read. AllowHexSpecifier alone admits no sign or spaces among the digits.
        return at + 5 < raw.Length && raw[at] == '\\' && raw[at + 1] == 'u'
            && int.TryParse(raw.AsSpan(at + 2, 4), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out unit);
    }

    static bool Number(JsonElement o, string key, double min, double max, out double value)
    {
        value = 0;
        return o.TryGetProperty(key, out var e) && Number(e, min, max, out value);
    }

    static bool Number(JsonElement e, double min, double max, out double value)
    {
        value = 0;
        // Both limits are inclusive. The finite test covers a number too large for a double, which
        // can be parsed as infinity.
        return e.ValueKind == JsonValueKind.Number && e.TryGetDouble(out value) && double.IsFinite(value) && value >= min && value <= max;
    }

    static bool Integer(JsonElement o, string key, int min, int max, out int value)
    {
        value = 0;
        // TryGetInt32 also fails on a fraction such as 3.5 and on a number too large for an int,
        // so neither is rounded or wrapped.
        return o.TryGetProperty(key, out var e) && e.ValueKind == JsonValueKind.Number && e.TryGetInt32(out value)
            && value >= min && value <= max;
    }

    static bool Fields(JsonElement root, out Dictionary<string, object?> fields)
    {
        fields = new Dictionary<string, object?>(StringComparer.Ordinal);
        var o = root.GetProperty("fields");
        if (o.ValueKind != JsonValueKind.Object) return false;
        // Names are not compared with the play script here; only kinds and bounds are checked.
        // PlayRecorder.Restore runs the SaveShape check before it sets any value.
        foreach (var property in o.EnumerateObject())
        {
            if (fields.ContainsKey(property.Name)) return false;
            var e = property.Value;
            object? value;
            switch (e.ValueKind)
            {
                case JsonValueKind.Null: value = null; break;
                case JsonValueKind.True: value = true; break;
                case JsonValueKind.False: value = false; break;
                case JsonValueKind.Number:
                    // Whole and fractional fields alike come back as double, and Restore casts
                    // them to the field's type. The range depends on the name: "Score" may go from
                    // 0 to 14,400, while an unlisted name gets ±1,000,000.
                    var (min, max) = SaveLimits.Of(property.Name);
                    if (!Number(e, min, max, out double d)) return false;
                    value = d;
                    break;
                case JsonValueKind.String:
                    if (!String(e, out var s)) return false;
                    value = s;
                    break;
                case JsonValueKind.Array:
                    // The length is tested before the array is allocated, so the save cannot ask
                    // for more than MaxFlags entries.
                    if (e.GetArrayLength() > SaveLimits.MaxFlags) return false;
                    var flags = new bool[e.GetArrayLength()];
                    int i = 0;
                    foreach (var f in e.EnumerateArray())
                    {
                        if (f.ValueKind is not (JsonValueKind.True or JsonValueKind.False)) return false;
                        flags[i++] = f.GetBoolean();
                    }
                    value = flags;
                    break;
                default: return false;
            }
            fields[property.Name] = value;
        }
        return true;
    }

    static bool Objects(JsonElement root, out Dictionary<string, ObjectState> objects)
    {
        objects = new Dictionary<string, ObjectState>(StringComparer.Ordinal);
        var o = root.GetProperty("objects");
        if (o.ValueKind != JsonValueKind.Object) return false;
        foreach (var property in o.EnumerateObject())
        {
            // The count is tested before adding, so the dictionary never holds more than
            // MaxObjects; a repeated key refuses the save instead of replacing the first state.
            if (objects.Count >= SaveLimits.MaxObjects || objects.ContainsKey(property.Name)) return false;
            if (!Object(property.Value, out var state)) return false;
            objects[property.Name] = state;
        }
        return true;
    }

    static bool Object(JsonElement e, out ObjectState state)
    {
        state = new ObjectState();
        if (e.ValueKind != JsonValueKind.Object || !KnownOnce(e, ObjectState.Keys, all: false)) return false;
        foreach (var property in e.EnumerateObject())
        {
            var v = property.Value;
            // No default case: KnownOnce has already refused names outside ObjectState.Keys. A key
            // added there without a case here would be accepted and its value silently dropped.
            switch (property.Name)
            {
                case "active":
                    if (v.ValueKind is not (JsonValueKind.True or JsonValueKind.False)) return false;
                    state.Active = v.GetBoolean();
                    break;
                case "examinable":
                    if (v.ValueKind is not (JsonValueKind.True or JsonValueKind.False)) return false;
                    state.Examinable = v.GetBoolean();
                    break;
                case "text":
                    if (v.ValueKind != JsonValueKind.String || !String(v, out var text)) return false;
                    state.Text = text;
                    break;
                case "tint":
                    // Whole numbers only, since the byte casts below would silently cut 127.5 down
                    // to 127.
                    if (!Floats(v, 4, 0, 255, out var c) || c.Any(x => x != MathF.Floor(x))) return false;
                    state.Tint = new Color32((byte)c[0], (byte)c[1], (byte)c[2], (byte)c[3]);
                    break;
                case "fill":
                    if (!Number(v, 0, 1, out double fill)) return false;
                    state.Fill = (float)fill;
                    break;
                case "scroll":
                    if (!Number(v, 0, 1, out double scroll)) return false;
                    state.Scroll = (float)scroll;
                    break;
                case "slider":
                    if (!Number(v, 0, 1, out double slider)) return false;
                    state.Slider = (float)slider;
                    break;
                case "position":
                    if (!Floats(v, 3, -SaveLimits.MaxPlacement, SaveLimits.MaxPlacement, out var p)) return false;
                    state.Position = new Vector3(p[0], p[1], p[2]);
                    break;
                case "rotation":
                    // The margin over 1 leaves room for float rounding in a single component; the
                    // length test below is the stricter one.
                    if (!Floats(v, 4, -1.01f, 1.01f, out var r)) return false;
                    var q = new Quaternion(r[0], r[1], r[2], r[3]);
                    // a rotation is a unit quaternion; anything far from it was not written by the game
                    if (MathF.Abs(q.LengthSquared() - 1) > 0.01f) return false;
                    // Removes the small drift the test allows. The length cannot be zero here:
                    // four zeros differ from 1 by 1 and were refused.
                    state.Rotation = Quaternion.Normalize(q);
                    break;
            }
        }
        return true;
    }

    static bool Floats(JsonElement e, int count, float min, float max, out float[] values)
    {
        values = new float[count];
        // The exact count is required before the loop, so the index below cannot run past the
        // array.
        if (e.ValueKind != JsonValueKind.Array || e.GetArrayLength() != count) return false;
        int i = 0;
        foreach (var item in e.EnumerateArray())
        {
            if (!Number(item, min, max, out double d)) return false;
            // The range was checked on the double, so the narrowed float is finite as well.
            values[i++] = (float)d;
        }
        return true;
    }

    static bool Notes(JsonElement root, out List<NoteEntry> notes)
    {
        notes = new List<NoteEntry>();
        var a = root.GetProperty("notebook");
        if (a.ValueKind != JsonValueKind.Array || a.GetArrayLength() > SaveLimits.MaxNotes) return false;
        foreach (var e in a.EnumerateArray())
        {
            // Both keys are required. The time is kept as free text and not parsed, because the
            // notebook stores a dash when the clock had nothing to show.
            if (e.ValueKind != JsonValueKind.Object || !KnownOnce(e, NoteKeys) || !Text(e, "time", out var time) || !Text(e, "text", out var text))
                return false;
            // Entries keep the order of the array, which is the order the messages were shown in.
            notes.Add(new NoteEntry(time, text));
        }
        return true;
    }
}
