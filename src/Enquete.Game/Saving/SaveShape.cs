using Enquete.Game.Play;

namespace Enquete.Game.Saving;

/// <summary>
/// What a scene's play script can take from a save: the kind of each field it keeps, the length of its
/// flag arrays and the size of its board. The menu checks a save against it before offering it, and the
/// resume before applying it, so that a save the game would refuse is never offered.
/// </summary>
public sealed class SaveShape
{
    readonly Dictionary<string, (Type Type, int Flags)> fields = new(StringComparer.Ordinal);

    SaveShape(int cards) => Cards = cards;

    public int Cards { get; }

    /// <summary>The fields that count cards of the board, which can never count more than the board holds.</summary>
    static readonly string[] Counts = ["progressionHelp", "NumberOfCardForFind", "NumberOfDetectedCard"];

    public static SaveShape Of(IPlayScript script)
    {
        var shape = new SaveShape(script.Play.Board.Length - 1);
        foreach (var (name, holder, field) in PlayFields.All(script))
            shape.fields[name] = (field.FieldType, field.GetValue(holder) is bool[] flags ? flags.Length : 0);
        return shape;
    }

    /// <summary>Null when every value of the save fits this script, else the line that says why it does not.</summary>
    public string? Check(SavedGame save)
    {
        if (save.Cards != Cards) return SaveTexts.NoLongerMatches;
        foreach (var (name, value) in save.Fields)
        {
            // a field this version no longer has is passed over
            if (!fields.TryGetValue(name, out var field)) continue;
            if (!Fits(field.Type, field.Flags, value)) return SaveTexts.NoLongerMatches;
        }
        foreach (var count in Counts)
            if (save.Fields.GetValueOrDefault(count) is double d && d > Cards) return SaveTexts.Damaged;
        return null;
    }

    static bool Fits(Type type, int flags, object? value)
    {
        if (type == typeof(bool)) return value is bool;
        if (type == typeof(int)) return value is double d && d == Math.Floor(d) && d >= int.MinValue && d <= int.MaxValue;
        if (type == typeof(float)) return value is double f && Math.Abs(f) <= float.MaxValue;
        if (type == typeof(double)) return value is double;
        if (type == typeof(string)) return value is string or null;
        if (type == typeof(DateTime)) return value is double or null;
        if (type == typeof(bool[])) return value is bool[] saved && saved.Length == flags;
        // scene references are not saved: a value under such a name is not ours
        return false;
    }
}
