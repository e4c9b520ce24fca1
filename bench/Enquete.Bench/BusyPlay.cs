using Enquete.Game;
using Enquete.Game.Automation;
using Enquete.Platform.Timing;

namespace Enquete.Bench;

/// <summary>
/// A play scene brought into a busy state the way a player would, by a scripted session (clicks,
/// cards shown, the scan button held, typing): the scripts are driven only through their buttons
/// and the session's commands. The host is kept for the benchmark's own frames.
/// </summary>
public static class BusyPlay
{
    /// <summary>The four play scripts, each in a state that makes its frame work.</summary>
    public static readonly IReadOnlyDictionary<string, string> Scripts = new Dictionary<string, string>
    {
        // the evidence board open: the benchmark drags a finger across it
        ["Enq1NoAR board drag"] = """
            start 3
            frames 10
            click BoutonPreuves
            frames 10
            """,
        // the base card and two evidence cards in view, the reticle on the wallet, the scan button held
        ["Enq1 scan held"] = """
            start 2
            frames 5
            track Mission0 Tracking
            track Mission7 Tracking
            track Mission12 Tracking
            aim Portefeuille
            down BoutonScan
            frames 10
            """,
        // the search keyboard open with a word typed
        ["Tuto keyboard open"] = """
            start 4
            frames 5
            track Tuto0 Tracking
            click BoutonRecherche
            type "fil rouge"
            frames 5
            """,
        // the benchmark holds a finger on the gift box
        ["TutoNoAR touch held"] = """
            start 5
            frames 10
            """,
    };

    /// <summary>A headless game started in the scene of this build index, no frame run yet.</summary>
    public static GameHost Started(int buildIndex)
    {
        var host = new GameHost(new SimulatedWallClock());
        host.Start(buildIndex);
        return host;
    }

    /// <param name="saves">The save store the game runs with, as the launcher gives one; null: none.</param>
    public static GameHost Start(string script, Enquete.Game.Saving.SaveStore? saves = null)
    {
        var driver = new KeepingDriver();
        int code = SessionRunner.Run(new StringReader(script), null, driver, TextWriter.Null, Console.Error, clock => new GameHost(clock, saves));
        if (code != 0 || driver.Host == null) throw new InvalidOperationException($"the busy state's script failed ({code})");
        return driver.Host;
    }

    /// <summary>Headless frames, as the session runner's own driver, keeping the game it ran.</summary>
    sealed class KeepingDriver : ISessionDriver
    {
        public GameHost? Host;
        readonly HeadlessDriver headless = new();

        public bool Windowed => false;

        public void RunFrame(GameHost host, float deltaTime)
        {
            Host = host;
            host.Frame(deltaTime);
        }

        public void SaveShot(string path) => throw new InvalidOperationException("no window");

        public Enquete.Game.Table.HandTray? Tray(GameHost host) => headless.Tray(host);
    }

    /// <summary>The session's simulated clock, to make the countdown tick.</summary>
    public static SimulatedWallClock Clock(GameHost host) =>
        host.Context.Clock as SimulatedWallClock ?? throw new InvalidOperationException("not a headless session");
}
