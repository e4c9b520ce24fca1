namespace Enquete.Game.Play;

/// <summary>A play script's evidence board, for what follows it from outside the script (the card table's tray).</summary>
public interface IPlayBoard
{
    EvidenceBoard Board { get; }
}
