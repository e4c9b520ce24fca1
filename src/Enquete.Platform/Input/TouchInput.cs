namespace Enquete.Platform.Input;

/// <summary>
/// The touches and the back key as the game sees them during one frame. Drivers (the desktop's
/// mouse, a scripted session, a test) say what the fingers are doing now; <see cref="BeginFrame"/>
/// turns that into phases: Began on the first frame down, Moved or Stationary while held, Ended in
/// the frame the finger lifts, then gone.
/// </summary>
public sealed class TouchInput
{
    public const int MaxFingers = 5;

    readonly Finger[] fingers = new Finger[MaxFingers];
    readonly Touch[] touches = new Touch[MaxFingers];
    bool backPending;
    float wheelPending;

    struct Finger
    {
        public bool Down;          // what the driver says now
        public Vector2 Position;
        public bool WasDown;       // whether the game saw it down last frame
        public Vector2 LastPosition;
        public bool Reported;      // whether it is still listed (Ended is listed once)
    }

    public int TouchCount { get; private set; }
    public bool BackKeyDown { get; private set; }

    /// <summary>A panel that answered this frame's back key keeps it from the scripts that run after it.</summary>
    public void TakeBack() => BackKeyDown = false;
    /// <summary>Mouse wheel notches this frame (down is negative).</summary>
    public float Wheel { get; private set; }

    public Touch GetTouch(int index)
    {
        if ((uint)index >= (uint)TouchCount) throw new ArgumentOutOfRangeException(nameof(index));
        return touches[index];
    }

    // ---- driver side ----

    public void SetFinger(int finger, bool down, Vector2 position)
    {
        fingers[finger].Down = down;
        if (down) fingers[finger].Position = position;
    }

    public void SetPointer(bool down, Vector2 position) => SetFinger(0, down, position);

    public void PressBack() => backPending = true;

    public void AddWheel(float notches) => wheelPending += notches;

    public bool IsFingerDown(int finger) => fingers[finger].Down;

    // ---- engine side ----

    /// <summary>Fixes this frame's touches from what the drivers said since the last frame.</summary>
    public void BeginFrame()
    {
        BackKeyDown = backPending;
        backPending = false;
        Wheel = wheelPending;
        wheelPending = 0;
        int count = 0;
        for (int i = 0; i < MaxFingers; i++)
        {
            ref var f = ref fingers[i];
            if (f.Down)
            {
                TouchPhase phase;
                Vector2 delta = Vector2.Zero;
                if (!f.WasDown) phase = TouchPhase.Began;
                else
                {
                    delta = f.Position - f.LastPosition;
                    phase = delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved;
                }
                touches[count++] = new Touch(i, phase, f.Position, delta);
                f.WasDown = true;
                f.Reported = true;
                f.LastPosition = f.Position;
            }
            else if (f.WasDown)
            {
                touches[count++] = new Touch(i, TouchPhase.Ended, f.LastPosition, Vector2.Zero);
                f.WasDown = false;
            }
        }
        TouchCount = count;
    }
}
