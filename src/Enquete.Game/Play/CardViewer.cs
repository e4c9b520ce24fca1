using Enquete.Game.Faces;

namespace Enquete.Game.Play;

/// <summary>
/// The card view: one card of the players' hand shown large, its printed face beside its description,
/// over the whole play screen until its button or the back key closes it. It opens from the tray and
/// from a touched slot with the camera, from a found slot's magnifier without it (the selection made
/// for an association stays as it was), and from the display panel's buttons for the cards its
/// message tells the players to take. Card 0 is the base card, card k ≥ 1 the card of slot k. What
/// it shows is prepared when the scene starts, so opening it and keeping it open allocate nothing.
/// </summary>
internal sealed class CardViewer : SceneScript
{
    public const int None = -1;

    readonly IPlayScript script;
    readonly Func<string, CardFace?> faces;
    readonly CardViewParts? parts;
    readonly int[] messageCards = [];
    CardViewLines? lines;

    /// <param name="faces">The printed faces, by the key an image names them by.</param>
    /// <param name="parts">The layout's card view; null in a scene without one (the view then never opens).</param>
    public CardViewer(IPlayScript script, Func<string, CardFace?> faces, CardViewParts? parts)
    {
        this.script = script;
        this.faces = faces;
        this.parts = parts;
        if (parts == null) return;
        messageCards = new int[parts.MessageCards.Length];
        parts.Close.AddClickListener(Close);
        for (int i = 0; i < parts.MessageCards.Length; i++)
        {
            int button = i;
            parts.MessageCards[i].AddClickListener(() => Open(messageCards[button]));
            parts.MessageCards[i].Owner.SetActive(false);
        }
        parts.View.SetActive(false);
    }

    /// <summary>The card shown, or <see cref="None"/> while the view is closed.</summary>
    public int Card { get; private set; } = None;

    public bool IsOpen => Card != None;

    /// <summary>Cards 0 (the base) to the board's last slot.</summary>
    public int Count => script.Board.Length;

    /// <summary>The players hold the base card, and every card whose slot is found (discarded ones too: they stay on the table).</summary>
    public bool Holds(int k) => k == 0 || script.Board.IsFound(k);

    public string LabelOf(int k) => Lines.Labels[k];
    public string ReferenceName(int k) => Lines.Names[k];
    public CardFace? FaceOf(int k) => Lines.Faces[k];
    public string DescriptionOf(int k) => Lines.Descriptions[k];

    CardViewLines Lines => lines ??= Prepare();

    /// <summary>The card printed with this word ("Base", "28", "D") or of this reference name ("Mission28"), or −1.</summary>
    public int Find(string word)
    {
        var l = Lines;
        for (int k = 0; k < l.Count; k++)
            if (string.Equals(l.Names[k], word, StringComparison.Ordinal) || string.Equals(l.Labels[k], word, StringComparison.OrdinalIgnoreCase))
                return k;
        return -1;
    }

    /// <summary>Opens card k over the screen; false (and nothing changes) when the players do not hold it.</summary>
    public bool Open(int k)
    {
        var l = Lines;
        if (parts == null || (uint)k >= (uint)l.Count || !Holds(k)) return false;
        Card = k;
        parts.Face.Picture = l.Keys[k];
        parts.Number.Text = l.Numbers[k];
        parts.Title.Text = l.Titles[k];
        parts.Description.Text = l.Descriptions[k];
        parts.DescriptionBar.Value = 1;
        parts.View.SetActive(true);
        return true;
    }

    public void Close()
    {
        Card = None;
        parts?.View.SetActive(false);
    }

    protected override void Awake() => lines ??= Prepare();

    protected override void Update()
    {
        if (parts == null) return;
        // the view is the topmost panel of the play screen: the back key closes it, and only it
        if (IsOpen && Context.Input.BackKeyDown)
        {
            Close();
            Context.Input.TakeBack();
        }
        if (IsOpen != parts.View.ActiveSelf) Follow();
        ShowMessageCards();
        var loupes = Lines.Loupes;
        for (int k = 1; k < loupes.Length; k++) loupes[k]?.SetActive(Holds(k));
    }

    /// <summary>
    /// The layer was opened or closed by something else: a resumed game puts the view back as it was
    /// saved, its lines included, and the line that names the card tells which card it shows.
    /// </summary>
    void Follow()
    {
        Card = None;
        if (!parts!.View.ActiveSelf) return;
        var numbers = Lines.Numbers;
        for (int k = 0; k < numbers.Length; k++)
            if (numbers[k] == parts.Number.Text && Open(k)) return;
        parts.View.SetActive(false);
    }

    /// <summary>One button per card the panel's message told the players to take and that they hold, in the message's order.</summary>
    void ShowMessageCards()
    {
        var cards = script.Play.MessageCards;
        var buttons = parts!.MessageCards;
        int shown = 0;
        for (int i = 0; i < cards.Count && shown < buttons.Length; i++)
        {
            int k = cards[i];
            if ((uint)k >= (uint)Lines.Count || !Holds(k)) continue;
            messageCards[shown] = k;
            if (buttons[shown].Owner.Label is { } caption) caption.Text = Lines.Labels[k];
            buttons[shown++].Owner.SetActive(true);
        }
        MessageButtonRow.Lay(parts.MessageCards, shown, parts.PanelClose);
        for (; shown < buttons.Length; shown++) buttons[shown].Owner.SetActive(false);
    }

    /// <summary>Every card's lines and face, once; without the camera each found slot gets its magnifier.</summary>
    CardViewLines Prepare()
    {
        var made = new CardViewLines(script, faces);
        var board = script.Board;
        if (parts == null || script.Play.Camera) return made;
        for (int k = 1; k < made.Count; k++)
        {
            if (board.ImageOf(k)?.Owner is not { } slot) continue;
            var loupe = SceneObject.Instantiate(parts.SlotLoupe, slot);
            loupe.Name = parts.SlotLoupe.Name + Platform.Text.TextCulture.Decimal(k);
            int card = k;
            loupe.Get<Button>()?.AddClickListener(() => Open(card));
            loupe.SetActive(false);
            made.Loupes[k] = loupe;
        }
        return made;
    }
}
