namespace Enquete.Game.Play;

/// <summary>The script of a scene that keeps its closable panels (the scene's shell).</summary>
public interface IPanelHost
{
    PanelStack Panels { get; }
}
