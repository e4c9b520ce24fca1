/*
 * Turns a SaveSnapshot into one JSON document inside a buffer the caller supplies, in a single
 * forward pass: the header values, then the play fields, the changed objects and the notebook.
 * Write drives the pass and hands each object to WriteObject, which uses Floats for lists of
 * numbers and Optional for numbers that may be absent. Nothing is kept here between calls, as the
 * output lives in the buffer. Names and value shapes must stay in step with SaveReader, which
 * refuses a save holding a key it does not know.
 */
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Enquete.Game.Saving;

/// <summary>A saved game as JSON with readable keys (read back by <see cref="SaveReader"/>), written without allocating.</summary>
internal static class SaveJson
{
    /// <summary>
    /// SaveReader accepts this exact number and no other, so changing it makes every save already
    /// on disk unreadable.
    /// </summary>
    public const int Version = 2;

    /// <summary>The snapshot as a whole document, into <paramref name="json"/> (reset first).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Write(SaveSnapshot game, JsonBuffer json)
    {
        json.Reset();
        json.StartObject();
        json.Name("\"version\""u8);
        json.Number(Version);
        json.Name("\"scene\""u8);
        json.String(game.Scene);
        json.Name("\"buildIndex\""u8);
        json.Number(game.BuildIndex);
        // the round-trip format the reader expects, formatted in place
        Span<char> savedAt = stackalloc char[40];
        // The "O" format takes at most 33 characters, offset included, so 40 always hold it and
        // the returned flag needs no check.
        game.SavedAt.TryFormat(savedAt, out int length, "O", CultureInfo.InvariantCulture);
        json.Name("\"savedAt\""u8);
        json.String(savedAt[..length]);
        json.Name("\"secondsLeft\""u8);
        json.Number(game.SecondsLeft);
        json.Name("\"cardsFound\""u8);
        json.Number(game.CardsFound);
        json.Name("\"cards\""u8);
        json.Number(game.Cards);
        json.Name("\"fields\""u8);
        json.StartObject();
        var fields = game.Fields;
        var values = game.Values;
        // Names and values are paired by index, so both arrays must keep the same order.
        for (int i = 0; i < fields.Length; i++)
        {
            ref readonly var value = ref values[i];
            // A Left value is dropped with its name, and restoring then keeps what the scene was
            // built with. None is different: it writes null, which is put back as a null text or a
            // default time.
            if (value.Kind == SavedValueKind.Left) continue;
            json.Name(fields[i].Name);
            switch (value.Kind)
            {
                case SavedValueKind.None: json.Null(); break;
                case SavedValueKind.Flag: json.Bool(value.Flag); break;
                case SavedValueKind.Number: json.Number(value.Number); break;
                case SavedValueKind.Text: json.String(value.Text); break;
                case SavedValueKind.Flags:
                    json.StartArray();
                    foreach (var f in value.Flags!) json.Bool(f);
                    json.EndArray();
                    break;
            }
        }
        json.EndObject();
        json.Name("\"objects\""u8);
        json.StartObject();
        foreach (var (key, state) in game.Objects) WriteObject(json, key, state);
        json.EndObject();
        json.Name("\"notebook\""u8);
        json.StartArray();
        foreach (var entry in game.Notebook)
        {
            json.StartObject();
            json.Name("\"time\""u8);
            json.String(entry.TimeLeft);
            json.Name("\"text\""u8);
            json.String(entry.Text);
            json.EndObject();
        }
        json.EndArray();
        json.EndObject();
    }

    /// <summary>An object's state under the keys of <see cref="ObjectState.Keys"/>, in their order.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void WriteObject(JsonBuffer json, string key, ObjectState s)
    {
        json.Name(key);
        json.StartObject();
        // An absent part is left out, not written as null, because the reader refuses null under
        // these keys.
        if (s.Active is { } active)
        {
            json.Name("\"active\""u8);
            json.Bool(active);
        }
        if (s.Text != null)
        {
            json.Name("\"text\""u8);
            json.String(s.Text);
        }
        // Always four whole numbers in the order R, G, B, A; the reader rebuilds the colour by
        // position.
        if (s.Tint is { } t)
        {
            json.Name("\"tint\""u8);
            json.StartArray();
            json.Number(t.R);
            json.Number(t.G);
            json.Number(t.B);
            json.Number(t.A);
            json.EndArray();
        }
        Optional(json, "\"fill\""u8, s.Fill);
        if (s.Examinable is { } examinable)
        {
            json.Name("\"examinable\""u8);
            json.Bool(examinable);
        }
        Optional(json, "\"scroll\""u8, s.Scroll);
        Optional(json, "\"slider\""u8, s.Slider);
        if (s.Position is { } p)
        {
            json.Name("\"position\""u8);
            Floats(json, p.X, p.Y, p.Z);
        }
        // W comes last, as the reader passes the four numbers to the Quaternion constructor in
        // this order.
        if (s.Rotation is { } r)
        {
            json.Name("\"rotation\""u8);
            Floats(json, r.X, r.Y, r.Z, r.W);
        }
        json.EndObject();
    }

    static void Floats(JsonBuffer json, params ReadOnlySpan<float> values)
    {
        json.StartArray();
        foreach (var v in values) json.Number(v);
        json.EndArray();
    }

    // a number the object may not have: written only when it has it
    static void Optional(JsonBuffer json, ReadOnlySpan<byte> quotedName, float? value)
    {
        // Only null is skipped: a fill of 0 is a real change and is written.
        if (value is not { } v) return;
        json.Name(quotedName);
        json.Number(v);
    }
}
