/*
 * Holds the panel text that Investigation1Rules.Book writes when a search matches no keyword.
 */
namespace Enquete.Game.Scenarios.Investigation1;

/// <summary>The search bar's answers.</summary>
public static class SearchTexts
{
    public const string NoMatch =
        "<size=42><b>AUCUNE CORRESPONDANCE\n</b></size>\n\n<size=25>\nVotre recherche est fausse ou incomplète.\n</size>";
}
