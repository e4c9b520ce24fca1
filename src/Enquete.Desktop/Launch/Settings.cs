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

    static readonly JsonSerializerOptions Json = new() { WriteIndented = true };

    public static Settings Load(string folder)
    {
        try
        {
            var read = JsonSerializer.Deserialize<Settings>(File.ReadAllText(Path.Combine(folder, FileName)), Json);
            return read?.Sane() ?? new Settings();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or NotSupportedException)
        {
            return new Settings();
        }
    }

    /// <summary>Writes the file whole or not at all (a temporary file put in its place).</summary>
    public void Save(string folder)
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, FileName);
        var temporary = path + ".tmp";
        File.WriteAllText(temporary, JsonSerializer.Serialize(this, Json));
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
