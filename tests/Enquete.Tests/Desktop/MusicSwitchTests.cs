/*
 * Walks one host and one MusicSwitch through three scenes, in an order that matters because the
 * answer carries over: switching SoundMusic off makes it false, the showcase still answers false,
 * and starting ScenePrincipal makes it true again.
 */
using Enquete.Desktop.Audio;
using Enquete.Game;
using Enquete.Game.Play;
using Enquete.Game.Scenes;
using Enquete.Platform.Timing;

namespace Enquete.Tests.Desktop;

public class MusicSwitchTests
{
    readonly GameHost host = new(new SimulatedWallClock());
    readonly MusicSwitch music = new();

    [Fact]
    public void The_menus_switch_decides_and_play_scenes_keep_the_last_choice()
    {
        host.Start(SceneCatalog.ScenePrincipalNoAR);
        Assert.True(music.Update(host.Scene));

        host.Scene!.FindAny(ObjectNames.SoundMusic)!.SetActive(false);
        Assert.False(music.Update(host.Scene));

        host.Start(SceneCatalog.SceneShowcase);
        Assert.False(music.Update(host.Scene));

        host.Start(SceneCatalog.ScenePrincipal);
        Assert.True(music.Update(host.Scene));
    }
}
