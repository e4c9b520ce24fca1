using Enquete.Game.Play;
using Enquete.Game.Scenarios.Investigation1;
using Enquete.Game.Scenes;

namespace Enquete.Tests.Scenarios;

/// <summary>Investigation 1 in its real scene, played headless through the scripted session's commands one at a time.</summary>
internal sealed class CaseSession(bool camera)
    : PlaySession(camera, camera ? SceneCatalog.SceneEnquete1 : SceneCatalog.SceneEnquete1NoAR, Investigation1Faces.Deck)
{
    public Investigation1Script Script => Scene.FindScript<Investigation1Script>()!;
    public Investigation1Case Case => Script.Case;
    public override PlayState Play => Script.Play;
}
