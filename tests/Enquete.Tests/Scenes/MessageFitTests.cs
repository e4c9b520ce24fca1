/*
 * Runs the messages of both rule books through PlayLayoutTextFit.Fit, which returns the scale a
 * text is written at and the height it then takes, and fails when that height passes the panel's
 * view. Messages flattens a rule book into identifiers and texts, and Cases pairs each scenario
 * with each text size. The checks run once without a text measure and once with the window's real
 * fonts. Other tests pin the limits: short texts keep their size, longer ones shrink, and texts
 * too long for any shrinking keep theirs and scroll.
 */
using Enquete.Game.Play;
using Enquete.Desktop.Typography;
using Enquete.Platform.Text;
using Enquete.Game.Scenarios.Investigation1;
using Enquete.Game.Scenarios.Tutorial;
using Enquete.Game.Scenes;
using Enquete.Game.Shell;
using Enquete.Game.Scenes.PlayScreen;

namespace Enquete.Tests.Scenes;

/// <summary>Every message of both scenarios, at both text sizes, shows whole in the display panel: its last lines (the cards to take and to discard) in view.</summary>
public class MessageFitTests
{
    const float FontSize = 25, LineSpacing = 1.15f;

    /// <summary>
    /// An object gives one entry, or two when it has a separate text for play without the camera;
    /// cards and associations that have no message are skipped. The identifier is there only to
    /// name the text in a failure.
    /// </summary>
    static IEnumerable<(string Id, string Text)> Messages<T>(RuleBook<T> book) where T : IPlayCase =>
        book.Objects.SelectMany(r => new[] { (r.Id, r.Message.Text) }.Concat(r.NoCamera is { } n ? [(r.Id + " sans caméra", n.Text)] : []))
            .Concat(book.Cards.Where(r => r.Message != null).Select(r => (r.Id, r.Message!.Text)))
            .Concat(book.Associations.Where(r => r.Message != null).Select(r => (r.Id, r.Message!.Text)))
            .Concat(book.Keywords.Select(r => (r.Id, r.Message.Text)))
            .Concat(book.Catalogue.Select(c => ("carte " + c.Label, c.Text)));

    public static TheoryData<string, float> Cases()
    {
        // Two scenarios at two text sizes make four cases.
        var data = new TheoryData<string, float>();
        foreach (var scenario in new[] { "enquête", "tutoriel" })
            foreach (var scale in new[] { 1f, OptionsPanel.LargeTextScale })
                data.Add(scenario, scale);
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Every_message_shows_whole_at_a_readable_size(string scenario, float textScale)
    {
        var messages = scenario == "enquête" ? Messages(Investigation1Scenario.Rules).ToList() : Messages(TutorialScenario.Rules).ToList();
        Assert.NotEmpty(messages);
        var cut = new List<string>();
        foreach (var (id, text) in messages)
        {
            var (scale, height) = PlayLayoutTextFit.Fit(text, PlayLayoutPanels.MessageWidth, PlayLayoutPanels.MessageViewHeight, FontSize, LineSpacing, textScale);
            // The product is the size the player sees. It may not fall below the smallest readable
            // scale, and the upper bound of textScale means that Fit never enlarges a text, its
            // own scale staying at 1 or less; 1e-4 absorbs float rounding.
            Assert.InRange(scale * textScale, PlayLayoutTextFit.SmallestScale - 1e-4f, textScale);
            // Identifiers are gathered rather than failing at the first, so one run lists each
            // message that is cut.
            if (height > PlayLayoutPanels.MessageViewHeight) cut.Add(id);
        }
        Assert.True(cut.Count == 0, "cut at the panel's edge: " + string.Join(", ", cut));
    }

    [Fact]
    public void A_short_message_keeps_its_size_and_a_longer_one_is_written_smaller_rather_than_cut()
    {
        var (shortScale, shortHeight) = PlayLayoutTextFit.Fit("<size=42><b>TITRE</b></size>\n\nDeux lignes.", 570, 428, FontSize, LineSpacing, 1f);
        // A text shorter than the view still reports the view's full height, 428, and not its own.
        Assert.Equal((1f, 428f), (shortScale, shortHeight));

        // Fourteen lines, a blank one and the last make 16; at 25 × 1.15 = 28.75 each they need
        // 460, more than 428 even before any line wraps.
        var longer = string.Join("\n", Enumerable.Repeat("Une ligne de récit assez longue pour occuper la page.", 14)) + "\n\nPrenez la carte n° 28";
        var (scale, height) = PlayLayoutTextFit.Fit(longer, 570, 428, FontSize, LineSpacing, 1f);
        Assert.True(scale < 1f);
        Assert.Equal(428f, height);
    }

    // the case explained at the end is far longer than the panel: it scrolls, written at its own size
    [Theory]
    [InlineData(1f)]
    [InlineData(OptionsPanel.LargeTextScale)]
    public void A_text_that_scrolls_anyway_is_not_written_smaller(float textScale)
    {
        foreach (var text in new[] { Investigation1Endings.Won, Investigation1Endings.Lost })
        {
            var (scale, height) = PlayLayoutTextFit.Fit(text, PlayLayoutPanels.MessageWidth, PlayLayoutPanels.MessageViewHeight, FontSize, LineSpacing, textScale, Fonts.Value);
            Assert.True(height > PlayLayoutPanels.MessageViewHeight, "the explanation fits the panel: it no longer shows what this test is about");
            Assert.Equal(1f, scale);
        }
    }

    // the glyphs the window draws with, measured as the window lays them out
    static readonly Lazy<ITextMeasure> Fonts = new(() => new FontTextMeasure(new FontSet(TextWriter.Null)));

    [Theory]
    [MemberData(nameof(Cases))]
    public void With_the_real_glyphs_every_message_shows_whole(string scenario, float textScale)
    {
        var messages = scenario == "enquête" ? Messages(Investigation1Scenario.Rules).ToList() : Messages(TutorialScenario.Rules).ToList();
        var cut = new List<string>();
        foreach (var (id, text) in messages)
        {
            var (scale, height) = PlayLayoutTextFit.Fit(text, PlayLayoutPanels.MessageWidth, PlayLayoutPanels.MessageViewHeight, FontSize, LineSpacing, textScale, Fonts.Value);
            Assert.InRange(scale * textScale, PlayLayoutTextFit.SmallestScale - 1e-4f, textScale);
            if (height > PlayLayoutPanels.MessageViewHeight) cut.Add(id);
        }
        Assert.True(cut.Count == 0, "cut at the panel's edge: " + string.Join(", ", cut));
    }

    [Fact]
    public void The_tutorials_first_message_is_written_at_full_size_at_the_normal_text_size()
    {
        // First throws when no message holds these words, so renaming the title fails this test
        // instead of emptying it.
        var first = Messages(TutorialScenario.Rules).Select(m => m.Text).First(t => t.Contains("PREMIERS PAS"));
        Assert.Equal(1f, PlayLayoutTextFit.Fit(first, PlayLayoutPanels.MessageWidth, PlayLayoutPanels.MessageViewHeight, FontSize, LineSpacing, 1f, Fonts.Value).Scale);
    }
}
