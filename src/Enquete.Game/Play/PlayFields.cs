using System.Reflection;

namespace Enquete.Game.Play;

/// <summary>
/// The runs of fields every play script shares, in the order they are declared, and the look-up of a
/// field by name among a script's holders: what the scene binds, the snapshot shows and a test reads.
/// </summary>
internal static class PlayFields
{
    public static readonly string[] Clock =
        ["SecurityPauseOption", "TimerEnd", "PauseTimeBegin", "PauseTimeEnd", "minuts", ObjectNames.ScoreMenu, ObjectNames.TextScore, "GameOver", "ScoreFinal", "Score", "Malus", "TimeUp", "HintPaid"];
    public static readonly string[] Board =
        [ObjectNames.MenuAide, ObjectNames.TextProgressionHelpTutorial, "HideHandleSliderHelp", ObjectNames.NotificationButton, ObjectNames.Contenant, ObjectNames.PrefabTutorial];
    public static readonly string[] Slots = ["BtnTutoHelp", "SelectCardHelp", "NotificationTutorial", "NoRepeatHelp", "progressionHelp"];
    public static readonly string[] CameraScan = ["arCamera", "ActifButtonEnquete", "ProgressSearchClue", ObjectNames.ScanBegin, ObjectNames.ScanPourcentage];
    public static readonly string[] TouchScan = ["ProgressSearchClue", ObjectNames.ScanBegin, ObjectNames.ScanPourcentage];
    public static readonly string[] Gauges = [ObjectNames.ScanObjectDetected, ObjectNames.ScanNumberObjectDetected, ObjectNames.ScanNumberObjectAvancement];
    public static readonly string[] Menus = [ObjectNames.MenuOptions, ObjectNames.PanneauDAffichage, ObjectNames.MenuAskForGoodEnd, ObjectNames.YouWantContinue];

    const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>The field of that name on the first holder that has it, or null.</summary>
    public static (object Holder, FieldInfo Field)? Find(IPlayScript script, string name)
    {
        foreach (var holder in script.FieldHolders)
            if (holder.GetType().GetField(name, Instance) is { } field) return (holder, field);
        return null;
    }

    /// <summary>The script's fields in order, each with its holder.</summary>
    public static IEnumerable<(string Name, object Holder, FieldInfo Field)> All(IPlayScript script)
    {
        foreach (var name in script.FieldOrder)
            if (Find(script, name) is var (holder, field)) yield return (name, holder, field);
    }

    public static object? Get(IPlayScript script, string name) =>
        Find(script, name) is var (holder, field) ? field.GetValue(holder) : throw new ArgumentException("no field " + name);

    public static void Set(IPlayScript script, string name, object? value)
    {
        if (Find(script, name) is not var (holder, field)) throw new ArgumentException("no field " + name);
        field.SetValue(holder, value);
    }
}
