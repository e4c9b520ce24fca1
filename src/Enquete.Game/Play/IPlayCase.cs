namespace Enquete.Game.Play;

/// <summary>What a scenario's rules act on: its own case state, and through it the play scene's shared state.</summary>
public interface IPlayCase
{
    PlayState Play { get; }

    /// <summary>A saved game has just been put back: restart what runs on its own (the plank's shaking).</summary>
    void Resumed() { }
}
