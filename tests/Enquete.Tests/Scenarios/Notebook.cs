using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using Enquete.Game.Faces;

namespace Enquete.Tests.Scenarios;

/// <summary>
/// What a player who knows nothing of the case has read: the faces of the cards they have held and
/// the messages the game has shown them. They may type only what they have read, and what they
/// would think of typing is what stands out in it: a line of a card, a name, a word in capitals, a
/// number or a reference.
/// </summary>
public sealed partial class Notebook
{
    readonly List<string> read = [];
    readonly HashSet<string> seen = [];
    readonly List<string> candidates = [];

    /// <summary>Everything read, folded (see <see cref="Fold"/>).</summary>
    public string Corpus => string.Join("\n", read);

    /// <summary>What the player could think of typing, in the order it was read.</summary>
    public IReadOnlyList<string> Candidates => candidates;

    public void ReadFace(CardFace face)
    {
        foreach (var text in face.Texts) Read(text);
    }

    /// <summary>A message of the display panel, its rich-text tags taken away.</summary>
    public void ReadMessage(string? message)
    {
        if (message != null) Read(Tags().Replace(message, ""));
    }

    void Read(string text)
    {
        var folded = Fold(text);
        if (!seen.Add(folded)) return;
        read.Add(folded);
        foreach (var line in text.Split('\n'))
            foreach (var piece in line.Split(':', '«', '»', '(', ')', '.', '!', '?', ';'))
                Note(piece);
        foreach (Match m in Standouts().Matches(text)) Note(m.Value);
        // a word in capitals stands out alone too, even inside a line of them (« VOIR AU VERSO »)
        foreach (Match m in Capitals().Matches(text)) Note(m.Value);
    }

    void Note(string piece)
    {
        var t = piece.Trim(' ', '\u00A0', ',', '—', '-', '…', '\'', '’', '"');
        if (t.Length < 3 || t.Length > 40 || candidates.Contains(t)) return;
        candidates.Add(t);
    }

    /// <summary>Whether the player has read this text, letter for letter (case, accents and apostrophes aside).</summary>
    public bool CanType(string text) => Fold(text).Trim() is { Length: > 0 } t && read.Any(r => r.Contains(t, StringComparison.Ordinal));

    /// <summary>Whether the player has read a sentence that says this.</summary>
    public bool Says(string words) => CanType(words);

    /// <summary>Lower case, no accents, one kind of apostrophe, ordinary spaces: how a reader compares two spellings.</summary>
    public static string Fold(string text)
    {
        var sb = new StringBuilder(text.Length);
        foreach (var c in text.Normalize(NormalizationForm.FormD))
        {
            if (CharUnicodeInfo.GetUnicodeCategory(c) == UnicodeCategory.NonSpacingMark) continue;
            sb.Append(c switch { '’' or '‘' => '\'', '\u00A0' or '\u202F' or '\n' => ' ', _ => char.ToLowerInvariant(c) });
        }
        return sb.ToString();
    }

    [GeneratedRegex(@"\b\p{Lu}{3,}\b")]
    private static partial Regex Capitals();

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Tags();

    /// <summary>Names (capitalised words in a row), words in capitals, numbers and references (AB-123, 555 3156).</summary>
    [GeneratedRegex(@"\p{Lu}[\p{L}’'-]+(?:[ \u00A0]\p{Lu}[\p{L}’'-]+)+|\b\p{Lu}{3,}\b|[\p{L}\d]*\d[\p{L}\d]*(?:[ -]?[\p{L}\d]*\d[\p{L}\d]*)*|\b\p{Lu}+-\d+(?:-\p{Lu}+)?\b")]
    private static partial Regex Standouts();
}
