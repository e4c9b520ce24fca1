using Enquete.Game.Faces;
using Enquete.Game.Play;
using Enquete.Game.Scenarios;
using Enquete.Game.Scenarios.Investigation1;
using Enquete.Platform.Text;

namespace Enquete.Tests.Scenarios;

/// <summary>
/// A player of investigation 1 who knows nothing: they hold only the cards the rules hand them, read
/// the faces of those cards and the messages they are shown, and type only what they have read. The
/// walk plays the rule tables to a standstill and keeps what was read, in order.
/// </summary>
internal sealed class ClueWalk
{
    /// <summary>What the case's effects open besides reveals: the call lets the plank be examined; lifting it uncovers what lies under it.</summary>
    static readonly Dictionary<string, string> OpenedBy = new() { ["O18"] = "S10", ["O15"] = "O18", ["O16"] = "O18", ["O17"] = "O18" };

    /// <summary>The card the unlocked phone hands over.</summary>
    const int PhoneReveals = 3;

    static RuleBook<Investigation1Case> Rules => Investigation1Scenario.Rules;

    readonly HashSet<string> fired = [];

    public HashSet<int> Held { get; } = [];

    /// <summary>Every text read so far: where it was read (a card's label, a rule's id) and what it says.</summary>
    public List<(string From, string Text)> Read { get; } = [];

    /// <summary>The rules in the order they fired.</summary>
    public List<string> Steps { get; } = [];

    public bool Fired(string id) => fired.Contains(id);

    public static string LabelOf(int slot) =>
        slot < Investigation1Scenario.FirstLetterSlot ? slot.ToString() : ((char)('A' + slot - Investigation1Scenario.FirstLetterSlot)).ToString();

    public static CardFace FaceOf(string label) => ScenarioFaces.Find(Investigation1Faces.Deck, label)!;

    /// <summary>The number a text gives when a player keys in its digits: a date « 2 · 4 · 61 » gives 2461.</summary>
    public static string Digits(string text) => new([.. text.Where(char.IsAsciiDigit)]);

    public static ClueWalk Play()
    {
        var walk = new ClueWalk();
        walk.Look("Base", FaceOf("Base"));
        while (walk.Round()) { }
        return walk;
    }

    void Look(string from, CardFace face)
    {
        foreach (var t in face.Texts) Read.Add((from, t));
    }

    void Take(IEnumerable<int>? slots)
    {
        foreach (var n in slots ?? [])
            if (Held.Add(n)) Look(LabelOf(n), FaceOf(LabelOf(n)));
    }

    void Fire(string id, Message? message, int[]? reveals)
    {
        fired.Add(id);
        Steps.Add(id);
        if (message != null) Read.Add((id, message.Text));
        Take(reveals);
    }

    /// <summary>The first form of a keyword that the player has read, written as they would type it, or null.</summary>
    public string? Readable(SearchRule<Investigation1Case> rule) =>
        rule.Forms.FirstOrDefault(form => Read.Any(r => (rule.AsTyped ? r.Text : TextCulture.ToLowerFrench(r.Text)).Contains(form, StringComparison.Ordinal)));

    bool Round()
    {
        int before = fired.Count;
        foreach (var o in Rules.Objects)
            if (!fired.Contains(o.Id) && (!OpenedBy.TryGetValue(o.Id, out var by) || fired.Contains(by)))
                Fire(o.Id, o.Message, o.Reveals);
        // the board's rows: the same sets as the camera's, the six deductions named outright
        foreach (var r in Investigation1Associations.Table)
            if (!fired.Contains(r.Id) && !IsAccusation(r) && r.Cards.All(Held.Contains))
                Fire(r.Id, r.Message, r.Reveals);
        for (int i = 0; i < Rules.Keywords.Length; i++)
        {
            var k = Rules.Keywords[i];
            // typed as read, the text must reach this keyword and not an earlier one
            if (!fired.Contains(k.Id) && Readable(k) is { } form && Rules.FirstKeyword(form, TextCulture.ToLowerFrench(form)) == i)
                Fire(k.Id, k.Message, k.Reveals);
        }
        if (fired.Contains("row 3") && !fired.Contains("phone") && Read.Any(r => Digits(r.Text) == Investigation1Phone.Code))
            Fire("phone", Investigation1Phone.Unlocked, [PhoneReveals]);
        return fired.Count > before;
    }

    static bool IsAccusation(CardRule<Investigation1Case> r) => Investigation1Cards.Proofs.All(r.Cards.Contains);
}
