/*
 * Builds JSON text by appending to one string builder, through calls that return the writer so
 * they can be chained. Names, values and opening brackets first go through BeforeEntry, which
 * reads the stack of open containers to place commas, spaces and line breaks. The caller keeps the
 * grammar: each Start call is matched by its End call, and inside an object Name comes before each
 * value. ToString returns the text written so far.
 */
using System.Globalization;
using System.Text;

namespace Enquete.Game.Automation;

/// <summary>
/// A small JSON writer. Containers opened as multi-line put each entry on its own line when the
/// writer is indented; everything else stays on one line. Text is kept as it is (UTF-8), with only
/// what JSON requires escaped.
/// </summary>
internal sealed class JsonWriter
{
    readonly StringBuilder sb = new();
    /// <summary>
    /// The innermost container is on top; Count is the number of entries begun in it.
    /// </summary>
    readonly Stack<(bool Multiline, int Count)> open = new();
    readonly bool indented;
    /// <summary>
    /// True between a name and its value, so that the value gets no comma and is not counted as a
    /// second entry.
    /// </summary>
    bool afterName;

    public JsonWriter(bool indented = false) => this.indented = indented;

    public override string ToString() => sb.ToString();

    public JsonWriter StartObject(bool multiline = false) => Open('{', multiline);
    public JsonWriter EndObject() => Close('}');
    public JsonWriter StartArray(bool multiline = false) => Open('[', multiline);
    public JsonWriter EndArray() => Close(']');

    public JsonWriter Name(string name)
    {
        BeforeEntry();
        WriteString(name);
        sb.Append(": ");
        afterName = true;
        return this;
    }

    public JsonWriter String(string? value)
    {
        if (value == null) return Null();
        BeforeEntry();
        WriteString(value);
        return this;
    }

    public JsonWriter Bool(bool value) => Raw(value ? "true" : "false");
    public JsonWriter Null() => Raw("null");
    public JsonWriter Int(long value) => Raw(value.ToString(CultureInfo.InvariantCulture));
    public JsonWriter Number(decimal value) => Raw(value.ToString(CultureInfo.InvariantCulture));
    public JsonWriter Number(ulong value) => Raw(value.ToString(CultureInfo.InvariantCulture));

    /// <summary>A fractional number; always with a decimal point (1.0), null when not finite.</summary>
    public JsonWriter Number(double value) =>
        double.IsFinite(value) ? Raw(WithPoint(value.ToString("R", CultureInfo.InvariantCulture))) : Null();

    /// <summary>
    /// Formats at float precision: widened to double, 0.1f would come out as 0.10000000149011612.
    /// </summary>
    public JsonWriter Number(float value) =>
        float.IsFinite(value) ? Raw(WithPoint(value.ToString("R", CultureInfo.InvariantCulture))) : Null();

    /// <summary>
    /// "1" becomes "1.0", while "1E+20" stays as it is, because ".0" after an exponent is not valid
    /// JSON.
    /// </summary>
    static string WithPoint(string s) => s.AsSpan().IndexOfAny('.', 'E', 'e') >= 0 ? s : s + ".0";

    JsonWriter Raw(string token)
    {
        BeforeEntry();
        sb.Append(token);
        return this;
    }

    JsonWriter Open(char c, bool multiline)
    {
        BeforeEntry();
        sb.Append(c);
        // Pushed only after BeforeEntry has counted this container as an entry of its parent.
        open.Push((multiline && indented, 0));
        return this;
    }

    JsonWriter Close(char c)
    {
        var (multiline, count) = open.Pop();
        // The pop comes first, so the closing bracket is indented at the parent's depth; an empty
        // container stays "{}" or "[]".
        if (multiline && count > 0) NewLine();
        sb.Append(c);
        return this;
    }

    void BeforeEntry()
    {
        if (afterName)
        {
            afterName = false;
            return;
        }
        if (open.Count == 0) return;
        var (multiline, count) = open.Pop();
        if (count > 0) sb.Append(',');
        // Back on the stack before NewLine, which takes the indent from the stack's depth.
        open.Push((multiline, count + 1));
        if (multiline) NewLine();
        else if (count > 0) sb.Append(' ');
    }

    void NewLine() => sb.Append('\n').Append(' ', open.Count * 2);

    void WriteString(string s)
    {
        sb.Append('"');
        foreach (char c in s)
        {
            switch (c)
            {
                case '"': sb.Append("\\\""); break;
                case '\\': sb.Append("\\\\"); break;
                case '\n': sb.Append("\\n"); break;
                case '\r': sb.Append("\\r"); break;
                case '\t': sb.Append("\\t"); break;
                case '\b': sb.Append("\\b"); break;
                case '\f': sb.Append("\\f"); break;
                default:
                    if (c < 0x20 || c == '\u2028' || c == '\u2029') sb.Append("\\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture));
                    else sb.Append(c);
                    break;
            }
        }
        sb.Append('"');
    }
}
