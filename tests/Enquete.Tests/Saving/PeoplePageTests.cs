/*
 * Tests the page of people at two levels. PeoplePage.Render and Said are called directly with a
 * small table, hand-made entries and a predicate telling which card slots are found. Then the
 * investigation is launched and the page is reached through the notebook's tab, whose label names
 * the page it would turn to and not the one on show. The resume test checks that label, page and
 * Notebook.ShowsPeople still agree after a save.
 */
using Enquete.Game.Play;
using Enquete.Game.Saving;
using Enquete.Game.Scenarios.Investigation1;
using Enquete.Game.Scenes;
using Enquete.Tests.Shell;

namespace Enquete.Tests.Saving;

/// <summary>The notebook's « Personnes » page fills itself with the people the messages read have named.</summary>
[Collection(ShellCollection.Name)]
public class PeoplePageTests
{
    /// <summary>
    /// Each row has a name, the letter of the person's card and the slot passed to the predicate.
    /// The last row has neither a letter nor a slot, and is never named in the entries.
    /// </summary>
    static readonly Person[] People = [new("Phil Davis", 'D', 47), new("Lily Perez", 'F', 49), new("Harry Milton", ' ', 0)];

    [Fact]
    public void A_person_appears_once_named_with_what_was_said_and_the_letter_once_the_card_is_found()
    {
        // Of these entries two sentences survive. The title and the sentence about rain do not
        // name the person, the no-break space parts two sentences like a plain one, the third
        // entry repeats a sentence already kept, and the bare name in the last is no sentence.
        // Capitals match the name too.
        var entries = new List<NoteEntry>
        {
            new("59:00", "<b>TITRE</b>\n<size=25>On a vu PHIL DAVIS sortir.\u00A0Il pleuvait. Phil Davis portait un manteau.</size>"),
            new("58:00", "Rien sur personne."),
            new("57:00", "Phil Davis portait un manteau."),
            new("56:00", "PHIL DAVIS\n\nSEXE: M"),
        };
        var page = PeoplePage.Render(People, entries, slot => false);
        Assert.Equal("<b>Phil Davis</b>  ·  <i>carte pas encore trouvée</i>\n— On a vu PHIL DAVIS sortir.\n— Phil Davis portait un manteau.", page);

        // Finding slot 47 replaces the "not found" note with the letter D. Slot 49 brings in a
        // person no entry names, while the third person, neither named nor found, stays off the
        // page.
        page = PeoplePage.Render(People, entries, slot => slot == 47 || slot == 49);
        Assert.StartsWith("<b>Phil Davis</b>  ·  <i>carte D</i>\n", page);
        // a card found names its person even before a message does
        Assert.Contains("<b>Lily Perez</b>  ·  <i>carte F</i>", page);
        Assert.DoesNotContain("Harry Milton", page);
    }

    [Fact]
    public void No_one_named_yet_says_so()
    {
        Assert.Equal("<i>" + SaveTexts.PeopleEmpty + "</i>", PeoplePage.Render(People, [new("59:00", "Une tasse.")], _ => false));
        // One text with five different sentences on the same person must be cut to the page's
        // limit.
        Assert.True(PeoplePage.Said("Phil Davis", Enumerable.Repeat("Phil Davis est là. Phil Davis part. Phil Davis revient. Phil Davis dort. Phil Davis rêve.", 1)).Count
            == PeoplePage.Sentences);
    }

    [Fact]
    public void In_the_investigation_the_notebook_tab_turns_to_the_people_the_case_file_named()
    {
        using var rig = new SaveRig();
        rig.Launch(SceneCatalog.SceneEnquete1NoAR);
        rig.Frames(1);
        rig.Scene.FindAny("BoutonCarnet")!.Get<Button>()!.Click();
        var tab = rig.Scene.FindAny("OngletCarnet")!;
        Assert.True(tab.ActiveInHierarchy);
        tab.Get<Button>()!.Click();
        rig.Frames(1);
        var page = rig.Scene.FindAny("PageCarnet")!.Label!.Text;
        // Only the case file has been shown at this point, so these names come from it, and a
        // person it does not name must be missing.
        foreach (var name in new[] { "David Irman", "Lily Perez", "Arnold Smith" }) Assert.Contains("<b>" + name + "</b>", page);
        Assert.DoesNotContain("Phil Davis", page);
        Assert.Equal(SaveTexts.MessagesTab, tab.Label!.Text);
        tab.Get<Button>()!.Click();
        rig.Frames(1);
        Assert.Contains("DOSSIER DE L’AFFAIRE", rig.Scene.FindAny("PageCarnet")!.Label!.Text);
        // Said searches by name, so the table must hold each name once.
        Assert.Equal(Investigation1People.Table.Length, Investigation1People.Table.Select(p => p.Name).Distinct().Count());
    }

    /// <summary>
    /// The notebook is saved either open on the people page or closed after having been on it; the
    /// second case opens it again after the resume.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_game_resumed_from_the_people_page_shows_the_page_its_tab_says(bool closedFirst)
    {
        using var rig = new SaveRig();
        rig.Launch(SceneCatalog.SceneEnquete1NoAR);
        rig.Frames(1);
        rig.Scene.FindAny("BoutonCarnet")!.Get<Button>()!.Click();
        rig.Scene.FindAny("OngletCarnet")!.Get<Button>()!.Click();
        if (closedFirst) rig.Scene.FindAny("FermerCarnet")!.Get<Button>()!.Click();
        rig.Frames(1);
        rig.Autosave.Save();

        rig.Launch(SceneCatalog.SceneEnquete1NoAR, resume: true);
        rig.Frames(1);
        if (closedFirst) rig.Scene.FindAny("BoutonCarnet")!.Get<Button>()!.Click();
        rig.Frames(1);
        var tab = rig.Scene.FindAny("OngletCarnet")!;
        // Which page comes back is not laid down here. The test reads the state and requires the
        // label and the text to match it, the case file's heading being the mark of the messages
        // page.
        bool people = rig.Notebook.ShowsPeople;
        Assert.Equal(people ? SaveTexts.MessagesTab : SaveTexts.PeopleTab, tab.Label!.Text);
        Assert.Equal(people, !rig.Scene.FindAny("PageCarnet")!.Label!.Text.Contains("DOSSIER DE L’AFFAIRE"));
        // one click on the tab turns to the page it names
        tab.Get<Button>()!.Click();
        rig.Frames(1);
        Assert.Equal(!people, rig.Notebook.ShowsPeople);
        Assert.Equal(people ? SaveTexts.PeopleTab : SaveTexts.MessagesTab, tab.Label!.Text);
    }

    [Fact]
    public void The_tutorial_names_no_one_and_has_no_people_tab()
    {
        using var rig = new SaveRig();
        rig.Launch(SceneCatalog.SceneTutorialNoAR);
        // ActiveSelf reads the tab's own flag. ActiveInHierarchy could be false merely because the
        // notebook is closed.
        Assert.False(rig.Scene.FindAny("OngletCarnet")!.ActiveSelf);
    }
}
