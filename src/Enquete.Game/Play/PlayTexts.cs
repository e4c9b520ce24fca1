namespace Enquete.Game.Play;

/// <summary>The texts the play core writes itself, whatever the scenario.</summary>
internal static class PlayTexts
{
    public const string CounterPrefix = "Preuves Obtenues:     <size=44>";
    public const string CounterSuffix = "</size>";

    /// <summary>The question asked when the countdown runs out (answered by <c>btnChoiceEndGame</c>).</summary>
    public const string TimeOutPrompt =
        "<b>ATTENTION</b>\n\n<Size=32>Le temps est dépassé... Voulez-vous arrêter l\u2019enquête\u00A0et voir la solution?</size>";

    public const string LostLine = "<size=80><b>GAME OVER</b></size>\nSCORE: ";
    public const string WonLine = "<size=80><b>BRAVO</b></size>\nSCORE: ";
    public const string RankSeparator = "     RANG: ";

    /// <summary>What the validation leaves in the display panel when no association holds.</summary>
    public const string NoAssociation =
        "<size=42><b>AUCUNE CORRESPONDANCE\n</b></size>\n\n<size=25>\nVotre association de carte(s) est fausse ou incomplète.\nSoyez plus précis et faites attention à l'orthographe.</size>";

    /// <summary>What a search that matches no keyword answers (with the camera, in the tutorial).</summary>
    public const string NoSearchMatch =
        "<size=42><b>AUCUNE CORRESPONDANCE\n</b></size>\n\n<size=25>\nVotre recherche est fausse ou incomplète.\n</size>";

    /// <summary>A scan held on cards or on an empty view that no discovery answers.</summary>
    public const string NothingMatches = "Rien ne correspond";

    /// <summary>A prop of the scene held or scanned that holds nothing.</summary>
    public const string NothingHere = "Rien d\u2019intéressant ici";

    /// <summary>The frame of every hint, around its prose.</summary>
    public const string HintHead = "<size=42><b>    BESOIN D'AIDE ?</b></size><size=30>\n\n\n";
    public const string HintTail = "\n\n\n</size><size=26><i>Votre score baisse de 30 points.</i></size>";

    /// <summary>The tail of every hint after the first: the help is paid once.</summary>
    public const string HintTailPaid =
        "\n\n\n</size><size=26><i>Cette aide ne vous coûte rien de plus\u00A0: les 30 points ne sont retirés qu’une fois.</i></size>";
}
