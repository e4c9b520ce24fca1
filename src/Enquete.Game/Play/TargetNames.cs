namespace Enquete.Game.Play;

/// <summary>
/// What the players read over an examinable object of the set, under the reticle or beside the
/// pointer: a short name, as the cards and the messages call the thing, by the object's own name.
/// </summary>
public sealed class TargetNames((string Object, string Name)[] table)
{
    public static readonly TargetNames None = new([]);

    /// <summary>The name shown for an object of the set, or null when it has none.</summary>
    public string? Of(string objectName)
    {
        foreach (var (o, name) in table)
            if (string.Equals(o, objectName, StringComparison.Ordinal)) return name;
        return null;
    }
}
