/*
 * Turns a seeded random source into script lines, one per call to Next, chosen from the state of
 * the host at that moment. Next picks a kind of move by weight, and the helpers fill in its target
 * and numbers or return null when the scene offers none. Apart from the random source, the only
 * state kept is the current scene and the cards held up to it. The lines depend on the order of
 * the random draws, so adding or removing one changes the game that a seed gives.
 */
using System.Globalization;
using Enquete.Game;
using Enquete.Game.Scenes;
using Enquete.Platform.Physics;

namespace Enquete.Tests.Monkey;

/// <summary>
/// Chooses the next script line from what the game shows now: a click on an active button, a touch,
/// a drag, typing, the back key, time passing, cards held up and taken away, a scene load.
/// </summary>
public sealed class MonkeyMoves
{
    /// <summary>
    /// Repeated entries are weights: Tracking comes up half the time, and 60 in the next table
    /// twice in six.
    /// </summary>
    static readonly string[] States = ["Tracking", "Tracking", "Limited", "None"];
    static readonly double[] Rates = [10, 24, 30, 60, 60, 144];

    readonly Random random;
    /// <summary>
    /// Names of the cards tracked in this scene and not yet untracked, each at most once; Untrack
    /// draws from it.
    /// </summary>
    readonly List<string> held = new();
    Scene? scene;

    public MonkeyMoves(Random random) => this.random = random;

    public string Next(GameHost host)
    {
        var current = host.Scene!;
        // Compared by reference, so loading the same scene again also counts as a new one.
        if (!ReferenceEquals(current, scene))
        {
            // a new scene starts with nothing held up to its camera
            scene = current;
            held.Clear();
        }
        var context = host.Context;
        // Seven times in ten the visible keyboard gets the move; otherwise play goes on behind it,
        // which tries touches and scene changes with the keyboard up.
        if (context.Keyboard.Visible && random.Next(10) < 7) return Keyboard();

        // The limits are cumulative, in thousandths: a press or release has 380 - 340 = 40
        // chances, a scene load 3. A move with no target falls back to letting frames run, so a
        // line always comes back.
        int roll = random.Next(1000);
        return roll switch
        {
            < 340 => Click(current) ?? Frames(),
            < 380 => PressOrRelease(current) ?? Frames(),
            < 480 => Touch(current) ?? Frames(),
            < 530 => $"touchxy {X(context)} {Y(context)} {random.Next(1, 40)}",
            < 610 => $"drag {X(context)} {Y(context)} {X(context)} {Y(context)} {random.Next(1, 25)}",
            < 640 => "back",
            < 680 => Advance(),
            < 780 => Frames(),
            < 880 => Track(current) ?? Frames(),
            < 920 => Untrack() ?? Frames(),
            < 950 => Aim(current) ?? Frames(),
            < 960 => $"fps {Rates[random.Next(Rates.Length)].ToString(CultureInfo.InvariantCulture)}",
            < 963 => $"load {random.Next(SceneCatalog.ScenePrincipal, SceneCatalog.SceneTutorialNoAR + 1)}",
            _ => Frames(),
        };
    }

    string Frames() => $"frames {(random.Next(5) == 0 ? random.Next(60, 400) : random.Next(1, 30))}";

    /// <summary>
    /// One draw in eight is a long wait and one a fraction under 5. The invariant culture keeps the
    /// decimal point whatever the machine's locale.
    /// </summary>
    string Advance() => random.Next(8) switch
    {
        0 => $"advance {random.Next(600, 4000)}",
        1 => $"advance {(random.NextDouble() * 5).ToString("0.###", CultureInfo.InvariantCulture)}",
        _ => $"advance {random.Next(1, 120)}",
    };

    string Keyboard() => random.Next(10) switch
    {
        < 5 => "type " + TypedTexts.Quoted(TypedTexts.Next(random)),
        < 7 => "submit",
        < 9 => "cancel",
        _ => "blur",
    };

    string? Click(Scene current) => Pick(current, o => o.Get<Button>() != null) is { } name ? "click " + name : null;

    /// <summary>
    /// Down and up are drawn independently, so a release may come without a press, and a press may
    /// never be released.
    /// </summary>
    string? PressOrRelease(Scene current) =>
        Pick(current, o => o.Get<Button>() != null) is { } name ? (random.Next(2) == 0 ? "down " : "up ") + name : null;

    /// <summary>
    /// Needs a main camera as well as an active object with a collider; one touch in four is a long
    /// one, of 60 to 399.
    /// </summary>
    string? Touch(Scene current) =>
        current.MainCamera != null && Pick(current, o => o.Get<Collider>() != null) is { } name
            ? $"touch {name} {(random.Next(4) == 0 ? random.Next(60, 400) : random.Next(1, 30))}" : null;

    string? Aim(Scene current) =>
        current.MainCamera != null && Pick(current, o => o.Get<Collider>() != null) is { } name ? "aim " + name : null;

    string? Track(Scene current)
    {
        // The prefix and number of cards for the two scenes where cards are tracked. Numbers start
        // at 0, so 57 gives Mission0 to Mission56; in other scenes the result is null.
        var family = current.BuildIndex switch
        {
            SceneCatalog.SceneEnquete1 => ("Mission", 57),
            SceneCatalog.SceneTutorial => ("Tuto", 11),
            _ => ((string, int)?)null,
        };
        if (family is not var (prefix, count)) return null;
        // now and then a card of the other box, or one that no box holds
        string card = random.Next(20) switch
        {
            0 => "Mission99",
            1 => prefix == "Tuto" ? "Mission28" : "Tuto3",
            _ => prefix + random.Next(count),
        };
        // A card can be tracked again in another state, so it is added only if absent; a second
        // entry would survive its untrack.
        if (!held.Contains(card)) held.Add(card);
        return $"track {card} {States[random.Next(States.Length)]}";
    }

    string? Untrack()
    {
        if (held.Count == 0) return null;
        int i = random.Next(held.Count);
        var card = held[i];
        held.RemoveAt(i);
        return "untrack " + card;
    }

    /// <summary>
    /// Collects names and not objects, because a script line can only name its target. A name borne
    /// by several matching objects is listed once for each, and so is drawn more often.
    /// </summary>
    string? Pick(Scene current, Func<SceneObject, bool> kind)
    {
        var names = new List<string>();
        foreach (var o in current.AllObjects())
            if (o.ActiveInHierarchy && kind(o)) names.Add(o.Name);
        return names.Count == 0 ? null : TypedTexts.Word(names[random.Next(names.Count)]);
    }

    /// <summary>
    /// The range is the screen size widened by 5% at each end: for a width of 1280, from -64 to
    /// 1344.
    /// </summary>
    string X(PlatformContext context) => Coordinate(context.Display.Size.X);
    string Y(PlatformContext context) => Coordinate(context.Display.Size.Y);

    // mostly on the screen, sometimes just off it
    string Coordinate(float size) =>
        ((float)(random.NextDouble() * size * 1.1 - size * 0.05)).ToString("0.#", CultureInfo.InvariantCulture);
}
