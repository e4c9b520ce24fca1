/*
 * Checks that a PhoneOrbit, built from the tutorial's measured table and its camera's position,
 * starts out aimed at the gift: a ray cast from the phone along its view must meet that object
 * first.
 */
using Enquete.Desktop.CardTable;
using Enquete.Game;
using Enquete.Game.Play;
using Enquete.Game.Scenes;
using Enquete.Game.Scenes.Sets;
using Enquete.Platform.Physics;
using Enquete.Platform.Timing;

namespace Enquete.Tests.Desktop;

public class PhoneAimTests
{
    [Fact]
    public void The_phone_first_aims_the_reticle_at_the_present_the_tutorial_asks_to_examine()
    {
        var host = new GameHost(new SimulatedWallClock());
        host.Start(SceneCatalog.SceneTutorial);
        var scene = host.Scene!;
        var root = scene.FindAny(BombSet.RootName)!;
        var phone = new PhoneOrbit(TableLayout.Measure(root, scene.MainCamera), scene.MainCamera!.Owner.Position);

        // as when the base card is in view
        root.SetActive(true);
        // The phone looks along minus Z, so turning that axis by its rotation gives the line of
        // sight.
        var forward = Vector3.Transform(-Vector3.UnitZ, phone.Rotation);
        Assert.True(host.Context.Physics.Raycast(new Ray(phone.Position, forward), out var hit));
        Assert.Equal(ObjectNames.Gift, hit.Object.Name);
    }
}
