namespace Enquete.Game.Scenarios.Tutorial;

/// <summary>The explanations the end screen puts into the display panel.</summary>
public static class TutorialEndings
{
    const string Title = "<size=40><b>    EXPLICATION</b></size>\n\n\n";

    public const string Lost = Title +
        "<size=25>BOOM ! Ce n'était que le tutoriel, et pourtant vous voilà morts avant même votre première mission.\n" +
        "La bombe a explosé avant que vous ayez pu la désamorcer.</size>" +
        "\n\n La prochaine fois, <b>coupez le fil rouge.</b>";

    public const string Won = Title +
        "<size=25>Le fil rouge coupé, le compte à rebours s'arrête : la bombe est désamorcée.\n\n" +
        "À peine remis de vos émotions, votre téléphone sonne. C'est son fabricant, arrêté hier, qui vous appelle depuis sa cellule " +
        "pour vous féliciter. Il vous promet que la prochaine fois, vous aurez moins de chance...</size>";
}
