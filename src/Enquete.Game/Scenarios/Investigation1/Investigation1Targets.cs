/*
 * Pairs the names of scene objects with the French captions shown for them; Investigation1Scenario
 * passes the table to its PlayScenario as Targets.
 */
using Enquete.Game.Play;

namespace Enquete.Game.Scenarios.Investigation1;

/// <summary>The names the players read over the objects of the crime scene, as the cards call them.</summary>
public static class Investigation1Targets
{
    /// <summary>
    /// The object's name comes first, its caption second. Captions may repeat: ChaussureD and
    /// ChaussureG both read "Chaussures", so a caption does not identify one object.
    /// </summary>
    public static readonly TargetNames Table = new(
    [
        ("Medaille", "Médaillon"),
        ("PorteCravate", "Porte-cravate"),
        ("Visage", "Visage"),
        ("Sang", "Mare de sang"),
        ("Journal", "Journal du jour"),
        ("MainD", "Main droite"),
        ("MainG", "Main gauche"),
        ("Suicide", "Lettre de suicide"),
        ("ChaussureD", "Chaussures"),
        ("ChaussureG", "Chaussures"),
        ("ChaussureSang", "Trace de pas"),
        ("Medicament", "Médicaments"),
        ("Whisky", "Flasque de whisky"),
        ("Arme", "Arme à feu"),
        ("Portefeuille", "Portefeuille"),
        ("Diary", "Journal intime"),
        ("Phone", "Téléphone"),
        ("Fingerprint", "Prise d’empreintes"),
        ("Planche", "Latte mal fixée"),
    ]);
}
