using Enquete.Game.Table;

namespace Enquete.Game.Automation;

/// <summary>
/// What runs the frames of a scripted session: headless (as fast as possible, simulated clock) or
/// the desktop window (real pace, screenshots).
/// </summary>
public interface ISessionDriver
{
    /// <summary>Whether frames are shown in a window (real clock, <see cref="SaveShot"/> available).</summary>
    bool Windowed { get; }

    /// <summary>Runs one frame of the game of about <paramref name="deltaTime"/> seconds.</summary>
    void RunFrame(GameHost host, float deltaTime);

    /// <summary>Saves a PNG of what the window shows now.</summary>
    void SaveShot(string path);

    /// <summary>The card tray that the players see in camera play (null in other scenes), for <c>tray CARD</c> and the snapshot.</summary>
    HandTray? Tray(GameHost host);
}
