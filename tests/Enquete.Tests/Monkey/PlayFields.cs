using System.Reflection;
using Enquete.Game.Automation;

namespace Enquete.Tests.Monkey;

/// <summary>The fields every play script keeps, found once per script class as the snapshot finds them.</summary>
public sealed class PlayFields
{
    static readonly Dictionary<Type, PlayFields?> known = new();

    readonly Dictionary<string, FieldInfo> fields = new();

    PlayFields(Type type, string[] names)
    {
        foreach (var name in names)
            fields[name] = ScriptFields.Find(type, name) ?? throw new InvalidOperationException($"{type.Name} shows no field {name}");
    }

    static readonly string[] Names = ["Score", "Malus", "Progression", "progressionHelp", "minuts", "GameOver", "Rank", "BtnTutoHelp", "PanneauDAffichage"];

    /// <summary>The fields of a play script: a script with an evidence board. Null for any other script.</summary>
    public static PlayFields? Of(Type type)
    {
        if (!known.TryGetValue(type, out var found))
            known[type] = found = ScriptFields.Find(type, "BtnTutoHelp") == null ? null : new PlayFields(type, Names);
        return found;
    }

    public T Get<T>(SceneScript script, string name) => (T)fields[name].GetValue(script)!;

    public object? Raw(SceneScript script, string name) => fields[name].GetValue(script);
}
