using System.Reflection;
using Enquete.Game.Play;

namespace Enquete.Tests.Monkey;

/// <summary>The fields the invariants read on a play script, found once per script wherever the script keeps them.</summary>
public sealed class PlayFields
{
    static readonly string[] Names = ["Score", "Malus", "Progression", "progressionHelp", "minuts", "GameOver", "Rank", "BtnTutoHelp", ObjectNames.PanneauDAffichage];
    static readonly ConditionalWeakTableCache known = new();

    readonly Dictionary<string, (object Holder, FieldInfo Field)> fields = new();

    PlayFields(IPlayScript script)
    {
        foreach (var name in Names)
            fields[name] = Enquete.Game.Play.PlayFields.Find(script, name)
                ?? throw new InvalidOperationException($"{script.GetType().Name} shows no field {name}");
    }

    /// <summary>The fields of a play script; null for any other script.</summary>
    public static PlayFields? Of(SceneScript script) => script is IPlayScript play ? known.For(play, () => new PlayFields(play)) : null;

    public T Get<T>(SceneScript script, string name) => (T)Raw(script, name)!;

    public object? Raw(SceneScript script, string name)
    {
        var (holder, field) = fields[name];
        return field.GetValue(holder);
    }

    sealed class ConditionalWeakTableCache
    {
        readonly System.Runtime.CompilerServices.ConditionalWeakTable<IPlayScript, PlayFields> table = new();

        public PlayFields For(IPlayScript script, Func<PlayFields> make) => table.GetValue(script, _ => make());
    }
}
