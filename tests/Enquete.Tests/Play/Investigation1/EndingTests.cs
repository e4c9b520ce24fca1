/*
 * Checks how investigation 1 ends, with and without the camera. AskVerdict records whether the
 * killer was named and opens a prompt, which btnChoiceEndGame answers. Yes ends the game with the
 * score line and an explanation; the first no opens a five-question questionnaire, whose results
 * go to the panel while the game goes on. The accusation, the error count and the loss of the
 * bonus last between these calls, so the order of accusing, declining, answering and confirming
 * decides each outcome. Frames run in between to refresh the texts.
 */
using Enquete.Game.Play;
using Enquete.Game.Scenarios.Investigation1;

namespace Enquete.Tests.Play.Investigation1;

public class EndingTests
{
    /// <summary>
    /// Stops before the rank so that the tests spell out the rank they expect.
    /// </summary>
    const string LostLine = "<size=80><b>GAME OVER</b></size>\nSCORE: 0     RANG: ";

    /// <summary>
    /// Leaves the rig with the accusation made and the prompt open and written, ready for a yes or
    /// a no.
    /// </summary>
    static Case1Rig Accused(bool camera, bool killer)
    {
        var rig = new Case1Rig(camera);
        rig.Case.AskVerdict(killer);
        rig.Rig.Frame();
        return rig;
    }

    /// <summary>Answers the five questions in turn, a frame after each, as the players would.</summary>
    static void Answer(Case1Rig rig, params int[] answers)
    {
        foreach (var a in answers)
        {
            rig.Script.ButtonAnswer(a);
            rig.Rig.Frame();
        }
    }

    /// <summary>
    /// A yes given before the questionnaire was ever opened earns the 300 bonus.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Naming_the_killer_and_confirming_at_once_wins_with_the_bonus(bool camera)
    {
        var rig = Accused(camera, killer: true);
        Assert.Equal(Investigation1Endings.VerdictPrompt, rig.Text(ObjectNames.MenuAskForGoodEnd));
        rig.Rig.Set("Malus", 30);
        rig.Script.btnChoiceEndGame(true);
        rig.Rig.Frame();

        Assert.True(rig.Rig.Field<bool>("GameOver"));
        Assert.Equal(300, rig.Rig.Field<int>("Bonus"));
        Assert.False(rig.Rig.Active(ObjectNames.MenuAskForGoodEnd));
        // The panel already holds the explanation but stays hidden, so that the score menu is what
        // the players see first.
        Assert.False(rig.Rig.Active(ObjectNames.PanneauDAffichage));
        Assert.True(rig.Rig.Active(ObjectNames.ScoreMenu));
        // The seconds left depend on how many frames have run, so the expected total is worked out
        // from the Score field: 300 - 30 adds 270 to it.
        int final = rig.Rig.Field<int>("Score") + 300 - 30;
        Assert.Equal($"<size=80><b>BRAVO</b></size>\nSCORE: {final}     RANG: Sherlock Holmes", rig.Text(ObjectNames.TextScore));
        Assert.Equal(Investigation1Endings.Won, rig.Panel);
        // the explanation is read by opening the panel again
        rig.Script.BtnPanneauAffichage(true);
        Assert.True(rig.Rig.Active(ObjectNames.PanneauDAffichage));
    }

    /// <summary>
    /// The bonus rewards confirming without the questionnaire, whoever was accused. It is stored in
    /// the field here but does not show in the losing line.
    /// </summary>
    [Fact]
    public void Naming_another_suspect_and_confirming_loses_yet_earns_the_bonus()
    {
        var rig = Accused(camera: false, killer: false);
        rig.Script.btnChoiceEndGame(true);
        rig.Rig.Frame();
        Assert.Equal(300, rig.Rig.Field<int>("Bonus"));
        // the losing line takes the rank of the 0 it shows, however much time was left
        Assert.Equal(LostLine + "T'es mauvais Jack!", rig.Text(ObjectNames.TextScore));
        Assert.Equal(Investigation1Endings.Lost, rig.Panel);
    }

