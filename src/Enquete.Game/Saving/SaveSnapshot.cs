namespace Enquete.Game.Saving;

/// <summary>
/// A game in progress as the autosave takes it for the disk: the same content as a <see cref="SavedGame"/>,
/// in buffers kept from one save to the next, so that a save allocates nothing once the game has run a
/// while. It is written on the save thread; it is taken again only once the disk has taken it.
/// </summary>
public sealed class SaveSnapshot
{
    public SaveSnapshot(string scene, int buildIndex, string path, SavedField[] fields)
    {
        Scene = scene;
        BuildIndex = buildIndex;
        Path = path;
        Fields = fields;
        Values = new SavedValue[fields.Length];
    }

    public string Scene { get; }
    public int BuildIndex { get; }
    /// <summary>The file it is written to.</summary>
    public string Path { get; }
    public DateTime SavedAt { get; set; }
    public double SecondsLeft { get; set; }
    public int CardsFound { get; set; }
    public int Cards { get; set; }
    public SavedField[] Fields { get; }
    /// <summary>Each field's value, in the order of <see cref="Fields"/>.</summary>
    public SavedValue[] Values { get; }
    /// <summary>The objects play changed, by name, each with what changed (the scene's own record of it).</summary>
    public List<(string Key, ObjectState State)> Objects { get; } = new();
    public List<NoteEntry> Notebook { get; } = new();
}
