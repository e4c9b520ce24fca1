/*
 * Reads compiled assemblies with Mono.Cecil and lists which namespace uses which. In walks the
 * types, nested ones included, and passes what each refers to, with Method and Attributes
 * gathering their share, to AddType. That step unwraps generics and arrays, lifts nested types to
 * their outermost type and keeps only uses that cross between two Enquete namespaces. Results hold
 * plain strings, so they stay usable after the module is disposed.
 */
using Mono.Cecil;
using Mono.Cecil.Cil;

namespace Enquete.Tests.Architecture;

/// <summary>
/// Every use of one of our types by another of our types in a compiled assembly, by namespace:
/// base types, interfaces, fields, properties, events, signatures, attributes, locals and what
/// method bodies call, read, create or cast to. Nested and compiler-made types count for the type
/// that declares them.
/// </summary>
public static class TypeReferences
{
    /// <summary>
    /// Equality is by value, so a test can look up a use from its four strings alone.
    /// </summary>
    public readonly record struct Use(string From, string To, string FromType, string ToType);

    /// <summary>
    /// The closing dot matters: a namespace that merely begins with the same letters is not counted
    /// as ours.
    /// </summary>
    const string Ours = "Enquete.";

    public static List<Use> In(string assemblyPath)
    {
        // One entry is added per occurrence, so the same use may appear many times; callers group
        // or remove duplicates themselves.
        var uses = new List<Use>();
        using var module = ModuleDefinition.ReadModule(assemblyPath);
        foreach (var type in module.GetTypes())
        {
            // Metadata gives a nested type an empty namespace, so the prefix test has to be made
            // on the outermost type, or closures and iterators would be skipped.
            var owner = Outermost(type);
            if (!owner.Namespace.StartsWith(Ours, StringComparison.Ordinal)) continue;
            void Add(TypeReference? used) => AddType(uses, owner, used);
            Add(type.BaseType);
            foreach (var i in type.Interfaces) Add(i.InterfaceType);
            foreach (var g in type.GenericParameters)
                foreach (var c in g.Constraints) Add(c.ConstraintType);
            Attributes(type, Add);
            foreach (var f in type.Fields) { Add(f.FieldType); Attributes(f, Add); }
            foreach (var p in type.Properties) Add(p.PropertyType);
            foreach (var e in type.Events) Add(e.EventType);
            foreach (var m in type.Methods) Method(m, Add);
        }
        return uses;
    }

    /// <summary>Every namespace of ours that an assembly declares a type in.</summary>
    public static SortedSet<string> Namespaces(string assemblyPath)
    {
        using var module = ModuleDefinition.ReadModule(assemblyPath);
        // Types holds top-level types only, which is enough here because nested ones share their
        // outermost type's namespace.
        return new(module.Types.Select(t => t.Namespace).Where(n => n.StartsWith(Ours, StringComparison.Ordinal)), StringComparer.Ordinal);
    }

    static void Method(MethodDefinition m, Action<TypeReference?> add)
    {
        add(m.ReturnType);
        foreach (var p in m.Parameters) add(p.ParameterType);
        foreach (var g in m.GenericParameters)
            foreach (var c in g.Constraints) add(c.ConstraintType);
        foreach (var o in m.Overrides) add(o.DeclaringType);
        Attributes(m, add);
        // Abstract and interface methods have no body, but their signatures have been recorded by
        // now.
        if (!m.HasBody) return;
        foreach (var v in m.Body.Variables) add(v.VariableType);
        // CatchType is null for a finally block; AddType ignores null.
        foreach (var h in m.Body.ExceptionHandlers) add(h.CatchType);
        foreach (var instruction in m.Body.Instructions)
            switch (instruction.Operand)
            {
                case TypeReference t: add(t); break;
                case FieldReference f: add(f.DeclaringType); add(f.FieldType); break;
                case MethodReference r:
                    add(r.DeclaringType);
                    add(r.ReturnType);
                    foreach (var p in r.Parameters) add(p.ParameterType);
                    // Type arguments appear in neither the declaring type nor the open signature:
                    // a call such as Make<Card>() names Card only here.
                    if (r is GenericInstanceMethod g)
                        foreach (var a in g.GenericArguments) add(a);
                    break;
            }
    }

    static void Attributes(ICustomAttributeProvider provider, Action<TypeReference?> add)
    {
        foreach (var a in provider.CustomAttributes) add(a.AttributeType);
    }

    static void AddType(List<Use> uses, TypeReference owner, TypeReference? used)
    {
        // A generic instance is itself a TypeSpecification, so its case comes first, or its
        // arguments would be lost. For a List<TrackedImage> field, TrackedImage is followed as a
        // use of its own, while List is dropped below as not ours. A bare generic parameter names
        // no type; its constraints are added where it is declared.
        switch (used)
        {
            case null or GenericParameter: return;
            case GenericInstanceType g:
                foreach (var a in g.GenericArguments) AddType(uses, owner, a);
                AddType(uses, owner, g.ElementType);
                return;
            case TypeSpecification s: // arrays, by-ref, pointers, modifiers
                AddType(uses, owner, s.ElementType);
                return;
        }
        var target = Outermost(used);
        if (!target.Namespace.StartsWith(Ours, StringComparison.Ordinal) || target.Namespace == owner.Namespace) return;
        uses.Add(new(owner.Namespace, target.Namespace, owner.Name, target.Name));
    }

    static TypeReference Outermost(TypeReference t)
    {
        while (t.DeclaringType != null) t = t.DeclaringType;
        return t;
    }
}
