using Enquete.Game.Play;

namespace Enquete.Game.Scenarios.Investigation1;

/// <summary>What the rules of investigation 1 reach on either of its play scripts.</summary>
public interface IInvestigation1Play
{
    PlatformContext Context { get; }
    EvidenceBoard Board { get; }
    /// <summary>Whether the cards are seen by the camera (else they are selected on the board).</summary>
    bool Camera { get; }
    SceneObject? PanneauDAffichage { get; }
    SceneObject? MenuAskForGoodEnd { get; }
    SceneObject? Cachette { get; }
    SceneObject? PhoneLight { get; }
    SceneObject? Planche { get; }
    SceneObject? Phone { get; }
    ref float Progression { get; }
    ref bool GoodEnd { get; }
    ref int Malus { get; }
    /// <summary>Detection flag k: card k is in view (always false without the camera).</summary>
    bool Seen(int card);
    /// <summary>Cards in view (camera) or slots selected (no camera).</summary>
    int Cards { get; }
    /// <summary>A new run of the plank's shaking, to be started as a routine of the script.</summary>
    IEnumerator<Wait> Vibration();
    Routine StartRoutine(IEnumerator<Wait> body);
    void StopAllRoutines();
}
