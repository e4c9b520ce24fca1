using System.Text;

namespace Enquete.Tests.Monkey;

/// <summary>What random players type in the search bar: names, numbers, accents, control characters, emoji, walls of text.</summary>
public static class TypedTexts
{
    static readonly string[] Words =
    [
        "", "28", "0", "-1", "99999999999", "Jean", "jean dupont", "DUPONT", "Hélène", "cœur", "L’Œil", "ÉLODIE",
        "« témoin »", "n° 12", "Ça", "çà et là", "  espace  ", "A", "m", "0612345678", "<b>gras</b>", "<size=999>",
    ];

    static readonly string[] Odd = ["\t", "\u0001", "\u001b", "\u007f", "\u0085", "\u200b", "\u00a0", "\n", "\"", "\\", "#", "\ufffd"];
    static readonly string[] Emoji = ["🕵️‍♂️", "🔪", "💣", "📱", "🩸", "👁", "🇫🇷"];
    const string Accents = "éèêëàâäçôöûùüîïœæÉÈÊÀÇÔÛÎŒ’«»…–—";

    public static string Next(Random random) => random.Next(20) switch
    {
        0 => Wall(random, 10_000),
        1 => Wall(random, random.Next(1, 300)),
        2 or 3 => Mixed(random),
        4 => Emoji[random.Next(Emoji.Length)],
        5 => Odd[random.Next(Odd.Length)],
        _ => Words[random.Next(Words.Length)],
    };

    static string Mixed(Random random)
    {
        var sb = new StringBuilder();
        for (int i = random.Next(1, 6); i > 0; i--)
            sb.Append(random.Next(4) switch
            {
                0 => Words[random.Next(Words.Length)],
                1 => Odd[random.Next(Odd.Length)],
                2 => Emoji[random.Next(Emoji.Length)],
                _ => Accents[random.Next(Accents.Length)].ToString(),
            });
        return sb.ToString();
    }

    static string Wall(Random random, int length)
    {
        var sb = new StringBuilder(length);
        while (sb.Length < length)
        {
            int k = random.Next(10);
            if (k < 6) sb.Append((char)random.Next('a', 'z' + 1));
            else if (k < 8) sb.Append(Accents[random.Next(Accents.Length)]);
            else if (k < 9) sb.Append(' ');
            else sb.Append(Odd[random.Next(Odd.Length)]);
        }
        return sb.ToString(0, length);
    }

    /// <summary>A script word holding <paramref name="text"/>: quoted, with the escapes a script knows.</summary>
    public static string Quoted(string text)
    {
        var sb = new StringBuilder("\"");
        foreach (char c in text)
            sb.Append(c switch
            {
                '"' => "\\\"",
                '\\' => "\\\\",
                // a script has no escape for a lone carriage return: it would end the line
                '\n' or '\r' => "\\n",
                _ => c.ToString(),
            });
        return sb.Append('"').ToString();
    }

    /// <summary>A name as a script word: bare when it can be.</summary>
    public static string Word(string name) =>
        name.Length > 0 && name.All(c => c > ' ' && c != '"' && c != '#' && c != '\\') ? name : Quoted(name);
}
