namespace Enquete.Game.Play;

/// <summary>A card's description in the card view, found by what its slot's label reads ("28", "D").</summary>
public sealed record CardDescription(string Label, string Text)
{
    const string NameTag = "NOM: </b>";

    /// <summary>The card's name, as its head gives it after "NOM:" ("Portefeuille", "Phil Davis"); "" if the head has none.</summary>
    public string Name
    {
        get
        {
            int start = Text.IndexOf(NameTag, StringComparison.Ordinal);
            if (start < 0) return "";
            start += NameTag.Length;
            int end = Text.IndexOfAny(['\n', '<'], start);
            return (end < 0 ? Text[start..] : Text[start..end]).Trim();
        }
    }
}
