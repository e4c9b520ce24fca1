using System.Globalization;
using System.Runtime.CompilerServices;

namespace Enquete.Game.Saving;

/// <summary>
/// A compact JSON document written as UTF-8 into a buffer kept from one save to the next: no allocation
/// once the buffer has grown to a save's size. Text is written as it is (accents and all), with only what
/// JSON requires escaped. It is the save's own writer, compiled fully optimized at its first use, because a
/// save is written every few seconds from the first seconds of play on and must never slow the game's own
/// warm-up; a text of half a character or a number that is not finite cannot be saved
/// (<see cref="ArgumentException"/>), as no save of the game holds one.
/// </summary>
public sealed class JsonBuffer
{
    byte[] bytes;
    int length;
    // whether the container being written already holds an entry (then the next one is after a comma), and
    // whether a name was just written (then its value follows it straight); a container closed is itself an
    // entry of the one around it, so no stack is needed
    bool entry, named;

    public JsonBuffer(int capacity = 64 * 1024) => bytes = new byte[capacity];

    public ReadOnlySpan<byte> Written => bytes.AsSpan(0, length);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Reset()
    {
        length = 0;
        entry = named = false;
    }

    public void StartObject() => Open((byte)'{');
    public void EndObject() => Close((byte)'}');
    public void StartArray() => Open((byte)'[');
    public void EndArray() => Close((byte)']');

    /// <summary>A name already in JSON form, quotes included: <c>"scene"u8</c>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Name(ReadOnlySpan<byte> quoted)
    {
        Separate();
        Append(quoted);
        Byte((byte)':');
        named = true;
    }

    public void Name(string name)
    {
        String(name.AsSpan());
        Byte((byte)':');
        named = true;
    }

    public void Null()
    {
        Separate();
        Append("null"u8);
    }

    public void Bool(bool value)
    {
        Separate();
        Append(value ? "true"u8 : "false"u8);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Number(double value)
    {
        if (!double.IsFinite(value)) throw new ArgumentException("a number that is not finite has no JSON form");
        Separate();
        int written;
        while (!value.TryFormat(bytes.AsSpan(length), out written, "R", CultureInfo.InvariantCulture)) Grow(32);
        length += written;
    }

    /// <summary>A float as it reads (1.3, not 1.2999999523).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Number(float value)
    {
        if (!float.IsFinite(value)) throw new ArgumentException("a number that is not finite has no JSON form");
        Separate();
        int written;
        while (!value.TryFormat(bytes.AsSpan(length), out written, "R", CultureInfo.InvariantCulture)) Grow(32);
        length += written;
    }

    public void String(string? text)
    {
        if (text == null) Null();
        else String(text.AsSpan());
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void String(ReadOnlySpan<char> text)
    {
        Separate();
        // at most three bytes a UTF-16 unit, six for an escape
        Ensure(text.Length * 6 + 2);
        var span = bytes.AsSpan();
        int at = length;
        span[at++] = (byte)'"';
        for (int i = 0; i < text.Length; i++)
        {
            int c = text[i];
            if (c < 0x80)
            {
                if (c == '"' || c == '\\')
                {
                    span[at++] = (byte)'\\';
                    span[at++] = (byte)c;
                }
                else if (c < 0x20)
                {
                    // control characters as \u00XX
                    span[at++] = (byte)'\\';
                    span[at++] = (byte)'u';
                    span[at++] = (byte)'0';
                    span[at++] = (byte)'0';
                    span[at++] = Hex(c >> 4);
                    span[at++] = Hex(c & 0xF);
                }
                else span[at++] = (byte)c;
            }
            else if (c < 0x800)
            {
                span[at++] = (byte)(0xC0 | c >> 6);
                span[at++] = (byte)(0x80 | c & 0x3F);
            }
            else if (char.IsSurrogate((char)c))
            {
                if (!char.IsHighSurrogate((char)c) || i + 1 >= text.Length || !char.IsLowSurrogate(text[i + 1]))
                    throw new ArgumentException("a text of half a character has no JSON form");
                int point = char.ConvertToUtf32((char)c, text[++i]);
                span[at++] = (byte)(0xF0 | point >> 18);
                span[at++] = (byte)(0x80 | point >> 12 & 0x3F);
                span[at++] = (byte)(0x80 | point >> 6 & 0x3F);
                span[at++] = (byte)(0x80 | point & 0x3F);
            }
            else
            {
                span[at++] = (byte)(0xE0 | c >> 12);
                span[at++] = (byte)(0x80 | c >> 6 & 0x3F);
                span[at++] = (byte)(0x80 | c & 0x3F);
            }
        }
        span[at++] = (byte)'"';
        length = at;
    }

    static byte Hex(int digit) => (byte)(digit < 10 ? '0' + digit : 'a' + digit - 10);

    void Open(byte bracket)
    {
        Separate();
        entry = false;
        Byte(bracket);
    }

    void Close(byte bracket)
    {
        Byte(bracket);
        entry = true;
    }

    /// <summary>Before a value or a name: a comma after an earlier entry, none after a name.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Separate()
    {
        if (named) named = false;
        else if (entry) Byte((byte)',');
        entry = true;
    }

    void Byte(byte b)
    {
        Ensure(1);
        bytes[length++] = b;
    }

    void Append(ReadOnlySpan<byte> s)
    {
        Ensure(s.Length);
        s.CopyTo(bytes.AsSpan(length));
        length += s.Length;
    }

    void Ensure(int more)
    {
        if (length + more > bytes.Length) Grow(more);
    }

    void Grow(int more) => Array.Resize(ref bytes, Math.Max(bytes.Length * 2, length + more));
}
