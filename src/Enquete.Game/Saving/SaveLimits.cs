namespace Enquete.Game.Saving;

/// <summary>
/// The bounds a value read from a save must keep to; anything outside them is a save that was not
/// written by the game (or was damaged), and is refused whole.
/// </summary>
internal static class SaveLimits
{
    /// <summary>No save of ours comes anywhere near this; a bigger file is not read.</summary>
    public const long MaxBytes = 8 * 1024 * 1024;
    public const int MaxCards = 200;
    /// <summary>No scenario lasts longer.</summary>
    public const double MaxSecondsLeft = 4 * 3600;
    public const int MaxText = 200_000;
    public const int MaxNotes = 10_000;
    public const int MaxObjects = 100_000;
    public const int MaxFlags = 1_000;
    public const float MaxPlacement = 100_000;

    /// <summary>A number field of the play script, as far as it may go; any other number is within ±<see cref="DefaultBound"/>.</summary>
    public static readonly (string Field, double Min, double Max)[] Fields =
    [
        ("Progression", -1000, 1000),
        ("progressionHelp", 0, MaxCards),
        ("NumberOfCardForFind", 0, MaxCards),
        ("NumberOfDetectedCard", 0, MaxCards),
        ("ProgressSearchClue", 0, 100),
        ("minuts", 0, MaxSecondsLeft / 60),
        ("Score", 0, MaxSecondsLeft),
        ("Malus", 0, 100_000),
        ("Bonus", 0, 100_000),
        ("QuestionNumber", 0, 100),
        ("ErrorQuestion", 0, 100),
    ];

    /// <summary>Also the bound of a time, in seconds from the save: well over a week either way.</summary>
    public const double DefaultBound = 1_000_000;

    public static (double Min, double Max) Of(string field)
    {
        foreach (var (name, min, max) in Fields)
            if (name == field) return (min, max);
        return (-DefaultBound, DefaultBound);
    }
}
