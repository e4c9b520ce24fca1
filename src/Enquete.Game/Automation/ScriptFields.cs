using System.Collections;
using System.Globalization;
using System.Reflection;
using Enquete.Game.Play;

namespace Enquete.Game.Automation;

/// <summary>
/// A script's fields as the snapshot shows them: numbers, bools, strings, date-times, enums,
/// scene objects and elements (by their object's name), and arrays or lists of those. Other fields
/// (helpers, tables, delegates) are left out. Auto-properties appear under their property's name.
/// </summary>
internal static class ScriptFields
{
    public const string DateFormat = "yyyy-MM-ddTHH:mm:ss.fff";

    const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    const BindingFlags Static = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Writes the script's fields as the members of the open object.</summary>
    public static void Write(JsonWriter json, SceneScript script)
    {
        if (script is IPlayScript play)
        {
            // a play script keeps some of its fields in the state it shares; its list gives their order
            foreach (var (name, holder, field) in PlayFields.All(play))
            {
                if (!IsShown(field.FieldType)) continue;
                json.Name(name);
                WriteValue(json, field.GetValue(holder));
            }
            return;
        }
        var seen = new HashSet<string>();
        foreach (var (name, field) in Fields(script.GetType()))
        {
            if (!IsShown(field.FieldType) || !seen.Add(name)) continue;
            json.Name(name);
            WriteValue(json, field.GetValue(field.IsStatic ? null : script));
        }
    }

    /// <summary>The fields of the game's own classes, base class first, with the names used in the code.</summary>
    static IEnumerable<(string Name, FieldInfo Field)> Fields(Type type)
    {
        var levels = new List<Type>();
        for (var t = type; t != null && t != typeof(SceneScript); t = t.BaseType) levels.Add(t);
        for (int i = levels.Count - 1; i >= 0; i--)
        {
            var t = levels[i];
            foreach (var f in t.GetFields(Instance))
                if (CodeName(f) is { } name) yield return (name, f);
            // class-wide state such as a flag that lives for the whole run; constants and tables are not state
            foreach (var f in t.GetFields(Static))
                if (!f.IsLiteral && !f.IsInitOnly && CodeName(f) is { } name
                    && (f.IsPublic || t.GetProperty(name, Static)?.GetMethod?.IsPublic == true))
                    yield return (name, f);
        }
    }

    static string? CodeName(FieldInfo f)
    {
        var name = f.Name;
        if (!name.StartsWith('<')) return name;
        int end = name.IndexOf(">k__BackingField", StringComparison.Ordinal);
        return end > 1 ? name[1..end] : null;
    }

    static bool IsShown(Type t)
    {
        t = Nullable.GetUnderlyingType(t) ?? t;
        if (IsScalar(t) || IsReference(t)) return true;
        if (t.IsArray) return IsShown(t.GetElementType()!);
        return t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>) && IsShown(t.GetGenericArguments()[0]);
    }

    static bool IsScalar(Type t) =>
        t.IsPrimitive && t != typeof(char) && t != typeof(IntPtr) && t != typeof(UIntPtr)
        || t == typeof(decimal) || t == typeof(string) || t == typeof(DateTime) || t.IsEnum;

    static bool IsReference(Type t) => typeof(SceneObject).IsAssignableFrom(t) || typeof(Element).IsAssignableFrom(t);

    static void WriteValue(JsonWriter json, object? value)
    {
        switch (value)
        {
            case null: json.Null(); break;
            case string s: json.String(s); break;
            case bool b: json.Bool(b); break;
            case float f: json.Number(f); break;
            case double d: json.Number(d); break;
            case decimal m: json.Number(m); break;
            case ulong u: json.Number(u); break;
            case DateTime dt: json.String(dt.ToString(DateFormat, CultureInfo.InvariantCulture)); break;
            case Enum e: json.String(e.ToString()); break;
            case SceneObject o: json.String(o.Name); break;
            case Element el: json.String(el.Owner?.Name); break;
            case IList list:
                json.StartArray();
                foreach (var item in list) WriteValue(json, item);
                json.EndArray();
                break;
            default: json.Int(Convert.ToInt64(value, CultureInfo.InvariantCulture)); break;
        }
    }
}
