namespace Enquete.Game.Saving;

/// <summary>The kinds of play-script field a save keeps.</summary>
public enum SavedFieldKind
{
    Flag,
    Whole,
    Single,
    Real,
    Text,
    Time,
    Flags,
}
