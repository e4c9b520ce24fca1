using Enquete.Game.Play;
using Enquete.Game.Scenarios.Investigation1;
using Enquete.Game.Scenes;
using Enquete.Game.Scenes.PlayScreen;
using Enquete.Game.Scenes.Menus;

namespace Enquete.Tests.Scenarios;

/// <summary>
/// What the end of a game says, in the real scenes: after a time-out and a « NON » the solution can
/// still be read from the options, the questionnaire speaks of no choice that was not made, and the
/// losing line never carries a better rank than its score.
/// </summary>
public class HonestEndTests
{
    const string LostLine = "<size=80><b>GAME OVER</b></size>\nSCORE: 0     RANG: T'es mauvais Jack!";

    [Theory]
    [MemberData(nameof(Investigation1ObjectsTests.Modes), MemberType = typeof(Investigation1ObjectsTests))]
    public void After_a_time_out_and_a_no_the_options_lead_to_the_solution(bool camera)
    {
        var s = new CaseSession(camera);
        s.Session.Click(ObjectNames.BoutonOptions);
        Assert.False(s.Scene.FindAny(SolutionOffer.Row)!.ActiveSelf);
        s.Session.Click("FermerOptions");

        s.Session.Advance(3601);
        s.Session.Frames(1);
        Assert.Equal(PlayTexts.TimeOutPrompt, DisplayPanel.Text(s.Play.MenuAskForGoodEnd));
        s.Session.Click("BoutonNon");
        foreach (var answer in new[] { 1, 2, 3, 2, 1 }) s.Session.Click("AnswerQuestion" + answer);
        // no suspect was named: nothing to confirm, and the results say where the solution is
        Assert.Equal(Investigation1Questionnaire.NoErrorResultsTimeUp + Investigation1Questionnaire.TimeUpNote, s.Panel);
        Assert.DoesNotContain("choix", s.Panel);

        s.ClosePanel();
        s.Session.Click(ObjectNames.BoutonOptions);
        Assert.False(s.Scene.FindAny(SolutionOffer.Row)!.Parent!.FindChild(SolutionOffer.Note)!.ActiveSelf);
        s.Session.Click(SolutionOffer.Row);
        Assert.False(s.Play.MenuOptions!.ActiveSelf);
        Assert.True(s.Play.ScoreMenu!.ActiveSelf);
        Assert.Equal(LostLine, s.Play.TextScore!.Text);
        s.Session.Click("BoutonExplication");
        Assert.Equal(Investigation1Endings.Lost, s.Panel);
        // the explanation names people, but the game is over: nothing to search any more
        Assert.All(Enumerable.Range(0, ClueBar.Count), k => Assert.False(s.Scene.FindAny(ClueBar.Prefix + k)!.ActiveSelf));

        // the end screen shown, the options no longer offer it
        s.Session.Click(ObjectNames.BoutonOptions);
        Assert.False(s.Scene.FindAny(SolutionOffer.Row)!.ActiveSelf);
    }

    [Theory]
    [InlineData(0, false, "Vous semblez avoir tout compris à cette affaire, sans la moindre erreur. Vous pouvez confirmer votre choix en toute confiance.")]
    [InlineData(0, true, "Vous semblez avoir tout compris à cette affaire, sans la moindre erreur.\n\nLe temps est écoulé. Quand vous serez prêts, ouvrez les OPTIONS\u00A0: la solution vous y attend.")]
    [InlineData(1, false, "Vous avez fait 1 erreur.\n\n")]
    [InlineData(2, false, "Vous avez fait 2 erreurs.\n\n")]
    [InlineData(2, true, "Vous avez fait 2 erreurs.\n\n")]
    public void The_results_match_how_the_game_ended(int errors, bool timeUp, string expected)
    {
        var text = Investigation1Questionnaire.Results(errors, timeUp);
        Assert.Contains(expected, text);
        Assert.Equal(timeUp, text.EndsWith(Investigation1Questionnaire.TimeUpNote));
        Assert.Equal(!timeUp && errors == 0, text.Contains("votre choix"));
    }

    /// <summary>The texts that must say what the game does: it saves, and the help is paid once.</summary>
    [Theory]
    [InlineData(PlayLayoutTexts.QuitNote, "Une partie en cours reste enregistrée\u00A0: reprenez-la depuis le menu.")]
    [InlineData(PlayLayoutTexts.Help, "AIDE\n<size=15>-30 points, une seule fois</size>")]
    [InlineData(PlayTexts.HintTail, "\n\n\n</size><size=26><i>Votre score baisse de 30 points.</i></size>")]
    [InlineData(PlayTexts.HintTailPaid, "\n\n\n</size><size=26><i>Cette aide ne vous coûte rien de plus\u00A0: les 30 points ne sont retirés qu’une fois.</i></size>")]
    [InlineData(PlayTexts.TimeOutPrompt, "<b>ATTENTION</b>\n\n<Size=32>Le temps est dépassé... Voulez-vous arrêter l\u2019enquête\u00A0et voir la solution?</size>")]
    public void The_texts_tell_the_truth(string text, string expected) => Assert.Equal(expected, text);

    [Fact]
    public void The_menu_quit_note_says_a_game_is_kept() =>
        Assert.Equal("Une partie commencée reste enregistrée\u00A0: vous la reprendrez au prochain lancement.", MenuTexts.QuitNote);

    [Theory]
    [MemberData(nameof(Investigation1ObjectsTests.Modes), MemberType = typeof(Investigation1ObjectsTests))]
    public void Only_the_first_hint_says_it_costs(bool camera)
    {
        var s = new CaseSession(camera);
        s.Session.Click("BoutonAide");
        Assert.EndsWith(PlayTexts.HintTail, s.Panel);
        Assert.Equal(HintChooser.Cost, s.Play.Malus);
        s.ClosePanel();
        s.Session.Click("BoutonAide");
        Assert.EndsWith(PlayTexts.HintTailPaid, s.Panel);
        Assert.Equal(HintChooser.Cost, s.Play.Malus);
    }
}