    [Fact]
    public void The_first_no_opens_the_questionnaire_and_forfeits_the_bonus_a_later_no_opens_nothing()
    {
        var rig = Accused(camera: true, killer: true);
        rig.Script.btnChoiceEndGame(false);
        Assert.True(rig.Rig.Active(ObjectNames.QuestionMenu));
        Assert.False(rig.Rig.Active(ObjectNames.MenuAskForGoodEnd));
        Assert.False(rig.Rig.Field<bool>("GameOver"));
        // These are the five right answers: even a faultless questionnaire does not bring the
        // bonus back.
        Answer(rig, 1, 2, 3, 2, 1);
        Assert.False(rig.Rig.Active(ObjectNames.QuestionMenu));

        // The questionnaire has been used up, so this no just closes the prompt and play goes on.
        rig.Case.AskVerdict(true);
        rig.Script.btnChoiceEndGame(false);
        Assert.False(rig.Rig.Active(ObjectNames.QuestionMenu));
        Assert.False(rig.Rig.Active(ObjectNames.MenuAskForGoodEnd));

        rig.Case.AskVerdict(true);
        rig.Script.btnChoiceEndGame(true);
        rig.Rig.Frame();
        Assert.Equal(0, rig.Rig.Field<int>("Bonus"));
        // With no bonus and no malus the score shown is the seconds left and nothing else.
        Assert.StartsWith("<size=80><b>BRAVO</b></size>\nSCORE: " + rig.Rig.Field<int>("Score") + "     RANG: ", rig.Text(ObjectNames.TextScore));
    }

    [Fact]
    public void The_questionnaire_shows_each_question_its_captions_and_how_well_it_goes()
    {
        var rig = Accused(camera: false, killer: false);
        rig.Script.btnChoiceEndGame(false);
        // Opening the menu does not write the texts; this frame fills in the first question before
        // the loop reads it.
        rig.Rig.Frame();
        var seen = new List<(string Question, string A1, string A2, string A3, string Feedback)>();
        foreach (var answer in new[] { 1, 2, 3, 2 })
        {
            // The texts are read before answering, because the answer moves on to the next
            // question. The feedback in each entry therefore judges the answers given before it.
            seen.Add((rig.Text(ObjectNames.QuestionnaireText), rig.Text("AnswerQuestion1"), rig.Text("AnswerQuestion2"), rig.Text("AnswerQuestion3"), rig.Text(ObjectNames.MalusText)));
            Answer(rig, answer);
        }
        // The fifth question is read outside the loop because answering it closes the
        // questionnaire.
        seen.Add((rig.Text(ObjectNames.QuestionnaireText), rig.Text("AnswerQuestion1"), rig.Text("AnswerQuestion2"), rig.Text("AnswerQuestion3"), rig.Text(ObjectNames.MalusText)));

        (string, string, string, string, string)[] expected =
        [
            ("<b><size=50>Question n°1/5</size></b>\n<size=15>\n</size>Quel est le nom de la victime?", "David Irman", "Julie Finnigan", "Joseph Irman", "Choisissez une réponse"),
            ("<b><size=50>Question n°2/5</size></b>\n<size=15>\n</size>Quelle est la cause du décès?", "Arme à feu", "Noyade", "Empoisonnement", "Pour l'instant,\nvous avez tout compris."),
            ("<b><size=50>Question n°3/5</size></b>\n<size=15>\n</size>Qui est Harry Milton?", "Sandman", "Richard Davis", "Phil Davis", "Pour l'instant,\nvous avez tout compris."),
            ("<b><size=50>Question n°4/5</size></b>\n<size=15>\n</size>Où est allé David Irman hier soir?", "Son appartement", "Amity Road", "Golden Parade", "Pour l'instant,\nvous avez tout compris."),
            ("<b><size=50>Question n°5/5</size></b>\n<size=15>\n</size>Qui a sauvé Julie Finnigan?", "David Irman", "Noémie Mayers", "Arnold Smith", "Pour l'instant,\nvous avez tout compris."),
        ];
        Assert.Equal(expected, seen);

        Answer(rig, 1);
        Assert.False(rig.Rig.Active(ObjectNames.QuestionMenu));
        Assert.True(rig.Rig.Active(ObjectNames.PanneauDAffichage));
        Assert.StartsWith("<size=42>\n<b>       RESULTATS\n</b></size>\n\n", rig.Panel);
        Assert.Equal(Investigation1Questionnaire.NoErrorResults, rig.Panel);
        // Both counters are back at zero once the results are shown.
        Assert.Equal((0, 0), (rig.Case.ErrorQuestion, rig.Case.QuestionNumber));
    }

