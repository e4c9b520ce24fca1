namespace Enquete.Tests.Platform;

public class TransformTests
{
    const float Eps = 1e-4f;

    static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < Eps, $"expected {expected}, got {actual}");

    static void Near(Quaternion expected, Quaternion actual) =>
        Assert.True(MathF.Abs(Quaternion.Dot(expected, actual)) > 1 - Eps, $"expected {expected}, got {actual}");

    // a turned and scaled room holding a turned table holding a cup
    static (SceneObject Room, SceneObject Table, SceneObject Cup) Room()
    {
        var room = new SceneObject("Room") { LocalPosition = new Vector3(1, 2, 3), LocalRotation = Rotations.Euler(0, 90, 0), LocalScale = new Vector3(2) };
        var table = room.AddChild(new SceneObject("Table") { LocalPosition = new Vector3(1, 0, 0), LocalRotation = Rotations.Euler(0, 90, 0), LocalScale = new Vector3(1, 3, 1) });
        var cup = table.AddChild(new SceneObject("Cup") { LocalPosition = new Vector3(0, 1, 1) });
        return (room, table, cup);
    }

    [Fact]
    public void World_position_and_rotation_compose_the_parents_turns_and_scales()
    {
        var (_, table, cup) = Room();
        // room turns +x to -z and doubles: the table sits 2 m along -z from the room
        Near(new Vector3(1, 2, 1), table.Position);
        // in the table: 3 m up (its y scale) and 1 m along its z, which its turn points along the room's x;
        // then the room doubles and turns it all
        Near(new Vector3(1, 2 + 6, 1 - 2), cup.Position);
        Near(Rotations.Euler(0, 180, 0), cup.Rotation);
        Near(new Vector3(2, 6, 2), cup.LossyScale);
    }

    [Fact]
    public void Setting_world_position_and_rotation_under_a_turned_parent_keeps_them()
    {
        var (room, _, cup) = Room();
        var target = new Vector3(-4, 0.5f, 7);
        var turn = Rotations.Euler(30, -45, 10);
        cup.Position = target;
        cup.Rotation = turn;
        Near(target, cup.Position);
        Near(turn, cup.Rotation);
        room.LocalPosition += Vector3.UnitX;
        Near(target + Vector3.UnitX, cup.Position);
    }

    [Fact]
    public void Reparenting_with_world_position_stays_keeps_the_world_pose()
    {
        var (room, _, cup) = Room();
        var (position, rotation) = (cup.Position, cup.Rotation);
        cup.SetParent(room, worldPositionStays: true);
        Near(position, cup.Position);
        Near(rotation, cup.Rotation);
    }
}
