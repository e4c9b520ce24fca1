namespace Enquete.Game.Saving;

/// <summary>
/// A game in progress as it is saved: which scene, what the menu says of it, the play script's fields by
/// name (each a flag, a number, a text or null, or flags; a time as seconds from the moment of saving),
/// the objects play changed by name, and the case notebook. Read back, every value has been checked.
/// </summary>
public sealed class SavedGame
{
    public required string Scene { get; init; }
    public required int BuildIndex { get; init; }
    public required DateTime SavedAt { get; init; }
    public required double SecondsLeft { get; init; }
    public required int CardsFound { get; init; }
    public required int Cards { get; init; }
    public required Dictionary<string, object?> Fields { get; init; }
    public required Dictionary<string, ObjectState> Objects { get; init; }
    public required List<NoteEntry> Notebook { get; init; }

    public SaveSummary Summary => new(Scene, BuildIndex, SecondsLeft, CardsFound, Cards);
}
