using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Enquete.Game.Saving;

/// <summary>
/// The games in progress, one file a play scene in the user's data folder. A save is written whole
/// to a temporary file and then renamed over the old one, so a save cut short never replaces a good
/// one. A save that cannot be read (cut short, damaged, of another version, of a scene that no longer
/// matches) is put aside under another name, never deleted, and said in one French line.
/// </summary>
public sealed class SaveStore
{
    public const int Version = 1;
    /// <summary>No save of ours comes anywhere near this; a bigger file is not read.</summary>
    const long MaxBytes = 16 * 1024 * 1024;
    const string Prefix = "partie-", Extension = ".json";

    readonly string folder;
    bool writeFailed;

    public SaveStore(string folder) => this.folder = folder;

    public string Folder => folder;

    /// <summary>The scene to resume when it next loads, asked for by the menu.</summary>
    public string? ResumeNext { get; set; }

    /// <summary>What went wrong with the last save that was refused or could not be written, for the menu to say once.</summary>
    public string? Problem { get; private set; }

    public string PathOf(string scene) => Path.Combine(folder, Prefix + scene + Extension);

    public bool Exists(string scene) => File.Exists(PathOf(scene));

    public void TakeProblem(out string? problem)
    {
        problem = Problem;
        Problem = null;
    }

    /// <summary>Writes the save atomically; a folder that cannot be written is said once, and the game goes on.</summary>
    public bool Write(string scene, JsonObject save)
    {
        var path = PathOf(scene);
        var temporary = path + ".tmp";
        try
        {
            Directory.CreateDirectory(folder);
            var bytes = Encoding.UTF8.GetBytes(save.ToJsonString());
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
            writeFailed = false;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            if (!writeFailed) Problem = SaveTexts.CannotWrite;
            writeFailed = true;
            TryDelete(temporary);
            return false;
        }
    }

    /// <summary>The save of that scene, or null: none, or refused (then put aside and said).</summary>
    public JsonObject? Read(string scene)
    {
        var path = PathOf(scene);
        if (!File.Exists(path))
        {
            // a folder or something else in the save's place is not a save
            if (Directory.Exists(path)) Refuse(path, SaveTexts.Damaged);
            return null;
        }
        try
        {
            var info = new FileInfo(path);
            if (info.Length > MaxBytes) return Refuse(path, SaveTexts.Damaged);
            var node = JsonNode.Parse(File.ReadAllText(path, Encoding.UTF8));
            if (node is not JsonObject save) return Refuse(path, SaveTexts.Damaged);
            if (save["version"]?.GetValueKind() != JsonValueKind.Number || (int)save["version"]! != Version)
                return Refuse(path, SaveTexts.OtherVersion);
            if ((string?)save["scene"] != scene) return Refuse(path, SaveTexts.Damaged);
            return save;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or FormatException or InvalidOperationException)
        {
            return Refuse(path, SaveTexts.Damaged);
        }
    }

    /// <summary>What the menu shows of the save of that scene, or null when there is none that reads.</summary>
    public SaveSummary? Summary(string scene)
    {
        var save = Read(scene);
        if (save == null) return null;
        try
        {
            return new SaveSummary(scene, (int)save["buildIndex"]!, (double)save["secondsLeft"]!, (int)save["cardsFound"]!,
                (int)save["cards"]!);
        }
        catch (Exception e) when (e is InvalidOperationException or FormatException or NullReferenceException)
        {
            Refuse(PathOf(scene), SaveTexts.Damaged);
            return null;
        }
    }

    /// <summary>A save that does not match the scene it was made in any more (the game changed).</summary>
    public void RefuseMismatch(string scene) => Refuse(PathOf(scene), SaveTexts.NoLongerMatches);

    /// <summary>A finished game, or one the players chose to replace, leaves no save behind.</summary>
    public void Delete(string scene) => TryDelete(PathOf(scene));

    JsonObject? Refuse(string path, string problem)
    {
        Problem = problem;
        var aside = path + ".refusee-" + DateTime.UtcNow.ToString("yyyyMMdd-HHmmss-fff", System.Globalization.CultureInfo.InvariantCulture);
        try
        {
            if (Directory.Exists(path)) Directory.Move(path, aside);
            else File.Move(path, aside);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // left where it is: the game goes on without it
        }
        return null;
    }

    static void TryDelete(string path)
    {
        try
        {
            if (File.Exists(path)) File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }
}