    /// <summary>
    /// The feedback depends on the number of errors so far. The first four right answers are 1, 2,
    /// 3 and 2, so the rows give one, two, three, four and no errors.
    /// </summary>
    [Theory]
    // wrong answers to the first questions, and the feedback shown with the question after each
    [InlineData(new[] { 2 }, "Une légère incompréhension")]
    [InlineData(new[] { 2, 1 }, "Euh ... c'est pas vraiment ça")]
    [InlineData(new[] { 2, 1, 1 }, "Hein ?")]
    [InlineData(new[] { 2, 1, 1, 1 }, "Houla, non !")]
    [InlineData(new[] { 1, 2, 3, 2 }, "Pour l'instant,\nvous avez tout compris.")]
    public void The_feedback_follows_the_wrong_answers(int[] answers, string feedback)
    {
        var rig = Accused(camera: true, killer: true);
        rig.Script.btnChoiceEndGame(false);
        Answer(rig, answers);
        Assert.Equal(feedback, rig.Text(ObjectNames.MalusText));
    }

    /// <summary>
    /// Right answers are 1, 2, 3, 2, 1, so 2, 1, 1, 2, 1 misses the first three. In the last row 0
    /// and 4 match no caption: they move on to the next question without counting as errors.
    /// </summary>
    [Theory]
    // Julie Finnigan was saved by David Irman: another name to the last question is an error too
    [InlineData(new[] { 1, 2, 3, 2, 1 }, 0)]
    [InlineData(new[] { 1, 2, 3, 2, 2 }, 1)]
    [InlineData(new[] { 1, 2, 3, 2, 3 }, 1)]
    [InlineData(new[] { 2, 1, 1, 2, 1 }, 3)]
    [InlineData(new[] { 3, 3, 1, 1, 2 }, 5)]
    [InlineData(new[] { 0, 4, 3, 2, 1 }, 0)]
    public void The_results_count_the_wrong_answers_and_give_advice(int[] answers, int errors)
    {
        var rig = Accused(camera: false, killer: true);
        rig.Script.btnChoiceEndGame(false);
        Answer(rig, answers);
        // The opening is built by hand to check the count and the singular for one error
        // independently of Results, which then gives the whole text.
        var expected = errors == 0 ? Investigation1Questionnaire.NoErrorResults
            : "<size=42><b>       RESULTATS\n</b></size>\n\nVous avez fait " + errors + (errors == 1 ? " erreur.\n\n" : " erreurs.\n\n");
        Assert.StartsWith(expected, rig.Panel);
        Assert.Equal(Investigation1Questionnaire.Results(errors), rig.Panel);
        Assert.True(rig.Rig.Active(ObjectNames.PanneauDAffichage));
        Assert.False(rig.Rig.Field<bool>("GameOver"));
    }

    [Fact]
    public void Five_wrong_answers_ask_whether_the_players_are_at_the_right_crime_scene()
    {
        var rig = Accused(camera: false, killer: true);
        rig.Script.btnChoiceEndGame(false);
        // Set by hand because play cannot show this feedback: at most four errors exist while the
        // fifth question is on screen, and a fifth error closes the questionnaire.
        rig.Case.ErrorQuestion = 5;
        rig.Rig.Frame();
        Assert.Equal("Vous êtes sûrs d'être sur la bonne scène de crime?", rig.Text(ObjectNames.MalusText));
    }

