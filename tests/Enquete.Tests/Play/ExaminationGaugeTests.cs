using Enquete.Game.Play;

namespace Enquete.Tests.Play;

public class ExaminationGaugeTests
{
    static IPlayRig Rig(string script) => script switch
    {
        "ScriptEnquete1" => Rigs.Enquete1(),
        "ScriptEnquete1NoAR" => Rigs.Enquete1NoAR(),
        "ScriptTutorial" => Rigs.Tutorial(),
        _ => Rigs.TutorialNoAR(),
    };

    [Theory]
    [InlineData("ScriptEnquete1", new[] { 99f }, false)]
    [InlineData("ScriptEnquete1", new[] { 99f, 101f }, true)]
    [InlineData("ScriptEnquete1NoAR", new[] { 100f }, true)]
    // without the camera only exactly 100 turns it green; above it the bar keeps its tint
    [InlineData("ScriptEnquete1NoAR", new[] { 99f, 101f }, false)]
    [InlineData("ScriptEnquete1NoAR", new[] { 100f, 101f }, true)]
    [InlineData("ScriptTutorial", new[] { 100f }, true)]
    // the tutorial without the camera ends at 101 and is green there too
    [InlineData("ScriptTutorialNoAR", new[] { 76f, 101f }, true)]
    public void The_examination_bar_follows_the_gauge_and_turns_green_once_complete(string script, float[] steps, bool green)
    {
        var rig = Rig(script);
        foreach (var progression in steps)
        {
            rig.Set("Progression", progression);
            rig.Frame();
        }
        // a slider holds 0 to 1
        Assert.Equal(Math.Min(steps[^1] / 100, 1f), rig.Object(ObjectNames.ExaminationSceneCrime).Get<Slider>()!.Value);
        var tint = rig.Object(ObjectNames.PourcentageBarreDeProgression).Get<Image>()!.Tint;
        Assert.Equal(green ? PlayColors.ExaminationFull : PlayColors.ExaminationUnder, tint);
    }
}
