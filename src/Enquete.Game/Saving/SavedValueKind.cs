namespace Enquete.Game.Saving;

/// <summary>How a saved value is written: null, true or false, a number, a string, an array of flags, or not at all (flags the script does not hold).</summary>
public enum SavedValueKind
{
    None,
    Flag,
    Number,
    Text,
    Flags,
    Left,
}
