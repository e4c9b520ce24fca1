using Enquete.Game.Play;

namespace Enquete.Game.Scenarios.Tutorial;

/// <summary>What the tutorial's rules reach on either of its play scripts.</summary>
public interface ITutorialPlay
{
    PlatformContext Context { get; }
    EvidenceBoard Board { get; }
    /// <summary>Whether the cards are seen by the camera (else they are selected on the board).</summary>
    bool Camera { get; }
    SceneObject? PanneauDAffichage { get; }
    SceneObject? MenuAskForGoodEnd { get; }
    SceneObject? Bombe { get; }
    SceneObject? Gift { get; }
    SceneObject? AvancementButtonSearchTuto { get; }
    ref float Progression { get; }
    ref bool GameOver { get; }
    ref int Malus { get; }
    /// <summary>Detection flag k: card k is in view (always false without the camera).</summary>
    bool Seen(int card);
    /// <summary>Cards in view (camera) or slots selected (no camera).</summary>
    int Cards { get; }
}
