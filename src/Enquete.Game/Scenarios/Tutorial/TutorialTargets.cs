using Enquete.Game.Play;

namespace Enquete.Game.Scenarios.Tutorial;

/// <summary>The names the players read over the gift and the bomb's parts.</summary>
public static class TutorialTargets
{
    public static readonly TargetNames Table = new(
    [
        ("Gift", "Cadeau"),
        ("Dynamite", "Dynamite"),
        ("Detonateur", "Détonateur"),
        ("TrousseAOutils", "Boîte à outils"),
        ("Message", "Carte de visite"),
    ]);
}
