/*
 * Drives a TouchInput directly, with no engine around it: SetPointer and PressBack hand in raw
 * input, and each BeginFrame turns it into the touch phase or key state that one frame reads.
 */
using Enquete.Platform.Input;

namespace Enquete.Tests.Platform;

public class TouchInputTests
{
    [Fact]
    public void A_finger_goes_through_Began_Stationary_Moved_and_Ended_once_then_is_gone()
    {
        var input = new TouchInput();
        var seen = new List<(TouchPhase, Vector2, Vector2)>();
        void Frame()
        {
            input.BeginFrame();
            if (input.TouchCount > 0) seen.Add((input.GetTouch(0).Phase, input.GetTouch(0).Position, input.GetTouch(0).DeltaPosition));
        }

        input.SetPointer(true, new Vector2(10, 20));
        Frame();
        Frame();
        input.SetPointer(true, new Vector2(15, 18));
        Frame();
        // The lift is reported at (99, 99), yet the Ended touch is expected at (15, 18) with no
        // delta: a release keeps the last held position.
        input.SetPointer(false, new Vector2(99, 99));
        Frame();
        Frame();

        Assert.Equal(
            [
                (TouchPhase.Began, new Vector2(10, 20), Vector2.Zero),
                (TouchPhase.Stationary, new Vector2(10, 20), Vector2.Zero),
                (TouchPhase.Moved, new Vector2(15, 18), new Vector2(5, -2)),
                (TouchPhase.Ended, new Vector2(15, 18), Vector2.Zero),
            ],
            seen);
        Assert.Equal(0, input.TouchCount);
    }

    [Fact]
    public void The_back_key_is_down_for_one_frame()
    {
        var input = new TouchInput();
        input.PressBack();
        input.BeginFrame();
        Assert.True(input.BackKeyDown);
        // No second PressBack comes before this frame, so the key must have cleared by itself.
        input.BeginFrame();
        Assert.False(input.BackKeyDown);
    }
}
