/*
 * Checks JsonBuffer by writing a small document with it and handing the bytes to System.Text.Json,
 * an independent reader that throws on malformed JSON, so commas, quotes and nesting are tested
 * along with the values. Texts and numbers must come back equal. Half surrogate pairs and numbers
 * that are not finite must throw ArgumentException at the call that writes them, before any save
 * could hold them.
 */
using System.Text.Json;
using Enquete.Game.Saving;

namespace Enquete.Tests.Saving;

/// <summary>The save's own JSON writer: what it writes reads back as it was written, and what JSON cannot hold is refused.</summary>
public class JsonBufferTests
{
    /// <summary>
    /// Covers what a writer can get wrong: quotes, backslashes and control characters, which JSON
    /// requires to be escaped, accents and no-break spaces, surrogate pairs, and a text long enough
    /// to outgrow a small buffer.
    /// </summary>
    public static TheoryData<string> Texts => new()
    {
        "",
        "Prenez la carte n° 12",
        "« Défaussez la carte D » : c’est l’été, à l’hôtel, Noël !",
        "guillemets \" et barre \\ et /",
        "ligne\nsuivante\r\ttabulée\u0001\u001f\u007f",
        "emoji 🔪 et 🕵️‍♂️, puis 𝄞",
        "\u00a0espace insécable\u202f fine",
        new string('é', 70_000),
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void A_text_reads_back_as_it_was_written_as_a_name_and_as_a_value(string text)
    {
        // The longest text goes in three times, and 70 000 é take at least two UTF-8 bytes each,
        // so that case writes 420 000 bytes or more.
        var json = new JsonBuffer(16);
        json.StartObject();
        json.Name(text);
        json.String(text);
        // The byte overload is given the name with its quotes already in it, and the reader below
        // still finds it as plain list.
        json.Name("\"list\""u8);
        json.StartArray();
        json.String(text);
        json.Null();
        json.EndArray();
        json.EndObject();

        using var document = JsonDocument.Parse(json.Written.ToArray());
        var property = document.RootElement.EnumerateObject().First();
        Assert.Equal(text, property.Name);
        Assert.Equal(text, property.Value.GetString());
        var list = document.RootElement.GetProperty("list");
        Assert.Equal(text, list[0].GetString());
        Assert.Equal(JsonValueKind.Null, list[1].ValueKind);
    }

    [Theory]
    [InlineData(0.0, 0f)]
    [InlineData(-0.5, -0.5f)]
    [InlineData(44.9833333, 1.3f)]
    [InlineData(1e-7, 1e-7f)]
    [InlineData(1e300, 3.4e38f)]
    [InlineData(-3599.999999999, -0.70710677f)]
    [InlineData(double.Epsilon, float.Epsilon)]
    public void A_number_reads_back_exactly(double number, float single)
    {
        var json = new JsonBuffer(4);
        json.StartArray();
        json.Number(number);
        json.Number(single);
        json.Bool(true);
        json.StartObject();
        json.EndObject();
        json.EndArray();

        using var document = JsonDocument.Parse(json.Written.ToArray());
        var array = document.RootElement;
        Assert.Equal(number, array[0].GetDouble());
        // Read as a double and narrowed, because the digits written for a float such as 1.3f need
        // only lead back to the same float, not to the same double.
        Assert.Equal(single, (float)array[1].GetDouble());
        Assert.True(array[2].GetBoolean());
        Assert.Equal(JsonValueKind.Object, array[3].ValueKind);
    }

    /// <summary>The text as UTF-16 units: a half character would not survive the test's own data.</summary>
    [Theory]
    [InlineData(0xd83d)]
    [InlineData(0x66, 0x69, 0x6e, 0xd83d)]
    [InlineData(0xde00, 0x61)]
    [InlineData(0xde00, 0xd83d)]
    [InlineData(0xd83d, 0xd83d, 0xde00)]
    public void Half_a_character_is_refused_rather_than_written_as_a_save_that_would_not_read(params int[] units)
    {
        // The units are joined unchecked: a high half alone, one after "fin", a low half first, a
        // pair in reverse order, and a stray high half before a valid pair.
        var text = new string([.. units.Select(u => (char)u)]);
        var json = new JsonBuffer();
        Assert.Throws<ArgumentException>(() => json.String(text));
    }

    [Theory]
    [InlineData(double.NaN)]
    [InlineData(double.PositiveInfinity)]
    [InlineData(double.NegativeInfinity)]
    public void A_number_that_is_not_finite_is_refused(double number)
    {
        var json = new JsonBuffer();
        Assert.Throws<ArgumentException>(() => json.Number(number));
        // The cast keeps NaN and both infinities as they are, so the float overload meets the same
        // three cases.
        Assert.Throws<ArgumentException>(() => json.Number((float)number));
    }
}
