using System.Globalization;
using System.Text;

namespace Enquete.Platform.Text;

/// <summary>
/// The small tag language of labels: <c>&lt;size=N&gt;</c>, <c>&lt;b&gt;</c> and <c>&lt;i&gt;</c> with their
/// closing tags. Anything else between angle brackets is shown as written, so a stray "&lt;" in a
/// clue never swallows text.
/// </summary>
public static class RichText
{
    /// <summary>The text cut into styled runs; neighbouring runs always differ in style and none is empty.</summary>
    public static TextRuns Parse(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        if (text.Length == 0) return default;
        // most labels carry no tags at all
        if (!text.Contains('<')) return new TextRuns(new TextRun(text, null, false, false));

        var runs = new List<TextRun>();
        var pending = new StringBuilder(text.Length);
        (int? Size, bool Bold, bool Italic) pendingStyle = default;
        List<int>? sizes = null;
        int bold = 0, italic = 0;

        int i = 0;
        while (i < text.Length)
        {
            int open = text.IndexOf('<', i);
            Append(text.AsSpan(i, (open < 0 ? text.Length : open) - i));
            if (open < 0) break;

            // a tag ends at the first '>' unless another '<' comes first
            int length = text.AsSpan(open + 1).IndexOfAny('<', '>');
            if (length >= 0 && text[open + 1 + length] == '>'
                && TryApply(text.AsSpan(open + 1, length), ref sizes, ref bold, ref italic))
            {
                i = open + length + 2;
            }
            else
            {
                Append("<");
                i = open + 1;
            }
        }
        Flush();
        return new TextRuns(runs);

        void Append(ReadOnlySpan<char> piece)
        {
            if (piece.IsEmpty) return;
            var style = (sizes is { Count: > 0 } ? sizes[^1] : (int?)null, bold > 0, italic > 0);
            if (style != pendingStyle) Flush();
            pendingStyle = style;
            pending.Append(piece);
        }

        void Flush()
        {
            if (pending.Length == 0) return;
            runs.Add(new TextRun(pending.ToString(), pendingStyle.Size, pendingStyle.Bold, pendingStyle.Italic));
            pending.Clear();
        }
    }

    /// <summary>The visible text, tags removed.</summary>
    public static string Strip(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        if (!text.Contains('<')) return text;
        var runs = Parse(text);
        if (runs.Count == 1) return runs[0].Text;
        var visible = new StringBuilder(text.Length);
        foreach (var run in runs) visible.Append(run.Text);
        return visible.ToString();
    }

    /// <summary>
    /// Applies a known tag (the part between the brackets). Closing a style that is not open is
    /// still a known tag: it is dropped rather than shown.
    /// </summary>
    static bool TryApply(ReadOnlySpan<char> tag, ref List<int>? sizes, ref int bold, ref int italic)
    {
        const string SizePrefix = "size=";
        if (Is(tag, "b")) bold++;
        else if (Is(tag, "/b")) bold = Math.Max(bold - 1, 0);
        else if (Is(tag, "i")) italic++;
        else if (Is(tag, "/i")) italic = Math.Max(italic - 1, 0);
        else if (Is(tag, "/size")) { if (sizes is { Count: > 0 }) sizes.RemoveAt(sizes.Count - 1); }
        else if (tag.StartsWith(SizePrefix, StringComparison.OrdinalIgnoreCase)
                 && int.TryParse(tag[SizePrefix.Length..], NumberStyles.None, CultureInfo.InvariantCulture, out int size)
                 && size > 0)
        {
            (sizes ??= []).Add(size);
        }
        else return false;
        return true;
    }

    static bool Is(ReadOnlySpan<char> tag, string name) => tag.Equals(name, StringComparison.OrdinalIgnoreCase);
}
