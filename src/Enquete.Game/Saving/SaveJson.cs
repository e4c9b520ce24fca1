using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace Enquete.Game.Saving;

/// <summary>A saved game as JSON with readable keys (read back by <see cref="SaveReader"/>).</summary>
internal static class SaveJson
{
    public const int Version = 2;

    public static void Write(SavedGame game, IBufferWriter<byte> output)
    {
        using var json = new Utf8JsonWriter(output);
        json.WriteStartObject();
        json.WriteNumber("version", Version);
        json.WriteString("scene", game.Scene);
        json.WriteNumber("buildIndex", game.BuildIndex);
        json.WriteString("savedAt", game.SavedAt.ToString("O", CultureInfo.InvariantCulture));
        json.WriteNumber("secondsLeft", game.SecondsLeft);
        json.WriteNumber("cardsFound", game.CardsFound);
        json.WriteNumber("cards", game.Cards);
        json.WriteStartObject("fields");
        foreach (var (name, value) in game.Fields)
        {
            json.WritePropertyName(name);
            switch (value)
            {
                case null: json.WriteNullValue(); break;
                case bool b: json.WriteBooleanValue(b); break;
                case double d: json.WriteNumberValue(d); break;
                case string s: json.WriteStringValue(s); break;
                case bool[] flags:
                    json.WriteStartArray();
                    foreach (var f in flags) json.WriteBooleanValue(f);
                    json.WriteEndArray();
                    break;
            }
        }
        json.WriteEndObject();
        json.WriteStartObject("objects");
        foreach (var (key, state) in game.Objects) WriteObject(json, key, state);
        json.WriteEndObject();
        json.WriteStartArray("notebook");
        foreach (var entry in game.Notebook)
        {
            json.WriteStartObject();
            json.WriteString("time", entry.TimeLeft);
            json.WriteString("text", entry.Text);
            json.WriteEndObject();
        }
        json.WriteEndArray();
        json.WriteEndObject();
    }

    static void WriteObject(Utf8JsonWriter json, string key, ObjectState s)
    {
        json.WriteStartObject(key);
        if (s.Active is { } active) json.WriteBoolean("active", active);
        if (s.Text != null) json.WriteString("text", s.Text);
        if (s.Tint is { } t)
        {
            json.WriteStartArray("tint");
            json.WriteNumberValue(t.R);
            json.WriteNumberValue(t.G);
            json.WriteNumberValue(t.B);
            json.WriteNumberValue(t.A);
            json.WriteEndArray();
        }
        if (s.Fill is { } fill) json.WriteNumber("fill", fill);
        if (s.Examinable is { } examinable) json.WriteBoolean("examinable", examinable);
        if (s.Scroll is { } scroll) json.WriteNumber("scroll", scroll);
        if (s.Slider is { } slider) json.WriteNumber("slider", slider);
        if (s.Position is { } p) Floats(json, "position", p.X, p.Y, p.Z);
        if (s.Rotation is { } r) Floats(json, "rotation", r.X, r.Y, r.Z, r.W);
        json.WriteEndObject();
    }

    static void Floats(Utf8JsonWriter json, string name, params ReadOnlySpan<float> values)
    {
        json.WriteStartArray(name);
        foreach (var v in values) json.WriteNumberValue(v);
        json.WriteEndArray();
    }
}
