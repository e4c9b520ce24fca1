using Enquete.Game.Play;
using Enquete.Platform.Timing;

namespace Enquete.Tests.Play;

/// <summary>What the tests read and drive on any of the four rigs.</summary>
public interface IPlayRig
{
    SimulatedWallClock Clock { get; }
    PlatformContext Context { get; }
    Scene Scene { get; }
    EvidenceBoard Board { get; }
    SceneObject Object(string name);
    Label LabelOf(string name);
    bool Active(string name);
    T Field<T>(string name);
    void Set(string name, object value);
    void Frame();
    void Frame(float dt);
    void Frames(int n);
    void Frames(int n, float dt);
}
