/*
 * Pins the names, the order and the starting values of the play scripts' fields, which PlayFields
 * reads by name. The constants hold runs of names that several scripts share, and Orders joins
 * them into one expected list for each script. The scripts are created on their own, without a
 * scene, so the values checked are those their constructors leave.
 */
using Enquete.Game.Play;
using Enquete.Game.Scenarios.Investigation1;
using Enquete.Game.Scenarios.Tutorial;

namespace Enquete.Tests.Play;

/// <summary>The state snapshot and the scene bindings read the play scripts' fields by name, in the scripts' declared order.</summary>
public class ScriptFieldsTests
{
    /// <summary>
    /// Each constant is a run of names in declared order, parted by single spaces because the test
    /// splits on them; a double space would add an empty name. A change to one alters the expected
    /// order of each script that uses it.
    /// </summary>
    const string Clock = "SecurityPauseOption TimerEnd PauseTimeBegin PauseTimeEnd minuts ScoreMenu TextScore GameOver ScoreFinal Score Malus TimeUp HintPaid";
    const string Board = "MenuAide TextProgressionHelpTutorial HideHandleSliderHelp NotificationButton Contenant PrefabTutorial";
    const string Slots = "BtnTutoHelp SelectCardHelp NotificationTutorial NoRepeatHelp progressionHelp";
    const string Case = "Cachette PhoneLight Planche A B C D E F G H I J K L M PasswordText Phone TimerPhone Clavier";
    const string Gauges = "ScanObjectDetected ScanNumberObjectDetected ScanNumberObjectAvancement";
    const string Guides = "Avancement1Tuto AvancementButtonSearchTuto Avancement2Tuto Progression TimerBomb";
    const string Menus = "MenuOptions PanneauDAffichage MenuAskForGoodEnd YouWantContinue";

    /// <summary>
    /// The two NoAR lists have no Detection, arCamera or gauge fields but do have
    /// NumberOfCardForFind, so a field added to one variant does not belong in the other by
    /// default.
    /// </summary>
    public static TheoryData<Type, string> Orders => new()
    {
        { typeof(ScriptEnquete1), $"HaveYouTheSix GoodEnd QuestionNumber ErrorQuestion NoRepeatBonusEnd {Case} Detection Progression {Clock} Bonus Rank {Board} {Slots} arCamera ActifButtonEnquete ProgressSearchClue ScanBegin ScanPourcentage {Gauges} SceneDeCrime NumberOfDetectedCard QuestionMenu {Menus}" },
        { typeof(ScriptEnquete1NoAR), $"GoodEnd QuestionNumber ErrorQuestion NoRepeatBonusEnd {Case} Progression {Clock} Bonus Rank {Board} NumberOfCardForFind {Slots} ProgressSearchClue ScanBegin ScanPourcentage QuestionMenu {Menus}" },
        { typeof(ScriptTutorial), $"Clavier Detection AvancementTuto {Guides} {Clock} Rank {Board} {Slots} arCamera ActifButtonEnquete ProgressSearchClue ScanBegin ScanPourcentage {Gauges} Bombe Gift NumberOfDetectedCard {Menus}" },
        { typeof(ScriptTutorialNoAR), $"Clavier {Guides} {Clock} Rank {Board} NumberOfCardForFind {Slots} ProgressSearchClue ScanBegin ScanPourcentage Bombe Gift {Menus}" },
    };

    [Theory]
    [MemberData(nameof(Orders))]
    public void The_fields_come_in_their_order(Type script, string order)
    {
        var play = (IPlayScript)Activator.CreateInstance(script)!;
        Assert.Equal(order.Split(' '), play.FieldOrder);
        // every name of the list is a field of the script or of the state it shares
        Assert.Equal(play.FieldOrder.Count, PlayFields.All(play).Count());
    }

    /// <summary>
    /// The slot arrays are one longer than the number of cards in the built scenes: 57 for 56 cards
    /// and 13 for 12. The tutorial scripts also differ in starting with GameOver already true.
    /// </summary>
    [Theory]
    [InlineData(typeof(ScriptEnquete1), 60.0, false, 57)]
    [InlineData(typeof(ScriptEnquete1NoAR), 60.0, false, 57)]
    [InlineData(typeof(ScriptTutorial), 15.0, true, 13)]
    [InlineData(typeof(ScriptTutorialNoAR), 15.0, true, 13)]
    public void Each_script_starts_with_its_countdown_and_board_size(Type script, double minutes, bool gameOver, int slots)
    {
        var instance = (IPlayScript)Activator.CreateInstance(script)!;
        // Looks the value up by name wherever it is kept, so moving a field between the script and
        // its shared state does not disturb these checks.
        object? Value(string name) => PlayFields.Get(instance, name);
        Assert.Equal(minutes, Value("minuts"));
        Assert.Equal(gameOver, Value("GameOver"));
        foreach (var array in new[] { "BtnTutoHelp", "SelectCardHelp", "NotificationTutorial", "NoRepeatHelp" })
            Assert.Equal(slots, ((Array)Value(array)!).Length);
        Assert.Null(Value("Rank"));
        Assert.Null(Value("Clavier"));
    }
}
