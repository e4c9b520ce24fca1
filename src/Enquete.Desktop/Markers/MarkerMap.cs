using Enquete.Game.Faces;
using Enquete.Game.Scenarios;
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

    public static readonly MarkerMap Cards = new(Decks.All);

    readonly string?[] names = new string?[DictionarySize];
    readonly MarkerZone?[] zones = new MarkerZone?[DictionarySize];
    readonly Dictionary<string, int> ids = new(StringComparer.Ordinal);
    readonly Dictionary<(string, string), string> byLabel = new();

    public MarkerMap(IReadOnlyList<Deck> decks)
    {
        foreach (var deck in decks)
            for (int k = 0; k < deck.Cards.Count; k++)
            {
                int id = deck.FirstMarkerId + k;
                if ((uint)id >= DictionarySize || names[id] != null)
                    throw new InvalidOperationException($"marker {id} of {deck.Cards.Name(k)} is out of the dictionary or taken");
                names[id] = deck.Cards.Name(k);
                // the face says where its marker is printed; a card without a face keeps it in the middle
                zones[id] = ScenarioFaces.Find(deck.Cards.Prefix, deck.Cards.Label(k))?.Marker ?? FaceSheet.CentreMarker;
                ids[deck.Cards.Name(k)] = id;
                byLabel[(deck.Cards.Prefix, deck.Cards.Label(k))] = deck.Cards.Name(k);
            }
    }

    /// <summary>The reference name a decoded marker stands for, or null for a marker of no card.</summary>
    public string? NameOf(int markerId) => (uint)markerId < DictionarySize ? names[markerId] : null;

    /// <summary>Where the card of a decoded marker carries it (its size and place on the card), or null for a marker of no card.</summary>
    public MarkerZone? ZoneOf(int markerId) => (uint)markerId < DictionarySize ? zones[markerId] : null;

    public int IdOf(string referenceName) => ids.TryGetValue(referenceName, out int id) ? id : -1;

    /// <summary>The reference name of the card this face is printed on (its deck's prefix and its label), or null for a card the camera has no image of.</summary>
    public string? NameOf(CardFace face) => byLabel.GetValueOrDefault((face.Deck, face.Label));

    /// <summary>The marker this face carries in its marker zone, or −1 for none.</summary>
    public int IdOf(CardFace face) => face.Marker != null && NameOf(face) is { } name ? IdOf(name) : -1;
}
