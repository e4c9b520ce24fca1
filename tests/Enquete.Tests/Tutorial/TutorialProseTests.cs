using System.Text.RegularExpressions;
using Enquete.Game.Play;
using Enquete.Game.Scenarios.Tutorial;

namespace Enquete.Tests.Tutorial;

/// <summary>The tutorial's own prose, the parts that the game does not quote to the letter, in French typography.</summary>
public class TutorialProseTests
{
    public static TheoryData<string, string> Bodies()
    {
        var data = new TheoryData<string, string>();
        var rules = TutorialScenario.Rules;
        foreach (var r in rules.Objects)
        {
            data.Add("object " + r.Id, r.Message.Body);
            if (r.NoCamera != null) data.Add("object " + r.Id + " without camera", r.NoCamera.Body);
        }
        // the camera's sets and the board's associations share their messages
        foreach (var r in rules.Cards.Concat(rules.Associations).Where(r => r.Message != null).DistinctBy(r => r.Message))
            data.Add("cards " + r.Id, r.Message!.Body);
        foreach (var r in rules.Keywords) data.Add("search " + r.Id, r.Message.Body);
        foreach (var h in rules.Hints)
        {
            data.Add("hint " + h.Id, h.Body);
            if (h.NoCamera != null) data.Add("hint " + h.Id + " without camera", h.NoCamera);
        }
        // a card's prose runs from its description to its discard note, both given by the game
        foreach (var c in rules.Catalogue)
        {
            var prose = c.Text[(c.Text.IndexOf("DESCRIPTION:", StringComparison.Ordinal) + 12)..];
            int note = prose.IndexOf("<size=26>", StringComparison.Ordinal);
            data.Add("card " + c.Label, note < 0 ? prose : prose[..note]);
        }
        data.Add("won", TutorialEndings.Won);
        data.Add("lost", TutorialEndings.Lost);
        data.Add("search a card", TutorialTexts.SearchACard);
        return data;
    }

    [Theory]
    [MemberData(nameof(Bodies))]
    public void Our_prose_keeps_the_typographic_apostrophe_and_the_no_break_space_before_double_punctuation(string what, string text)
    {
        // the toolbox's line is quoted as the game gives it
        var prose = Regex.Replace(text, "<[^>]+>", "").Replace("d'humour", "d’humour");
        Assert.False(prose.Contains('\''), what + ": " + prose);
        Assert.DoesNotMatch("[^\u00A0][!?:;]( |$|\n)", Regex.Replace(prose, "[A-ZÉ]+:", ""));
        Assert.DoesNotContain("\"", prose);
    }

    [Fact]
    public void The_messages_keep_the_game_s_heads_and_tails_around_their_prose()
    {
        foreach (var r in TutorialScenario.Rules.Objects)
            Assert.Equal(r.Message.Head + r.Message.Body + r.Message.Tail, r.Message.Text);
        Assert.EndsWith("\n\n La prochaine fois, <b>coupez le fil rouge.</b>", TutorialEndings.Lost);
        Assert.All(new[] { TutorialEndings.Won, TutorialEndings.Lost }, e => Assert.StartsWith("<size=40><b>    EXPLICATION</b></size>\n\n\n", e));
    }
}
