/*
 * Starts each of two scenes in a simulated game, measures a table from the scene's root object and
 * main camera, and checks where cards are placed on it. Distances are taken in the table's own
 * axes, so the checks hold however the set is turned in the world.
 */
using Enquete.Desktop.CardTable;
using Enquete.Game;
using Enquete.Game.Scenes;
using Enquete.Game.Scenes.Sets;
using Enquete.Platform.Timing;

namespace Enquete.Tests.Desktop;

public class CardPlacementTests
{
    [Theory]
    [InlineData(SceneCatalog.SceneEnquete1, CrimeSceneSet.RootName)]
    [InlineData(SceneCatalog.SceneTutorial, BombSet.RootName)]
    public void The_first_cards_held_lie_beside_the_set_on_its_far_half_nearest_first(int buildIndex, string rootName)
    {
        var host = new GameHost(new SimulatedWallClock());
        host.Start(buildIndex);
        var table = TableLayout.Measure(host.Scene!.FindAny(rootName), host.Scene!.MainCamera);
        var toward = Vector3.Transform(Vector3.UnitZ, table.Frame);
        var right = Vector3.Transform(Vector3.UnitX, table.Frame);

        // Signed distance from the table's base along its own Z axis: positive is the players'
        // half, negative the far one.
        float Ahead(int spot) => Vector3.Dot(table.Place(spot, spot).Position - table.BasePose.Position, toward);
        float Across(int spot) => Vector3.Dot(table.Place(spot, spot).Position - table.BasePose.Position, right);

        // the scan button and the gauges cover the players' half of the view on that side
        for (int spot = 1; spot <= 3; spot++) Assert.True(Ahead(spot) < 0, $"spot {spot} lies on the players' half");
        Assert.True(Ahead(1) > Ahead(2) && Ahead(2) > Ahead(3));
        // Spots 1 to 3 form one column, equal across to four decimals; only their depth differs.
        Assert.Equal(Across(1), Across(3), 4);
        Assert.True(Across(4) > Across(1), "a fourth card starts a new column");
    }
}
