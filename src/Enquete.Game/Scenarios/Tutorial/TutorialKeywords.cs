using Enquete.Game.Play;

namespace Enquete.Game.Scenarios.Tutorial;

/// <summary>The search bar's keyword (the bomb's model) and what a search that matches nothing answers.</summary>
internal static class TutorialKeywords
{
    /// <summary>Without the camera the answer also asks for care with the spelling.</summary>
    public const string NoMatch =
        "<size=42><b>AUCUNE CORRESPONDANCE\n</b></size>\n\n<size=25>\nVotre recherche est fausse ou incomplète.\nSoyez plus précis et faites attention à l'orthographe.</size>";

    public const string NoMatchCamera = PlayTexts.NoSearchMatch;

    static readonly Message Model = new(
        "<size=42><b>          AMX-567\n</b></size><size=25><b>                EVIDENCE N°12</b></size>\n",
        "<size=25>\nCe modèle, vous le connaissez bien\u00A0: un contact fait sauter la charge dès qu’on ouvre le boîtier. " +
        "D’une main sûre, vous débranchez son fil. Le détonateur ne vous réserve plus de mauvaise surprise.\n\n\n",
        "</size><size=32><i><b>Prenez la carte n° </b></i></size><size=42><b>9</b></size>\n\n<size=26><i>     Défaussez la carte 11</i></size>");

    // nothing guards the model: each further search repeats the discard and the reveal
    public static readonly SearchRule<TutorialCase>[] Table =
    [
        new("amx567", ["amx567", "amx 567", "amx-567"], Model, Reveals: [9], Discards: [11]),
    ];
}
