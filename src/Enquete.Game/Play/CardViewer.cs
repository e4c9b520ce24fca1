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
public sealed class CardViewer : SceneScript
{
    public const int None = -1;

    readonly IPlayScript script;
    readonly Func<string, CardFace?> faces;
    readonly CardViewParts? parts;
    string[] labels = [], names = [], keys = [], numbers = [], titles = [], descriptions = [];
    CardFace?[] cardFaces = [];
    SceneObject?[] loupes = [];
    int[] messageCards = [];
    bool prepared;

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

    public string LabelOf(int k) => labels[k];
    public string ReferenceName(int k) => names[k];
    public CardFace? FaceOf(int k) => cardFaces[k];
    public string DescriptionOf(int k) => descriptions[k];

    /// <summary>The card printed with this word ("Base", "28", "D") or of this reference name ("Mission28"), or −1.</summary>
    public int Find(string word)
    {
        Prepare();
        for (int k = 0; k < labels.Length; k++)
            if (string.Equals(names[k], word, StringComparison.Ordinal) || string.Equals(labels[k], word, StringComparison.OrdinalIgnoreCase))
                return k;
        return -1;
    }

    /// <summary>Opens card k over the screen; false (and nothing changes) when the players do not hold it.</summary>
    public bool Open(int k)
    {
        Prepare();
        if (parts == null || (uint)k >= (uint)labels.Length || !Holds(k)) return false;
        Card = k;
        parts.Face.Picture = keys[k];
        parts.Number.Text = numbers[k];
        parts.Title.Text = titles[k];
        parts.Description.Text = descriptions[k];
        parts.DescriptionBar.Value = 1;
        parts.View.SetActive(true);
        return true;
    }

    public void Close()
    {
        Card = None;
        parts?.View.SetActive(false);
    }

    protected override void Start() => Prepare();

    protected override void Update()
    {
        if (parts == null) return;
        // the view is the topmost panel of the play screen: the back key closes it, and only it
        if (IsOpen && Context.Input.BackKeyDown)
        {
            Close();
            Context.Input.TakeBack();
        }
        // something else closed the layer (a scene reset, a resumed game)
        if (IsOpen && !parts.View.ActiveSelf) Card = None;
        ShowMessageCards();
        for (int k = 1; k < loupes.Length; k++) loupes[k]?.SetActive(Holds(k));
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
            if ((uint)k >= (uint)labels.Length || !Holds(k)) continue;
            messageCards[shown] = k;
            if (buttons[shown].Owner.Label is { } caption) caption.Text = labels[k];
            buttons[shown++].Owner.SetActive(true);
        }
        for (; shown < buttons.Length; shown++) buttons[shown].Owner.SetActive(false);
    }

    /// <summary>Every card's texts and face, once; without the camera each slot gets its magnifier.</summary>
    void Prepare()
    {
        if (prepared) return;
        prepared = true;
        var play = script.Play;
        var board = script.Board;
        string prefix = play.Scenario.Cards.Prefix;
        int count = board.Length;
        labels = new string[count];
        names = new string[count];
        keys = new string[count];
        numbers = new string[count];
        titles = new string[count];
        descriptions = new string[count];
        cardFaces = new CardFace?[count];
        loupes = new SceneObject?[count];
        for (int k = 0; k < count; k++)
        {
            var label = k == 0 ? "Base" : board.NameOf(k);
            labels[k] = label;
            names[k] = prefix + Platform.Text.TextCulture.Decimal(k);
            keys[k] = CardFace.KeyOf(prefix, label);
            var face = cardFaces[k] = faces(keys[k]);
            numbers[k] = k == 0 ? CardViewTexts.BaseCard : (char.IsDigit(label[0]) ? CardViewTexts.Numbered : CardViewTexts.Lettered) + label;
            titles[k] = face?.Title ?? "";
            descriptions[k] = script.Describe(label) ?? (k == 0 ? CardViewTexts.BaseDescription : "");
        }
        if (parts == null || play.Camera) return;
        for (int k = 1; k < count; k++)
        {
            if (board.ImageOf(k)?.Owner is not { } slot) continue;
            var loupe = SceneObject.Instantiate(parts.SlotLoupe, slot);
            loupe.Name = parts.SlotLoupe.Name + Platform.Text.TextCulture.Decimal(k);
            int card = k;
            loupe.Get<Button>()?.AddClickListener(() => Open(card));
            loupe.SetActive(false);
            loupes[k] = loupe;
        }
    }
}
