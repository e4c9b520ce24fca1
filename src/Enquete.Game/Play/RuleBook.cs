namespace Enquete.Game.Play;

/// <summary>
/// A scenario's ordered rule tables, shared by its camera and no-camera scripts: the objects of the
/// 3D scene, the card sets held up to the camera, the slot sets validated on the board, the search
/// keywords and what a search that matches nothing answers, the hints (where every match writes),
/// and the card descriptions.
/// </summary>
public sealed record RuleBook<T>(
    ObjectRule<T>[] Objects,
    CardRule<T>[] Cards,
    CardRule<T>[] Associations,
    SearchRule<T>[] Keywords,
    Action<T> NoKeyword,
    HintRule<T>[] Hints,
    CardDescription[] Catalogue) where T : IPlayCase
{
    public int FirstObject(string name)
    {
        for (int i = 0; i < Objects.Length; i++)
            if (Objects[i].Matches(name)) return i;
        return -1;
    }

    public static int First(CardRule<T>[] rules, T subject)
    {
        for (int i = 0; i < rules.Length; i++)
            if (rules[i].Matches(subject)) return i;
        return -1;
    }

    public int FirstKeyword(string typed, string lowered)
    {
        for (int i = 0; i < Keywords.Length; i++)
            if (Keywords[i].Matches(typed, lowered)) return i;
        return -1;
    }

    /// <summary>The description of the card a slot's label names, or null.</summary>
    public string? Describe(string? label) => Card(label)?.Text;

    /// <summary>The catalogue's entry for the card a label names, or null.</summary>
    public CardDescription? Card(string? label)
    {
        if (label == null) return null;
        for (int i = 0; i < Catalogue.Length; i++)
            if (string.Equals(Catalogue[i].Label, label, StringComparison.Ordinal)) return Catalogue[i];
        return null;
    }
}
