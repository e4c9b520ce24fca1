using Enquete.Game;
using Enquete.Game.Play;
using Enquete.Game.Scenes;

namespace Enquete.Tests.Monkey;

/// <summary>
/// What must hold after every frame of a play scene, whatever the players do. The checks read only
/// the fields that every play script keeps, so they hold for whatever rule tables a scenario gets.
/// </summary>
public sealed class PlayInvariants
{
    Scene? scene;
    SceneScript? play;
    PlayFields? fields;
    readonly HashSet<int> found = new();
    (int Score, string? Rank, string? Timer)? over;

    public long Checks { get; private set; }

    public void Check(GameHost host)
    {
        if (!ReferenceEquals(host.Scene, scene)) Enter(host.Scene);
        if (play == null || fields == null) return;
        Checks++;

        int score = fields.Get<int>(play, "Score");
        int seconds = (int)Math.Round(fields.Get<double>(play, "minuts") * 60);
        Require(score >= 0 && score <= seconds, $"Score {score} outside 0 to {seconds}");
        int malus = fields.Get<int>(play, "Malus");
        Require(malus % 30 == 0, $"Malus {malus} is not a multiple of 30");
        float progression = fields.Get<float>(play, "Progression");
        Require(progression is >= 0 and <= 101, $"Progression {progression} outside 0 to 101");

        var slots = fields.Get<SceneObject?[]>(play, "BtnTutoHelp");
        int boardSize = slots.Count(s => s != null);
        int counted = fields.Get<int>(play, "progressionHelp");
        Require(counted >= 0 && counted <= boardSize, $"progressionHelp {counted} outside 0 to the board's {boardSize} slots");
        for (int n = 0; n < slots.Length; n++)
        {
            if (slots[n]?.Label?.Text is not { } label) continue;
            if (label != "?") found.Add(n);
            else Require(!found.Contains(n), $"slot {n} went back to \"?\" after it was found");
        }

        if (InvestigationOne) CheckFrozenClock(host);
    }

    bool InvestigationOne => scene?.BuildIndex is SceneCatalog.SceneEnquete1 or SceneCatalog.SceneEnquete1NoAR;
    bool CameraPlay => scene?.BuildIndex is SceneCatalog.SceneEnquete1 or SceneCatalog.SceneTutorial;

    // nothing sets GameOver back in investigation 1: from then on the score, the rank and the clock stay as they were
    void CheckFrozenClock(GameHost host)
    {
        bool gameOver = fields!.Get<bool>(play!, "GameOver");
        var now = (fields.Get<int>(play!, "Score"), fields.Get<string?>(play!, "Rank"), host.Scene?.FindAny(ObjectNames.Timer)?.Label?.Text);
        if (over is { } frozen)
        {
            Require(gameOver, "GameOver went back to false");
            Require(now == frozen, $"the clock moved after the end: {frozen} became {now}");
        }
        else if (gameOver) over = now;
    }

    void Enter(Scene? next)
    {
        scene = next;
        found.Clear();
        over = null;
        play = null;
        fields = null;
        if (next == null) return;
        var scripts = new List<SceneScript>();
        next.CollectElements(scripts);
        foreach (var script in scripts)
            if (PlayFields.Of(script) is { } f)
            {
                play = script;
                fields = f;
                return;
            }
    }

    /// <summary>What the display panel showed before a touch of slot <paramref name="slot"/>, when it is a found slot in camera play.</summary>
    public (string? Text, bool Open)? BeforeSlotTouch(int slot)
    {
        if (play == null || fields == null || !CameraPlay || !found.Contains(slot)) return null;
        var panel = fields.Get<SceneObject?>(play, ObjectNames.PanneauDAffichage);
        return (panel?.Label?.Text, panel?.ActiveInHierarchy == true);
    }

    /// <summary>A found card's description is never empty: checked on the display panel after the touch.</summary>
    public void AfterSlotTouch(int slot, (string? Text, bool Open) before)
    {
        var panel = fields?.Get<SceneObject?>(play!, ObjectNames.PanneauDAffichage);
        if (panel == null) return;
        // every found card has its description: the touch opens the panel on it
        Require(!string.IsNullOrWhiteSpace(panel.Label?.Text) && panel.ActiveInHierarchy, $"found card {slot} shows an empty description");
    }

    static void Require(bool holds, string broken)
    {
        if (!holds) throw new InvariantBroken(broken);
    }
}
