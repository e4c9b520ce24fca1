namespace Enquete.Game.Play;

/// <summary>
/// A play scene's one play script, as the rest of the game sees it: the shared state, and the fields
/// the scene binds and the snapshot shows, in the script's own order, wherever they are kept.
/// </summary>
public interface IPlayScript : IPlayBoard
{
    PlayState Play { get; }

    /// <summary>The scenario's own state, which its rules act on.</summary>
    IPlayCase Case { get; }

    /// <summary>The catalogue's description of the card a slot's label names ("28", "D"), or null.</summary>
    string? Describe(string? label);

    /// <summary>The script's fields in declaration order, by the names the scene and the snapshot use.</summary>
    IReadOnlyList<string> FieldOrder { get; }

    /// <summary>Where those fields are kept: the script itself first, then the state it shares.</summary>
    IReadOnlyList<object> FieldHolders { get; }
}
