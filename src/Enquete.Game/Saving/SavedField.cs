using System.Reflection;
using Enquete.Game.Play;

namespace Enquete.Game.Saving;

/// <summary>
/// One field of the play script that a save keeps (a flag, a whole or real number, a text, a time, or
/// flags), looked up once: the autosave reads every one of them every few seconds, through a typed
/// reference, so that a read boxes nothing. Scene references and helpers are not game state and have none.
/// </summary>
public sealed class SavedField
{
    readonly object holder;
    readonly FieldInfo[] path;

    SavedField(string name, object holder, FieldInfo field, SavedFieldKind kind)
    {
        Name = name;
        this.holder = holder;
        path = [field];
        Kind = kind;
    }

    public string Name { get; }
    public SavedFieldKind Kind { get; }

    /// <summary>The script's fields that a save keeps, in the script's order.</summary>
    public static SavedField[] Of(IPlayScript script)
    {
        var saved = new List<SavedField>();
        foreach (var (name, holder, field) in PlayFields.All(script))
            if (KindOf(field.FieldType) is { } kind) saved.Add(new SavedField(name, holder, field, kind));
        return [.. saved];
    }

    static SavedFieldKind? KindOf(Type type) =>
        type == typeof(bool) ? SavedFieldKind.Flag
        : type == typeof(int) ? SavedFieldKind.Whole
        : type == typeof(float) ? SavedFieldKind.Single
        : type == typeof(double) ? SavedFieldKind.Real
        : type == typeof(string) ? SavedFieldKind.Text
        : type == typeof(DateTime) ? SavedFieldKind.Time
        : type == typeof(bool[]) ? SavedFieldKind.Flags
        : null;

    // the value is read through a typed reference made anew each time (it cannot be kept): no box
    public bool Flag => __refvalue(TypedReference.MakeTypedReference(holder, path), bool);
    public int Whole => __refvalue(TypedReference.MakeTypedReference(holder, path), int);
    public float Single => __refvalue(TypedReference.MakeTypedReference(holder, path), float);
    public double Real => __refvalue(TypedReference.MakeTypedReference(holder, path), double);
    public string? Text => __refvalue(TypedReference.MakeTypedReference(holder, path), string);
    public DateTime Time => __refvalue(TypedReference.MakeTypedReference(holder, path), DateTime);
    public bool[]? Flags => __refvalue(TypedReference.MakeTypedReference(holder, path), bool[]);
}
