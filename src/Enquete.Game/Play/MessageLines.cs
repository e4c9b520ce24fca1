using System.Text.RegularExpressions;

namespace Enquete.Game.Play;

/// <summary>The lines of a message that hand out cards: « Prenez la carte n° … » and « Défaussez … », read from its plain text.</summary>
public static partial class MessageLines
{
    /// <summary>The cards a message tells the players to take and to discard, as the message writes them.</summary>
    public static (string? Take, string? Discard) Cards(string plain)
    {
        var flat = Spaces().Replace(plain, " ");
        var take = TakeLine().Match(flat);
        var discard = DiscardLine().Match(flat);
        return (take.Success ? take.Groups[1].Value.Trim() : null, discard.Success ? discard.Groups[1].Value.Trim() : null);
    }

    /// <summary>
    /// The cards of <paramref name="reveals"/> that the message hands out: a card it tells the players
    /// to discard gets no button, even when the rule put it on the board (the call to the victim's phone).
    /// </summary>
    public static IReadOnlyList<int> Handed(string message, IReadOnlyList<int> reveals)
    {
        if (reveals.Count == 0) return reveals;
        var (_, discard) = Cards(Platform.Text.RichText.Strip(message));
        if (discard == null) return reveals;
        var discarded = Numbers().Matches(discard).Select(m => int.Parse(m.Value, System.Globalization.CultureInfo.InvariantCulture)).ToHashSet();
        return reveals.Where(n => !discarded.Contains(n)).ToArray();
    }

    [GeneratedRegex(@"\s+")]
    private static partial Regex Spaces();

    [GeneratedRegex(@"Prenez (?:la carte|les cartes) ?n° ?(.+?)(?= Défaussez|$)")]
    private static partial Regex TakeLine();

    [GeneratedRegex(@"Défaussez (?:la carte|les cartes) ?(.+?)$")]
    private static partial Regex DiscardLine();

    [GeneratedRegex(@"\d+")]
    private static partial Regex Numbers();
}
