namespace Enquete.Desktop.Input;

/// <summary>
/// What the game's first finger does frame by frame, from what the mouse button did between two
/// frames. A click whose press and release both fall between two frames still shows as down for
/// one frame and up in the next, and several such clicks follow one another, one frame each way,
/// so none is lost however quick the player or the touchpad.
/// </summary>
public sealed class PressQueue
{
    // the changes the game has still to see, oldest first; a few at most
    readonly Queue<bool> pending = new(8);
    bool buttonDown;   // the button as last reported
    bool last;         // what the game will see once the queue has run out

    /// <summary>Whether the finger is down this frame.</summary>
    public bool Down { get; private set; }

    /// <summary>Whether the finger went down in this frame.</summary>
    public bool Began { get; private set; }

    /// <param name="presses">how often the button went down since the last frame</param>
    /// <param name="down">whether it is down now</param>
    public void Next(int presses, bool down)
    {
        bool wasDown = buttonDown;
        buttonDown = down;
        // a release ends the hold the game knows of; each press but a last one still held is a click of its own
        bool holdEnds = wasDown && (!down || presses > 0);
        bool holdStarts = down && (presses > 0 || !wasDown);
        int clicks = Math.Max(0, presses - (holdStarts && presses > 0 ? 1 : 0));
        if (holdEnds) Push(false);
        for (int i = 0; i < clicks; i++)
        {
            Push(true);
            Push(false);
        }
        if (holdStarts) Push(true);

        bool before = Down;
        if (pending.Count > 0) Down = pending.Dequeue();
        Began = Down && !before;
    }

    void Push(bool state)
    {
        if (state == last) return;
        last = state;
        pending.Enqueue(state);
    }
}
