using OpenCvSharp.Aruco;

namespace Enquete.Desktop.Markers;

/// <summary>
/// Which printed marker stands for which reference image: marker id = the deck's first id + the
/// card's index, in one ArUco dictionary of small 4×4 codes (large cells read from far away).
/// </summary>
public sealed class MarkerMap
{
    public const PredefinedDictionaryType Dictionary = PredefinedDictionaryType.Dict4X4_100;
    public const int DictionarySize = 100;

    public static readonly MarkerMap Cards = new(ScenarioDecks.All);

    readonly string?[] names = new string?[DictionarySize];
    readonly Dictionary<string, int> ids = new(StringComparer.Ordinal);

    public MarkerMap(IReadOnlyList<ScenarioDecks.Deck> decks)
    {
        foreach (var deck in decks)
            for (int k = 0; k < deck.Cards.Count; k++)
            {
                int id = deck.FirstMarkerId + k;
                if ((uint)id >= DictionarySize || names[id] != null)
                    throw new InvalidOperationException($"marker {id} of {deck.Cards.Name(k)} is out of the dictionary or taken");
                names[id] = deck.Cards.Name(k);
                ids[deck.Cards.Name(k)] = id;
            }
    }

    /// <summary>The reference name a decoded marker stands for, or null for a marker of no card.</summary>
    public string? NameOf(int markerId) => (uint)markerId < DictionarySize ? names[markerId] : null;

    public int IdOf(string referenceName) => ids.TryGetValue(referenceName, out int id) ? id : -1;
}
