using Enquete.Game.Play;

namespace Enquete.Game.Scenarios;

/// <summary>
/// One scenario's cards as the box prints them: the deck's title, the reference names the camera
/// knows them by, and the marker id its card 0 carries (card k carries the first id + k).
/// </summary>
public sealed record Deck(string Title, CardNames Cards, int FirstMarkerId)
{
    /// <summary>The French name printed on card k (the base card's is its scene's), or "" for a card without a face.</summary>
    public string CardTitle(int k) =>
        (uint)k < (uint)Cards.Count ? ScenarioFaces.Find(Cards.Prefix, Cards.Label(k))?.Title ?? "" : "";
}
