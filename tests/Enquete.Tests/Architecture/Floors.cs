namespace Enquete.Tests.Architecture;

/// <summary>
/// The rooms of the program, lowest floor first. A room may use the rooms of the floors below its
/// own, never those above; rooms on the same floor do not use one another unless the floor is open.
/// A room written "X.*" holds X and the namespaces under it; one written "X" holds X alone.
/// </summary>
public static class Floors
{
    public sealed record Floor(string[] Rooms, bool Open = false);

    public static readonly Floor[] All =
    [
        new(["Enquete.Platform.*"]),
        new(["Enquete.Game.Look"]),
        new(["Enquete.Game.Faces.*"]),
        new(["Enquete.Game.Play"]),
        new(["Enquete.Game.Recognition", "Enquete.Game.Table"]),
        new(["Enquete.Game.Scenarios.*"]),
        new(["Enquete.Game.Scenes.*", "Enquete.Game.Shell", "Enquete.Game.Saving", "Enquete.Game.Automation", "Enquete.Game"], Open: true),
        new(["Enquete.Desktop.*"]),
    ];

    /// <summary>The room a namespace lies in and its floor, or null for a namespace no room holds.</summary>
    public static (string Room, int Floor)? RoomOf(string ns)
    {
        (string Room, int Floor)? best = null;
        for (int f = 0; f < All.Length; f++)
            foreach (var room in All[f].Rooms)
            {
                bool under = room.EndsWith(".*", StringComparison.Ordinal);
                var name = under ? room[..^2] : room;
                bool holds = ns == name || (under && ns.StartsWith(name + ".", StringComparison.Ordinal));
                if (holds && (best == null || room.Length > best.Value.Room.Length)) best = (room, f);
            }
        return best;
    }

    /// <summary>Whether code in namespace <paramref name="from"/> may use a type of namespace <paramref name="to"/>.</summary>
    public static bool Allows(string from, string to)
    {
        if (RoomOf(from) is not { } a || RoomOf(to) is not { } b) return false;
        if (a.Room == b.Room) return true;
        return b.Floor < a.Floor || (b.Floor == a.Floor && All[a.Floor].Open);
    }
}
