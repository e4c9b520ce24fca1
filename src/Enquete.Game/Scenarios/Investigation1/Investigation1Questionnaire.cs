using Enquete.Game.Play;
using Enquete.Platform.Text;

namespace Enquete.Game.Scenarios.Investigation1;

/// <summary>
/// The five questions asked when the players decline to end the game the first time, and their
/// results. The questionnaire tells them how well they followed the story before they decide; it
/// keeps no score beyond the wrong answers of the round in progress.
/// </summary>
internal static class Investigation1Questionnaire
{
    const string Head = "<b><size=50>Question n°";
    const string Gap = "</size></b>\n<size=15>\n</size>";

    public static readonly Question[] Questions =
    [
        new(Head + "1/5" + Gap + "Quel est le nom de la victime?", "David Irman", "Julie Finnigan", "Joseph Irman", 1),
        new(Head + "2/5" + Gap + "Quelle est la cause du décès?", "Arme à feu", "Noyade", "Empoisonnement", 2),
        new(Head + "3/5" + Gap + "Qui est Harry Milton?", "Sandman", "Richard Davis", "Phil Davis", 3),
        new(Head + "4/5" + Gap + "Où est allé David Irman hier soir?", "Son appartement", "Amity Road", "Golden Parade", 2),
        // David Irman stopped the killer while Julie was being drowned
        new(Head + "5/5" + Gap + "Qui a sauvé Julie Finnigan?", "David Irman", "Noémie Mayers", "Arnold Smith", 1),
    ];

    /// <summary>The running feedback, by number of wrong answers (the last one for five and more).</summary>
    public static readonly string[] Feedback =
    [
        "Pour l'instant,\nvous avez tout compris.",
        "Une légère incompréhension",
        "Euh ... c'est pas vraiment ça",
        "Hein ?",
        "Houla, non !",
        "Vous êtes sûrs d'être sur la bonne scène de crime?",
    ];

    public const string FirstFeedback = "Choisissez une réponse";

    public const string NoErrorResults = "<size=42>\n<b>       RESULTATS\n</b></size>\n\n" +
        "Vous semblez avoir tout compris à cette affaire, sans la moindre erreur. Vous pouvez confirmer votre choix en toute confiance.";

    /// <summary>The same after a time-out, when no suspect was named: there is no choice to confirm.</summary>
    public const string NoErrorResultsTimeUp = "<size=42>\n<b>       RESULTATS\n</b></size>\n\n" +
        "Vous semblez avoir tout compris à cette affaire, sans la moindre erreur.";

    /// <summary>What closes the results after a time-out: where the solution waits.</summary>
    public const string TimeUpNote =
        "\n\nLe temps est écoulé. Quand vous serez prêts, ouvrez les OPTIONS\u00A0: la solution vous y attend.";

    public const string ErrorsHead = "<size=42><b>       RESULTATS\n</b></size>\n\nVous avez fait ";
    public const string OneError = " erreur.";
    public const string SeveralErrors = " erreurs.";
    public const string ErrorsAdvice = "\n\n" +
        "Relisez le journal et retracez l’histoire de chacun des personnages. Discutez entre vous des zones d’ombre " +
        "et mettez-vous d’accord sur les pièces du puzzle qui restent à assembler. Celui qui a bien suivi l’histoire " +
        "doit pouvoir raconter la vie de la victime depuis qu’il a emménagé dans cet appartement.";

    static readonly string[] Answers = ["AnswerQuestion1", "AnswerQuestion2", "AnswerQuestion3"];

    /// <summary>The text of the results after a round with that many wrong answers.</summary>
    /// <param name="timeUp">The round followed the time-out prompt rather than an accusation.</param>
    public static string Results(int errors, bool timeUp = false)
    {
        if (errors == 0) return timeUp ? NoErrorResultsTimeUp + TimeUpNote : NoErrorResults;
        var text = ErrorsHead + TextCulture.Decimal(errors) + (errors == 1 ? OneError : SeveralErrors) + ErrorsAdvice;
        return timeUp ? text + TimeUpNote : text;
    }

    public static string FeedbackFor(int errors, int question) =>
        errors <= 0 ? (question == 0 ? FirstFeedback : Feedback[0]) : Feedback[Math.Min(errors, Feedback.Length - 1)];

    /// <summary>An answer button: a wrong caption counts an error; after the fifth question the results open in the display panel.</summary>
    public static void Answer(Investigation1Case c, int answer)
    {
        int n = c.QuestionNumber;
        if (answer is >= 1 and <= 3 && n >= 0 && n < Questions.Length && answer != Questions[n].Right) c.ErrorQuestion++;
        c.QuestionNumber = n + 1;
        c.Play.Changed();
        if (c.QuestionNumber < Questions.Length) return;
        c.QuestionMenu?.SetActive(false);
        DisplayPanel.Show(c.Play.PanneauDAffichage);
        c.Play.Write(Results(c.ErrorQuestion, c.Play.TimeUp));
        c.ErrorQuestion = 0;
        c.QuestionNumber = 0;
    }

    /// <summary>Every frame while the questionnaire is open: the question, its captions and the running feedback.</summary>
    public static void Show(Investigation1Case c)
    {
        if (c.QuestionMenu is not { ActiveInHierarchy: true }) return;
        var context = c.Play.Context;
        if (context.Find(ObjectNames.MalusText)?.Label is { } feedback) feedback.Text = FeedbackFor(c.ErrorQuestion, c.QuestionNumber);
        if ((uint)c.QuestionNumber >= Questions.Length) return;
        var question = Questions[c.QuestionNumber];
        if (context.Find(ObjectNames.QuestionnaireText)?.Label is { } text) text.Text = question.Text;
        for (int k = 1; k <= 3; k++)
            if (context.Find(Answers[k - 1])?.Label is { } caption) caption.Text = question.Caption(k);
    }
}
