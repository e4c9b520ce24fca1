using Enquete.Game.Recognition;
using Enquete.Platform.SceneGraph;

namespace Enquete.Desktop.Markers;

/// <summary>Where the camera scenes' 3D sets stand, for the card table and the webcam.</summary>
public static class ScenarioDecks
{
    /// <summary>The object that holds a camera scene's 3D set, which stands on the base card.</summary>
    public static SceneObject? SetRoot(Scene scene) => scene.FindScript<CardDetector>()?.Root;
}
