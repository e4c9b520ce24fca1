using System.Reflection;
using Enquete.Platform;
using Enquete.Platform.Elements;

namespace Enquete.Tests.Platform;

/// <summary>
/// Every settable property of every element the platform defines, found by reflection (so that a
/// property added later is in every table), with a fresh element to set it on and a value unlike its own.
/// </summary>
public static class ElementProperties
{
    static readonly Type[] Types = typeof(Label).Assembly.GetTypes()
        .Where(t => t.Namespace == typeof(Label).Namespace && t.IsSubclassOf(typeof(Element)) && !t.IsAbstract)
        .OrderBy(t => t.Name).ToArray();

    /// <summary>(element type, property) for every property with a setter, public or internal.</summary>
    public static IEnumerable<(Type Type, PropertyInfo Property)> All(params Type[] only) =>
        from t in Types
        where only.Length == 0 || only.Contains(t)
        from p in t.GetProperties(BindingFlags.Public | BindingFlags.Instance)
        where p.DeclaringType == t && p.GetSetMethod(nonPublic: true) is { IsPrivate: false }
        select (t, p);

    public static TheoryData<string, string> Rows(params Type[] only)
    {
        var rows = new TheoryData<string, string>();
        foreach (var (t, p) in All(only)) rows.Add(t.Name, p.Name);
        return rows;
    }

    public static Type TypeNamed(string name) => Types.Single(t => t.Name == name);

    /// <summary>A new element of this type, built with its constructor's defaults.</summary>
    public static Element New(Type type)
    {
        var ctor = type.GetConstructors().OrderBy(c => c.GetParameters().Length).First();
        var args = ctor.GetParameters().Select(p => p.HasDefaultValue ? p.DefaultValue : Some(p.ParameterType)).ToArray();
        return (Element)ctor.Invoke(args);
    }

    /// <summary>Sets the property through its setter to a value unlike the one it has; returns that value.</summary>
    public static object Change(Element element, string property)
    {
        var value = Other(element, property);
        element.GetType().GetProperty(property)!.SetValue(element, value);
        return value;
    }

    /// <summary>A value of the property unlike the one it has.</summary>
    public static object Other(Element element, string property)
    {
        var p = element.GetType().GetProperty(property)!;
        return Other(p.PropertyType, p.GetValue(element));
    }

    static object Some(Type type) => type == typeof(float) ? 100f : type == typeof(Color32) ? new Color32(90, 80, 70, 255) : Activator.CreateInstance(type)!;

    static object Other(Type type, object? current)
    {
        if (type == typeof(bool)) return !(bool)current!;
        // within 0..1, where the bars clamp their values
        if (type == typeof(float)) return (float)current! < 0.5f ? 0.75f : 0.25f;
        if (type == typeof(int)) return (int)current! + 1;
        if (type.IsEnum)
        {
            var values = Enum.GetValues(type);
            return values.GetValue((Array.IndexOf(values, current) + 1) % values.Length)!;
        }
        if (type == typeof(Color32))
        {
            var c = (Color32)current!;
            return new Color32((byte)(c.R ^ 0x55), c.G, c.B, (byte)(c.A == 0 ? 255 : c.A));
        }
        if (type == typeof(Vector2)) return (Vector2)current! + Vector2.One;
        if (type == typeof(string)) return (string?)current + "x";
        if (type == typeof(Action<float>)) return new Action<float>(_ => { });
        if (type == typeof(SceneObject)) return new SceneObject("autre");
        if (type == typeof(Scrollbar)) return new Scrollbar();
        throw new NotSupportedException($"no other value for a property of type {type.Name}: teach the table one");
    }
}