    /// <summary>
    /// The time-out prompt accepts a no like any other. The questionnaire then runs with the game
    /// already over, and its results carry an extra note about the time.
    /// </summary>
    [Fact]
    public void After_a_time_out_a_no_runs_the_questionnaire_with_the_clock_stopped_and_only_a_new_accusation_ends()
    {
        var rig = new Case1Rig(camera: true);
        rig.Rig.Clock.Advance(3600);
        rig.Rig.Frame();
        Assert.True(rig.Rig.Field<bool>("GameOver"));
        Assert.Equal(PlayTexts.TimeOutPrompt, rig.Text(ObjectNames.MenuAskForGoodEnd));

        rig.Script.btnChoiceEndGame(false);
        Assert.True(rig.Rig.Active(ObjectNames.QuestionMenu));
        Answer(rig, 2, 1, 1, 2, 1);
        Assert.Equal(Investigation1Questionnaire.Results(3, timeUp: true), rig.Panel);
        Assert.EndsWith(Investigation1Questionnaire.TimeUpNote, rig.Panel);
        // Ten more minutes and several frames must neither bring the prompt back nor open the
        // score menu: the time-out is announced once.
        rig.Rig.Clock.Advance(600);
        rig.Rig.Frames(10);
        Assert.Equal((0, false, false), (rig.Rig.Field<int>("Score"), rig.Rig.Active(ObjectNames.ScoreMenu), rig.Rig.Active(ObjectNames.MenuAskForGoodEnd)));

        rig.Case.AskVerdict(false);
        rig.Script.btnChoiceEndGame(true);
        rig.Rig.Frame();
        Assert.Equal(LostLine + "T'es mauvais Jack!", rig.Text(ObjectNames.TextScore));
        // The no after the time-out opened the questionnaire, so the bonus is forfeited here as
        // well.
        Assert.Equal(0, rig.Rig.Field<int>("Bonus"));
    }

    /// <summary>
    /// The accusation outlives the no that declined it, and a yes to the time-out prompt confirms
    /// it. Naming the killer still wins, but with no seconds left and the bonus lost the score is 0
    /// and takes the rank of 0.
    /// </summary>
    [Theory]
    [InlineData(true, "<size=80><b>BRAVO</b></size>\nSCORE: 0     RANG: T'es mauvais Jack!", Investigation1Endings.Won)]
    [InlineData(false, LostLine + "T'es mauvais Jack!", Investigation1Endings.Lost)]
    public void After_a_time_out_the_ending_is_that_of_the_accusation_declined_before(bool killer, string line, string explanation)
    {
        var rig = Accused(camera: false, killer);
        rig.Script.btnChoiceEndGame(false);
        Answer(rig, 1, 2, 3, 2, 1);
        rig.Rig.Clock.Advance(3600);
        rig.Rig.Frame();
        Assert.True(rig.Rig.Active(ObjectNames.MenuAskForGoodEnd));
        rig.Script.btnChoiceEndGame(true);
        rig.Rig.Frame();
        Assert.Equal(line, rig.Text(ObjectNames.TextScore));
        Assert.Equal(explanation, rig.Panel);
    }

    [Fact]
    public void The_explanations_keep_their_frames()
    {
        Assert.StartsWith("<size=40><b>      EXPLICATIONS</b></size>\n<size=22>", Investigation1Endings.Won);
        Assert.StartsWith("<size=40><b>      EXPLICATIONS</b></size><size=23>\n", Investigation1Endings.Lost);
        Assert.EndsWith("</size>", Investigation1Endings.Won);
        Assert.EndsWith("</size>", Investigation1Endings.Lost);
        // The other tests here write these five right answers out as literals, so a change to the
        // questions has to fail here too.
        Assert.Equal(Investigation1Questionnaire.Questions.Select(q => q.Right), [1, 2, 3, 2, 1]);
    }
}
