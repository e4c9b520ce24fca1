using Enquete.Game;
using Enquete.Game.Automation;
using Enquete.Game.Shell;
using Enquete.Platform.Timing;
using Enquete.Tests.Monkey;
using Enquete.Tests.Shell;

namespace Enquete.Tests.Desktop;

/// <summary>The UI renderer's frames in the hidden window of the test process.</summary>
[Collection(ShellCollection.Name)]
public sealed class UiRendererTests
{
    [WindowTheory]
    [InlineData("frames 1")]
    [InlineData("click BoutonPreuves")]
    [InlineData("click OuvrirPanneau")]
    public void A_steady_frame_of_the_ui_lays_its_layer_down_and_allocates_nothing(string opened) => HiddenWindow.Run(() =>
    {
        using var rig = new UiWindowRig(every: 0);
        ScriptScene.NoRepeatPresentation = false;
        var host = new GameHost(new SimulatedWallClock());
        var session = new LiveSession(host, new MonkeyDriver(new PlayInvariants(), rig.Draw));
        foreach (var line in new[] { "start 3", "frames 3", "click FermerDossier", "frames 5", opened, "frames 5" }) session.Run(line);
        // the countdown stands still between two of its seconds: frames within one are steady
        int steady = 0;
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 20; i++)
        {
            rig.Draw(host);
            if (rig.Steady) steady++;
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(20, steady);
        Assert.Equal(0, allocated);
    });
}
