/*
 * Checks that the compiled assemblies keep to the layering in Floors. The uses TypeReferences
 * reads from them are gathered once, in static fields the tests share, and each is put to
 * Floors.Allows. The remaining tests guard that check: every namespace must have a room, the
 * reader must find uses known to exist, and Floors must answer sample pairs as expected.
 */
using Enquete.Desktop.Launch;
using Enquete.Game;

namespace Enquete.Tests.Architecture;

/// <summary>The arrows between rooms point one way: down the floors of <see cref="Floors"/>.</summary>
public class ArrowTests
{
    static readonly string[] Assemblies =
    [
        typeof(Engine).Assembly.Location,
        typeof(GameHost).Assembly.Location,
        typeof(CommandLine).Assembly.Location,
    ];

    /// <summary>
    /// Static fields are initialised in textual order, so this must stay below Assemblies, which
    /// would still be null here otherwise.
    /// </summary>
    static readonly List<TypeReferences.Use> Uses = Assemblies.SelectMany(TypeReferences.In).ToList();

    [Fact]
    public void No_room_uses_a_room_above_it_or_beside_it()
    {
        // Groups by namespace pair, so a wrong arrow gives one line with up to four distinct
        // examples however often it occurs. The ordinal sort keeps the message the same on each
        // run.
        var back = Uses.Where(u => !Floors.Allows(u.From, u.To))
            .GroupBy(u => (u.From, u.To))
            .Select(g => $"{g.Key.From} → {g.Key.To} ({string.Join(", ", g.Select(u => u.FromType + " uses " + u.ToType).Distinct().Take(4))})")
            .Order(StringComparer.Ordinal)
            .ToList();
        Assert.True(back.Count == 0, "arrows that point back:\n" + string.Join("\n", back));
    }

    [Fact]
    public void Every_namespace_has_a_room()
    {
        var homeless = Assemblies.SelectMany(TypeReferences.Namespaces).Where(n => Floors.RoomOf(n) == null);
        Assert.Empty(homeless);
    }

    // the check above passes on an assembly read as empty: these arrows exist, one of each kind of use
    [Theory]
    [InlineData("Enquete.Game.Scenarios.Tutorial", "Enquete.Game.Recognition", "TrackedImageExtendedInfoManagerTutorial", "CardDetector")] // base type
    [InlineData("Enquete.Game.Table", "Enquete.Game.Play", "CardHand", "CardNames")]                                                     // field
    [InlineData("Enquete.Game.Shell", "Enquete.Game.Play", "ScriptScene", "IPanelHost")]                                                  // interface
    [InlineData("Enquete.Desktop.Input", "Enquete.Platform.Elements", "ScanKey", "Button")]                                               // method body
    public void The_reader_sees_every_kind_of_use(string from, string to, string fromType, string toType) =>
        Assert.Contains(new TypeReferences.Use(from, to, fromType, toType), Uses);

    /// <summary>
    /// Worked through Floors.All, counted from 0: Scenes.Sets and Shell share floor 6, which is
    /// open, so the use passes; Table and Recognition share floor 4, which is closed, so it fails.
    /// Scenarios.Tutorial on 5 may not reach up to Saving on 6.
    /// </summary>
    [Theory]
    [InlineData("Enquete.Desktop.Markers", "Enquete.Game.Scenarios", true)]
    [InlineData("Enquete.Game.Scenes.Sets", "Enquete.Game.Shell", true)]   // an open floor
    [InlineData("Enquete.Game.Play", "Enquete.Game.Faces.Drawing", true)]
    [InlineData("Enquete.Game.Play", "Enquete.Game.Recognition", false)]
    [InlineData("Enquete.Game.Table", "Enquete.Game.Recognition", false)]  // rooms beside each other
    [InlineData("Enquete.Game.Scenarios.Tutorial", "Enquete.Game.Saving", false)]
    [InlineData("Enquete.Game.Elsewhere", "Enquete.Platform", false)]      // the game's own room holds no other
    public void A_use_is_allowed_only_down_the_floors(string from, string to, bool allowed) =>
        Assert.Equal(allowed, Floors.Allows(from, to));
}
