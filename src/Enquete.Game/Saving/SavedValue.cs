namespace Enquete.Game.Saving;

/// <summary>
/// A field's value as a save keeps it: none, a flag, a number (every number, and a time as seconds from
/// the save), a text, or flags (a copy the snapshot owns, so that play may go on while it is written).
/// </summary>
public struct SavedValue
{
    public SavedValueKind Kind;
    public bool Flag;
    public double Number;
    public string? Text;
    public bool[]? Flags;
}
