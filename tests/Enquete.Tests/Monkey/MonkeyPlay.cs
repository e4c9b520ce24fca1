using System.Text.RegularExpressions;
using Enquete.Game;
using Enquete.Game.Automation;
using Enquete.Game.Shell;
using Enquete.Platform.Timing;

namespace Enquete.Tests.Monkey;

/// <summary>
/// One seeded game of random play from a start scene, through the scripted-session layer, until a
/// number of frames has run, with a save store as the launcher gives one (so the menus offer to resume,
/// and whatever is saved must read back). Every line played is kept, so a failure hands back the
/// script that plays the same game again.
/// </summary>
public static partial class MonkeyPlay
{
    [GeneratedRegex(@"^click BtnAidePreuve(\d+)$")]
    private static partial Regex SlotClick();

    /// <summary>Plays; returns the frames run and the script played, or throws a <see cref="MonkeyFailure"/>.</summary>
    /// <param name="drawn">called after each frame (the game drawn as the window draws it); null: headless only</param>
    public static (long Frames, string Script) Run(int seed, int startScene, long frames, Action<GameHost>? drawn = null)
    {
        // as in a fresh process: the presentation flag is the one state that outlives a scene
        ScriptScene.NoRepeatPresentation = false;
        var invariants = new PlayInvariants();
        var driver = new MonkeyDriver(invariants, drawn);
        using var saves = new MonkeySaves();
        var host = new GameHost(new SimulatedWallClock(), saves.Store);
        var session = new LiveSession(host, driver);
        var moves = new MonkeyMoves(new Random(seed));
        var script = new List<string>();
        try
        {
            Play(session, script, $"start {startScene}");
            Play(session, script, "frames 1");
            while (driver.Frames < frames)
            {
                var line = moves.Next(host);
                long before = driver.Frames;
                var slot = SlotClick().Match(line) is { Success: true } m ? int.Parse(m.Groups[1].Value) : -1;
                var panel = slot >= 0 ? invariants.BeforeSlotTouch(slot) : null;
                try
                {
                    Play(session, script, line);
                }
                // a line the session refuses before it runs anything leaves the game as it was (a card behind the camera)
                catch (ScriptError e) when (driver.Frames == before)
                {
                    script[^1] = $"# refused ({e.Message}): {line}";
                    continue;
                }
                if (panel is { } shown) invariants.AfterSlotTouch(slot, shown);
            }
            saves.CheckReadable();
            return (driver.Frames, string.Join("\n", script) + "\n");
        }
        catch (Exception e) when (e is not MonkeyFailure)
        {
            throw new MonkeyFailure(seed, startScene, driver.Frames, e, script);
        }
    }

    static void Play(LiveSession session, List<string> script, string line)
    {
        script.Add(line);
        session.Run(line);
    }
}
