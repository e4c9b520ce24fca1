namespace Enquete.Game.Play;

/// <summary>Something that owns the evidence board of the current play scene.</summary>
public interface IPlayBoard
{
    EvidenceBoard Board { get; }
}
