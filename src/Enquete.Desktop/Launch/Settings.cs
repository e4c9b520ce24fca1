using System.Buffers;
using System.Text.Json;

namespace Enquete.Desktop.Launch;

/// <summary>
/// What the players set and expect to find again at the next start: the text size, full screen,
/// the music and the window's size. Kept as <c>settings.json</c> in the data folder; a file that
/// is missing or cannot be read gives the defaults (and is written anew at the next change).
/// </summary>
public sealed record Settings(float TextScale = 1f, bool Fullscreen = false, bool Music = true,
    int Width = LaunchOptions.DefaultWidth, int Height = LaunchOptions.DefaultHeight)
{
    public const string FileName = "settings.json";
    // a window smaller than this, or larger than any screen, is not one to open again
    const int Smallest = 480, Largest = 16384;

    public static Settings Load(string folder)
    {
        try
        {
            return Parse(File.ReadAllBytes(Path.Combine(folder, FileName)))?.Sane() ?? new Settings();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or InvalidOperationException or FormatException)
        {
            return new Settings();
        }
    }

    // read at every start, by hand: the general serializer's first use took 35–45 ms of the launch
    // before the window opened. As it did: names as written, others skipped, a value of the wrong
    // kind (or anything but one object) throws, a name left out keeps its default, "null" is none.
    static Settings? Parse(ReadOnlySpan<byte> json)
    {
        // a file saved by a Windows editor may begin with the byte order mark
        if (json.StartsWith("\uFEFF"u8)) json = json[3..];
        var reader = new Utf8JsonReader(json);
        if (!reader.Read() || reader.TokenType == JsonTokenType.Null) return null;
        if (reader.TokenType != JsonTokenType.StartObject) throw new JsonException("not an object");
        var read = new Settings();
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var name = reader.GetString();
            reader.Read();
            read = name switch
            {
                nameof(TextScale) => read with { TextScale = reader.GetSingle() },
                nameof(Fullscreen) => read with { Fullscreen = reader.GetBoolean() },
                nameof(Music) => read with { Music = reader.GetBoolean() },
                nameof(Width) => read with { Width = reader.GetInt32() },
                nameof(Height) => read with { Height = reader.GetInt32() },
                _ => Skipped(ref reader, read),
            };
        }
        if (reader.TokenType != JsonTokenType.EndObject || reader.Read()) throw new JsonException("not one object");
        return read;
    }

    static Settings Skipped(ref Utf8JsonReader reader, Settings read)
    {
        reader.Skip();
        return read;
    }

    /// <summary>Writes the file whole or not at all (a temporary file put in its place).</summary>
    public void Save(string folder)
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, FileName);
        var temporary = path + ".tmp";
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            writer.WriteNumber(nameof(TextScale), TextScale);
            writer.WriteBoolean(nameof(Fullscreen), Fullscreen);
            writer.WriteBoolean(nameof(Music), Music);
            writer.WriteNumber(nameof(Width), Width);
            writer.WriteNumber(nameof(Height), Height);
            writer.WriteEndObject();
        }
        File.WriteAllBytes(temporary, buffer.WrittenSpan);
        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>Values out of range (a file edited by hand) fall back to the defaults, one by one.</summary>
    Settings Sane()
    {
        var d = new Settings();
        bool sized = Width is >= Smallest and <= Largest && Height is >= Smallest * 9 / 16 and <= Largest;
        return this with
        {
            TextScale = float.IsFinite(TextScale) && TextScale is >= 1f and <= 2f ? TextScale : d.TextScale,
            Width = sized ? Width : d.Width,
            Height = sized ? Height : d.Height,
        };
    }
}
