using Enquete.Game.Play;
using Enquete.Game.Play.Rules;

namespace Enquete.Game.Scenarios.Tutorial;

/// <summary>The search bar's keyword (the bomb's model) and what a search that matches nothing answers.</summary>
public static class TutorialKeywords
{
    /// <summary>Without the camera the answer also asks for care with the spelling.</summary>
    public const string NoMatch =
        "<size=42><b>AUCUNE CORRESPONDANCE\n</b></size>\n\n<size=25>\nVotre recherche est fausse ou incomplète.\nSoyez plus précis et faites attention à l'orthographe.</size>";

    public static readonly SearchRule<TutorialCase>[] Table = [];

    public const string NoMatchCamera = PlayTexts.NoSearchMatch;
}
