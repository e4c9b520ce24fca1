using Enquete.Game;
using Enquete.Game.Automation;
using Enquete.Game.Shell;
using Enquete.Platform.Elements;
using Enquete.Platform.Timing;
using Enquete.Tests.Monkey;
using Enquete.Tests.Shell;

namespace Enquete.Tests.Play;

/// <summary>
/// The game's frames while something moves allocate nothing: a finger dragging the evidence board
/// up and down its slots or held on it (the tutorial's twelve slots fit without scrolling), and the
/// countdown turning over its seconds.
/// </summary>
[Collection(ShellCollection.Name)]
public class FrameAllocationTests
{
    public enum Gesture { Drag, Hold, None }

    [Theory]
    [InlineData(3, Gesture.Drag)]
    [InlineData(3, Gesture.Hold)]
    [InlineData(3, Gesture.None)]
    [InlineData(5, Gesture.Hold)]
    [InlineData(5, Gesture.None)]
    public void A_frame_of_the_open_board_allocates_nothing(int scene, Gesture gesture)
    {
        ScriptScene.NoRepeatPresentation = false;
        var clock = new SimulatedWallClock();
        var host = new GameHost(clock);
        var session = new LiveSession(host, new MonkeyDriver(new PlayInvariants()));
        foreach (var line in new[] { $"start {scene}", "frames 3", "back", "frames 3", "click BoutonPreuves", "frames 3" }) session.Run(line);
        var size = host.Context.Display.Size;
        var input = host.Context.Input;
        var at = new Vector2(size.X * 0.45f, size.Y * 0.3f);
        // frames of a fiftieth of a second: the countdown turns over a second every fifty
        void Frame(int i)
        {
            if (gesture == Gesture.Drag) at.Y = size.Y * (0.3f + 0.4f * MathF.Abs(MathF.Sin(i * 0.05f)));
            if (gesture != Gesture.None) input.SetPointer(true, at);
            clock.Advance(0.02);
            host.Frame(0.02f);
        }
        var bar = host.Scene!.FindAny("Grille")!.Get<ScrollView>()!.Scrollbar!;
        var seen = new float[10];
        for (int i = 0; i < 60; i++) Frame(i);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 60; i < 260; i++)
        {
            Frame(i);
            if (i % 20 == 0) seen[(i - 60) / 20] = bar.Value;
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(0, allocated);
        // the finger did scroll the board (and only when it moved)
        Assert.Equal(gesture == Gesture.Drag, seen.Distinct().Count() > 1);
    }
}
