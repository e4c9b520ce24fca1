namespace Enquete.Game.Play;

/// <summary>
/// The script that holds a scene's 3D set: with the camera the detector that stands it on the base
/// card, without it the script the finger turns it with.
/// </summary>
public interface ISetHolder
{
    /// <summary>Whether this script holds the set in camera play (else in play without the camera).</summary>
    bool HoldsForCamera { get; }

    /// <summary>The set's root, or null while there is none.</summary>
    SceneObject? SetRoot { get; }
}
