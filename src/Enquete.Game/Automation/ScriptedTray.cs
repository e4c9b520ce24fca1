using Enquete.Game.Recognition;
using Enquete.Game.Table;

namespace Enquete.Game.Automation;

/// <summary>
/// The card tray of a session that has no card table on screen: the same tray and hand as the
/// desktop's, the cards held up lying in front of the lens where <c>track</c> puts them.
/// </summary>
internal sealed class ScriptedTray
{
    Scene? scene;
    HandTray? tray;

    /// <summary>The tray of the current scene (null outside camera play), following its board.</summary>
    public HandTray? For(GameHost host)
    {
        var current = host.Scene;
        if (!ReferenceEquals(current, scene))
        {
            scene = current;
            tray = Build(host, current);
        }
        tray?.Refresh(current, host.Context.Time.RealTimeSinceStartup);
        return tray;
    }

    // apart, so that the placement's closure is made once per scene, not once per frame
    // a scene without a card detector (outside camera play) has no tray
    static HandTray? Build(GameHost host, Scene? scene) =>
        scene?.FindScript<CardDetector>()?.Cards is { } cards
            ? new HandTray(new CardHand(cards, host.Context.Tracking, (_, _) =>
            {
                var (position, rotation) = CameraAim.CardPose(scene.MainCamera);
                return new CardPose(position, rotation);
            }))
            : null;

    /// <summary>Before each frame: the cards held up are shown to the tracker again, the ones taken away fade; <c>track</c>'s stay as it put them.</summary>
    public void Step(GameHost host) => For(host)?.Hand.Watch();
}
