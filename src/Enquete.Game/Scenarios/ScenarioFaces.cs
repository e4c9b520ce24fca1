using Enquete.Game.Faces;
using Enquete.Game.Scenarios.Investigation1;
using Enquete.Game.Scenarios.Tutorial;

namespace Enquete.Game.Scenarios;

/// <summary>The faces of both boxes, found by the key a UI image names them by.</summary>
public static class ScenarioFaces
{
    public static readonly IReadOnlyList<CardFace> All = [.. Investigation1Faces.Table, .. TutorialFaces.Table];

    static readonly Dictionary<string, CardFace> byKey = All.ToDictionary(f => f.Key);

    public static CardFace? Find(string key) => byKey.GetValueOrDefault(key);

    public static CardFace? Find(string deck, string label) => Find(CardFace.KeyOf(deck, label));
}
