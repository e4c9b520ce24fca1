/*
 * Follows messages from the play screen into the notebook, through a save and a resume, and onto
 * the notebook's page. Messages are written to the play state and shown with the display panel's
 * button, and a frame has to run before the notebook's entries are read. Other tests cover the
 * page when its text is too long, and Notebook.Cards, which picks the card numbers out of a
 * message.
 */
using Enquete.Game.Play;
using Enquete.Game.Saving;
using Enquete.Game.Scenes;
using Enquete.Tests.Shell;

namespace Enquete.Tests.Saving;

/// <summary>The case notebook keeps every message shown, in order, with the time left, and comes back with the game.</summary>
[Collection(ShellCollection.Name)]
public class NotebookTests
{
    [Fact]
    public void Every_message_shown_is_kept_in_order_with_the_time_left_and_survives_a_resume()
    {
        using var rig = new SaveRig();
        rig.Launch(SceneCatalog.SceneEnquete1NoAR);
        var play = rig.Play;
        // Writes the text first and opens the panel second, as it is the message on show that the
        // notebook records. The frame lets it be picked up.
        void Show(string text)
        {
            play.Play.Write(text);
            ((IPlayButtons)play).BtnPanneauAffichage(true);
            rig.Frames(1);
        }
        Show("<size=42><b>    PORTEFEUILLE\n</b></size>\n<size=25>Un portefeuille.</size><size=28><i><b>Prenez les cartes \n n° </b></i></size><size=36><b>29,30 et 31</b></size>\n\n<size=26><i>     Défaussez la carte 28</i></size>");
        rig.Clock.Advance(61);
        Show("second");
        // The same text shown again, with the panel still open or after it was closed, adds no
        // entry: the three calls with this text leave one.
        Show("second");
        ((IPlayButtons)play).BtnPanneauAffichage(false);
        rig.Frames(1);
        Show("second");
        Show("troisième");

        // the case file the game opened on comes first
        var times = rig.Notebook.Entries.Select(e => e.TimeLeft).ToList();
        // Four entries: the case file and the first message at 59:59, then two after the 61
        // seconds advanced, 59:59 less 1:01 being 58:58.
        Assert.Equal(["59:59", "59:59", "58:58", "58:58"], times);
        Assert.Equal(play.Play.Scenario.Briefing!.Text(camera: false), rig.Notebook.Entries[0].Text);
        Assert.Equal(["second", "troisième"], rig.Notebook.Entries.Skip(2).Select(e => e.Text));

        rig.Autosave.Save();
        rig.Launch(SceneCatalog.SceneEnquete1NoAR, resume: true);
        Assert.Equal(times, rig.Notebook.Entries.Select(e => e.TimeLeft));

        rig.Scene.FindAny("BoutonCarnet")!.Get<Button>()!.Click();
        rig.Frames(1);
        var page = rig.Scene.FindAny("PageCarnet")!.Label!.Text;
        Assert.True(rig.Scene.FindAny("Carnet")!.ActiveInHierarchy);
        Assert.Contains("  ·  DOSSIER DE L’AFFAIRE</b>", page);
        Assert.Contains("<b>59:59  ·  PORTEFEUILLE</b>", page);
        // The size and style tags and the line break before the number are gone: the page has its
        // own wording in front of the numbers, which stay as the message wrote them.
        Assert.Contains(SaveTexts.Take + "29,30 et 31", page);
        Assert.Contains(SaveTexts.Discard + "28", page);
        Assert.True(page.IndexOf("second", StringComparison.Ordinal) < page.IndexOf("troisième", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(Enquete.Game.Shell.OptionsPanel.LargeTextScale)]
    public void A_long_notebook_keeps_its_text_size_and_scrolls(float textScale)
    {
        using var rig = new SaveRig();
        rig.Launch(SceneCatalog.SceneEnquete1NoAR);
        // The scale is set before the notebook is opened, so the page is laid out with it.
        rig.Host.Context.Display.TextScale = textScale;
        var play = rig.Play;
        for (int i = 0; i < 4; i++)
        {
            play.Play.Write("<size=42><b>    MESSAGE\n</b></size>\n<size=25>" + string.Join(" ", Enumerable.Repeat("Une ligne de récit assez longue pour occuper la page.", 4)) + "</size>");
            ((IPlayButtons)play).BtnPanneauAffichage(true);
            rig.Frames(1);
        }
        ((IPlayButtons)play).BtnPanneauAffichage(false);
        rig.Scene.FindAny("BoutonCarnet")!.Get<Button>()!.Click();
        rig.Frames(2);

        // the case file and four messages do not fit the sheet: they scroll, at the size the players chose
        Assert.Equal(1f, rig.Scene.FindAny("PageCarnet")!.LocalScale.X);
        Assert.True(rig.Scene.FindAny("BarreCarnet")!.ActiveInHierarchy);
    }

    /// <summary>
    /// Numbers come back as the text gives them, "10 et 11" included, wherever the line breaks
    /// fall. A part the message does not mention is null, not empty.
    /// </summary>
    [Theory]
    [InlineData("Prenez la carte n° 6", "6", null)]
    [InlineData("Prenez les cartes\n         n° 10 et 11", "10 et 11", null)]
    [InlineData("Prenez la carte n° 4\n\n    Défaussez la carte 35", "4", "35")]
    [InlineData("Prenez la carte n° 41\n\n   Défaussez la carte \n7, 8, 13, 14, 15, 21, 24, 40", "41", "7, 8, 13, 14, 15, 21, 24, 40")]
    [InlineData("Aucune correspondance.", null, null)]
    public void A_message_names_the_cards_to_take_and_to_discard(string plain, string? take, string? discard) =>
        Assert.Equal((take, discard), Notebook.Cards(plain));
}
