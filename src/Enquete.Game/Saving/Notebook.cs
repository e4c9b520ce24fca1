using System.Text;
using System.Text.RegularExpressions;
using Enquete.Game.Play;
using Enquete.Platform.Text;

namespace Enquete.Game.Saving;

/// <summary>
/// The case notebook: every message the display panel has shown, in order, with the time left when it
/// showed, so that a message closed before the whole table had read it can be found again. Each entry
/// starts with the cards it told the players to take and to discard.
/// </summary>
internal sealed partial class Notebook : SceneScript
{
    readonly List<NoteEntry> entries = new();
    readonly SceneLookup timer = new(ObjectNames.Timer);
    readonly IPlayScript script;
    SceneObject? panel;
    Label? page;
    int seenVersion = -1;
    int shownCount = -1;

    public Notebook(IPlayScript script) => this.script = script;

    public List<NoteEntry> Entries => entries;

    /// <summary>The notebook's own panel, its page (the label the entries are written into) and the tab between its two pages.</summary>
    public void Bind(SceneObject? notebookPanel, Label? notebookPage, SceneObject? tab = null)
    {
        panel = notebookPanel;
        page = notebookPage;
        this.tab = tab;
        // a scenario that names no one has no « Personnes » page
        tab?.SetActive(script.Play.Scenario.People.Length > 0);
    }

    SceneObject? tab;
    bool people;
    int shownFound = -1;

    /// <summary>Whether the page shows the people named rather than the messages.</summary>
    public bool ShowsPeople => people;

    protected override void Update()
    {
        Record();
        if (panel is not { ActiveInHierarchy: true } || page == null) return;
        // a resumed game puts back the tab's caption as it was saved, not the page this notebook opens on
        Caption();
        int found = people ? script.Play.progressionHelp : 0;
        if (shownCount == entries.Count && shownFound == found) return;
        shownCount = entries.Count;
        shownFound = found;
        page.Text = people ? PeoplePage.Render(script.Play.Scenario.People, entries, script.Play.Board.IsFound) : Render(entries);
    }

    /// <summary>The tab: from the messages to the people named, and back.</summary>
    public void BtnTab()
    {
        people = !people;
        shownCount = -1;
        Caption();
    }

    /// <summary>The tab names the page it turns to.</summary>
    void Caption()
    {
        var text = people ? SaveTexts.MessagesTab : SaveTexts.PeopleTab;
        if (tab?.Label is { } caption && caption.Text != text) caption.Text = text;
    }

    /// <summary>A message the panel shows for the first time joins the notebook (a message shown again does not).</summary>
    void Record()
    {
        // the case file the game opened on is the notebook's first page
        if (entries.Count == 0 && script.Play.Scenario.Briefing is { } briefing)
            entries.Add(new NoteEntry(timer.Find(Context)?.Label?.Text is { Length: > 0 } start ? start : "—", briefing.Text(script.Play.Camera)));
        var shown = script.Play.PanneauDAffichage;
        if (shown is not { ActiveInHierarchy: true } || shown.Label is not { } label || label.Version == seenVersion) return;
        seenVersion = label.Version;
        var text = label.Text;
        if (text.Length == 0 || entries.Count > 0 && entries[^1].Text == text) return;
        var clock = timer.Find(Context)?.Label?.Text;
        entries.Add(new NoteEntry(string.IsNullOrEmpty(clock) ? "—" : clock, text));
    }

    public void BtnCarnet(bool open)
    {
        panel?.SetActive(open);
        shownCount = -1;
    }

    /// <summary>The notebook's page: each message's title, the cards it named, then its text at one size.</summary>
    public static string Render(IReadOnlyList<NoteEntry> entries)
    {
        if (entries.Count == 0) return "<i>" + SaveTexts.NotebookEmpty + "</i>";
        var page = new StringBuilder();
        for (int i = 0; i < entries.Count; i++)
        {
            var plain = Plain(entries[i].Text);
            page.Append("<b>").Append(entries[i].TimeLeft).Append("  ·  ").Append(Title(plain)).Append("</b>\n");
            var (take, discard) = Cards(plain);
            if (take != null) page.Append("<b><i>").Append(SaveTexts.Take).Append(take).Append("</i></b>\n");
            if (discard != null) page.Append("<b><i>").Append(SaveTexts.Discard).Append(discard).Append("</i></b>\n");
            page.Append(Body(entries[i].Text)).Append("\n\n");
        }
        return page.ToString();
    }

    static string Plain(string text)
    {
        var plain = new StringBuilder(text.Length);
        foreach (var run in RichText.Parse(text)) plain.Append(run.Text);
        return plain.ToString();
    }

    static string Title(string plain)
    {
        foreach (var line in plain.Split('\n'))
            if (line.Trim() is { Length: > 0 } title) return title;
        return "";
    }

    /// <summary>The cards a message tells the players to take and to discard, as the message writes them.</summary>
    public static (string? Take, string? Discard) Cards(string plain) => MessageLines.Cards(plain);

    /// <summary>The message at the page's own size, without its title, its lines without the spaces that centred them.</summary>
    static string Body(string text)
    {
        var lines = SizeTags().Replace(text, "").Split('\n').Select(l => l.Trim()).ToList();
        // the title is already the entry's head
        int title = lines.FindIndex(l => Plain(l).Trim().Length > 0);
        if (title >= 0) lines.RemoveAt(title);
        var body = new StringBuilder();
        bool blank = true;
        foreach (var line in lines)
        {
            bool empty = Plain(line).Trim().Length == 0;
            // tags left alone on a line still count, so that bold and italics close where they should
            if (empty && blank && line.Length == 0) continue;
            if (body.Length > 0) body.Append('\n');
            body.Append(line);
            blank = empty;
        }
        return body.ToString().Trim('\n');
    }

    [GeneratedRegex(@"</?size(=\d+)?>", RegexOptions.IgnoreCase)]
    private static partial Regex SizeTags();
}
