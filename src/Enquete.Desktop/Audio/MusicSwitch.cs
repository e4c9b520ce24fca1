using Enquete.Game.Play;
using Enquete.Platform.SceneGraph;

namespace Enquete.Desktop.Audio;

/// <summary>
/// Whether the music plays: the menus and the play scenes carry an object "SoundMusic" whose own
/// active flag is the players' music switch; a scene without one keeps whatever was chosen last.
/// </summary>
public sealed class MusicSwitch
{
    Scene? scene;
    SceneObject? marker;

    public bool On { get; private set; } = true;

    public bool Update(Scene? current)
    {
        if (!ReferenceEquals(current, scene))
        {
            scene = current;
            marker = current?.FindAny(ObjectNames.SoundMusic);
        }
        if (marker != null) On = marker.ActiveSelf;
        return On;
    }
}
