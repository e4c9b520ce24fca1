/*
 * Holds the losing and winning texts of the end screen, composed as constants under one shared
 * heading. Their advice must agree with the card rules, where the red wire is the one to cut.
 */
namespace Enquete.Game.Scenarios.Tutorial;

/// <summary>The explanations the end screen puts into the display panel.</summary>
internal static class TutorialEndings
{
    const string Title = "<size=40><b>    EXPLICATION</b></size>\n\n\n";
    /// <summary>
    /// Follows the closing size tag, so it takes the panel's own text size instead of 25.
    /// </summary>
    const string LostTail = "\n\n La prochaine fois, <b>coupez le fil rouge.</b>";

    public const string Lost = Title +
        "<size=25>Ce n’était que le tutoriel… et pourtant, vous voilà morts avant même d’avoir mené votre première mission.\n\n" +
        "La bombe a eu le dernier mot\u00A0: il ne reste de vous qu’un joli feu d’artifice.</size>" +
        LostTail;

    public const string Won = Title +
        "<size=25>Le fil rouge cède sous la pince et l’afficheur s’éteint\u00A0: la bombe est désamorcée.\n\n" +
        "À peine remis de vos émotions, vous entendez votre téléphone sonner. Au bout du fil, le fabricant de la bombe, " +
        "arrêté la veille, vous appelle depuis sa cellule pour vous féliciter. Beau joueur, il vous souhaite bonne chance " +
        "pour votre première vraie enquête.</size>";
}
