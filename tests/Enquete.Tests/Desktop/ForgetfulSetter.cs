using System.Reflection;

namespace Enquete.Tests.Desktop;

/// <summary>
/// A setter that forgets the revision: it writes an element's property straight into the field
/// behind it, as a property written without the one helper would, so that the element changes
/// while everything that watches its revision believes it has not.
/// </summary>
public static class ForgetfulSetter
{
    public static void Set(Element element, string property, object value)
    {
        string name = char.ToLowerInvariant(property[0]) + property[1..];
        var field = element.GetType().GetField(name, BindingFlags.NonPublic | BindingFlags.Instance)
            ?? throw new MissingFieldException(element.GetType().Name, name);
        field.SetValue(element, value);
    }
}
