using Enquete.Game.Play;
using Enquete.Game.Scenarios.Tutorial;
using Enquete.Game.Scenes;
using Enquete.Tests.Scenarios;

namespace Enquete.Tests.Tutorial;

/// <summary>The bomb tutorial in its real scene, played headless through the scripted session's commands one at a time.</summary>
internal sealed class TutorialSession(bool camera)
    : PlaySession(camera, camera ? SceneCatalog.SceneTutorial : SceneCatalog.SceneTutorialNoAR, TutorialFaces.Deck)
{
    public TutorialScript Script => Scene.FindScript<TutorialScript>()!;
    public override PlayState Play => Script.Play;
}
