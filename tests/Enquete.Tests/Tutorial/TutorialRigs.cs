using Enquete.Game.Play;
using Enquete.Game.Scenarios.Tutorial;
using Enquete.Platform.Keyboard;
using Enquete.Tests.Play;

namespace Enquete.Tests.Tutorial;

/// <summary>The two tutorial rigs, past their first guidance, and the moves of a player in each.</summary>
internal static class TutorialRigs
{
    /// <summary>The camera tutorial once the base card has been seen and put away, the scan ray hitting nothing.</summary>
    public static PlayRig<ScriptTutorial> Camera()
    {
        var rig = Rigs.Tutorial();
        rig.Place(PlayRig<ScriptTutorial>.Target, new Vector3(0, 50, 0));
        rig.Flags[0] = true;
        rig.Frame();
        rig.Flags[0] = false;
        rig.Frame();
        return rig;
    }

    public static PlayRig<ScriptTutorialNoAR> NoCamera()
    {
        var rig = Rigs.TutorialNoAR();
        rig.Frame();
        return rig;
    }

    /// <summary>These cards held up to the camera, the scan button held until the scan completes, then the cards put away.</summary>
    public static void Scan(PlayRig<ScriptTutorial> rig, params int[] cards)
    {
        Array.Clear(rig.Flags);
        foreach (var k in cards) rig.Flags[k] = true;
        rig.Script.BtnScanDown();
        // held until the scan completes (the button lets go by itself), however long a frame is
        for (int i = 0; i < 600 && rig.Script.Play.ActifButtonEnquete; i++) rig.Frame();
        Assert.False(rig.Script.Play.ActifButtonEnquete, "the scan never completed");
        Array.Clear(rig.Flags);
        rig.Frame();
    }

    /// <summary>These slots found (as a discovery would have them), then counted by the board.</summary>
    public static void Found(IPlayRig rig, params int[] slots)
    {
        foreach (var n in slots) rig.Board.Reveal(n);
        rig.Frame();
    }

    /// <summary>The board opened, these slots selected on it, then validated.</summary>
    public static void Associate(PlayRig<ScriptTutorialNoAR> rig, params int[] slots)
    {
        rig.Script.BtnIndiceMenu(true);
        foreach (var n in slots) rig.Script.BtnHelpCardTuto(n);
        rig.Script.ValidateTheNewCard();
        rig.Frame();
    }

    /// <summary>The search bar opened, this text typed and validated.</summary>
    public static void Search(IPlayRig rig, TutorialScript script, string text)
    {
        script.OpenKeyBoard();
        var keyboard = rig.Context.Keyboard.Current!;
        keyboard.Text = text;
        keyboard.Status = KeyboardStatus.Done;
        rig.Frame();
    }

    public static string Panel(IPlayRig rig) => rig.LabelOf(ObjectNames.PanneauDAffichage).Text;
}
