using Enquete.Game.Play;
using Enquete.Game.Scenarios.Investigation1;
using Enquete.Platform.Keyboard;

namespace Enquete.Tests.Scenarios;

/// <summary>
/// Investigation 1 played to its two endings in its real scene, in each mode, through the
/// scripted-session commands only: the crime scene, the victim's number typed into the search bar,
/// the hiding place, the deductions, the phone unlocked on its keypad, the killer's name searched,
/// then the accusation, the prompt, the questionnaire and the end screen.
/// </summary>
public class Investigation1EndingsPlaythroughTests
{
    /// <summary>Types into the search bar and validates.</summary>
    static void Search(CaseSession s, string text)
    {
        s.ClosePanel();
        s.Session.Click("BoutonRecherche");
        s.Session.Type(text);
        s.Session.EndKeyboard(KeyboardStatus.Done);
        Assert.True(s.PanelOpen, text);
    }

    /// <summary>Everything up to the three proofs of an accusation (3, 22 and 41) and the suspect cards.</summary>
    static CaseSession ToTheAccusation(bool camera)
    {
        var s = new CaseSession(camera);
        foreach (var (name, _, _, _) in Investigation1ObjectsTests.InView) s.Examine(name);
        s.Combine(28);
        Search(s, "555 3156");
        Assert.Contains("APPEL EN COURS!", s.Panel);
        Assert.True(s.Case.PhoneLight!.ActiveSelf);
        foreach (var name in new[] { ObjectNames.Planche, ObjectNames.Diary, ObjectNames.Phone, ObjectNames.Fingerprint }) s.Examine(name);
        s.Combine(34);
        foreach (var cards in new[] { [26, 39], [8, 12, 25], [2, 7, 8, 23], [9, 18, 27], [7, 26, 31], [17, 19, 20], new[] { 20, 26, 27, 38 } })
            s.Combine(cards);
        s.Combine(camera ? [13, 14, 15] : [13, 14, 15, 21, 24, 40]);
        Assert.True(s.Board.IsFound(41));

        // a wrong code first: the keypad clears and the phone stays open
        s.Combine(4);
        Press(s, "ButtonTel1", "ButtonTel9", "BoutonTelOK");
        Assert.True(s.Case.Phone!.ActiveSelf);
        Press(s, "ButtonTel2", "ButtonTel4", "ButtonTel6", "ButtonTel1", "BoutonTelOK");
        Assert.False(s.Case.Phone.ActiveSelf);
        Assert.Equal(Investigation1Phone.Unlocked.Text, s.Panel);
        Assert.True(s.Board.IsFound(3));
        Assert.True(s.Discarded(4));

        Search(s, "Phil Davis");
        Search(s, "david irman");
        Assert.True(s.Board.IsFound(Investigation1Case.Suspect('D')) && s.Board.IsFound(Investigation1Case.Suspect('A')));
        return s;
    }

    /// <summary>Clicks these buttons in turn, a frame after each.</summary>
    static void Press(CaseSession s, params string[] buttons)
    {
        foreach (var name in buttons) s.Session.Click(name);
    }

    static string EndLine(CaseSession s) => s.Play.TextScore!.Text;

    [Theory]
    [MemberData(nameof(Investigation1ObjectsTests.Modes), MemberType = typeof(Investigation1ObjectsTests))]
    public void Accusing_Phil_Davis_and_confirming_wins(bool camera)
    {
        var s = ToTheAccusation(camera);
        Press(s, "BoutonAide");
        Assert.Contains("BESOIN D'AIDE", s.Panel);
        s.Combine(3, 22, 41, Investigation1Case.Suspect('D'));
        Assert.True(s.Play.MenuAskForGoodEnd!.ActiveSelf);
        Assert.Equal(Investigation1Endings.VerdictPrompt, DisplayPanel.Text(s.Play.MenuAskForGoodEnd));

        Press(s, "BoutonOui");
        Assert.True(s.Play.GameOver);
        Assert.Equal((300, 30), (s.Play.Bonus, s.Play.Malus));
        Assert.Equal($"<size=80><b>BRAVO</b></size>\nSCORE: {s.Play.Score + 270}     RANG: Sherlock Holmes", EndLine(s));
        Press(s, "BoutonExplication");
        Assert.True(s.PanelOpen);
        Assert.Equal(Investigation1Endings.Won, s.Panel);
    }

    [Theory]
    [MemberData(nameof(Investigation1ObjectsTests.Modes), MemberType = typeof(Investigation1ObjectsTests))]
    public void Accusing_the_victim_declining_then_confirming_loses_without_the_bonus(bool camera)
    {
        var s = ToTheAccusation(camera);
        int victim = Investigation1Case.Suspect('A');
        s.Combine(3, 22, 41, victim);
        Press(s, "BoutonNon");
        Assert.True(s.Case.QuestionMenu!.ActiveSelf);
        Press(s, "AnswerQuestion1", "AnswerQuestion2", "AnswerQuestion1", "AnswerQuestion2", "AnswerQuestion3");
        Assert.False(s.Case.QuestionMenu.ActiveSelf);
        Assert.Equal(Investigation1Questionnaire.Results(2), s.Panel);
        Assert.False(s.Play.GameOver);

        s.Combine(3, 22, 41, victim);
        Press(s, "BoutonOui");
        Assert.True(s.Play.GameOver);
        Assert.Equal(0, s.Play.Bonus);
        Assert.Equal("<size=80><b>GAME OVER</b></size>\nSCORE: 0     RANG: " + s.Play.Rank, EndLine(s));
        Press(s, "BoutonExplication");
        Assert.Equal(Investigation1Endings.Lost, s.Panel);
    }
}
