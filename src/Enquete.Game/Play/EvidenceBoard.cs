using Enquete.Platform.Text;

namespace Enquete.Game.Play;

/// <summary>
/// The grid of board slots, one per card: built from the slot template at scene start, counted and
/// whitened every frame, revealed and discarded by the scenario's rules. The slot arrays are the play
/// script's own; the board fills them and keeps each slot's label and image at hand.
/// </summary>
public sealed class EvidenceBoard
{
    public const float Width = 375;
    public const int Pitch = 127;
    public const string Hidden = "?";

    readonly SceneObject?[] slots, markers, badges;
    readonly bool[] counted;
    readonly BoardRules rules;
    readonly Label?[] labels;
    readonly Image?[] images;
    readonly string[] names;
    readonly Action changed;
    int shownCount = -1;
    string counterText = "";

    public EvidenceBoard(SceneObject?[] slots, SceneObject?[] markers, SceneObject?[] badges, bool[] counted, BoardRules rules, Action changed)
    {
        this.changed = changed;
        this.slots = slots;
        this.markers = markers;
        this.badges = badges;
        this.counted = counted;
        this.rules = rules;
        labels = new Label?[slots.Length];
        images = new Image?[slots.Length];
        names = new string[slots.Length];
        for (int n = 0; n < names.Length; n++)
            names[n] = CardNames.Printed(n, rules.LetterSlotsFrom ?? int.MaxValue);
    }

    /// <summary>Entries of the slot arrays; slot 0 is never built.</summary>
    public int Length => slots.Length;

    /// <summary>The container's height: three slots a row.</summary>
    public float ContainerHeight => (rules.RowsFromSlotsOnly ? (Length - 1) / 3 : Length / 3) * Pitch;

    /// <summary>Instances the template for slots 1 to Length − 1 inside the container, three to a row from the top left.</summary>
    public void Build(SceneObject? template, SceneObject? container, Action<int> onClick)
    {
        if (template == null || container == null) return;
        float height = ContainerHeight;
        var rect = container.Get<RectSize>();
        if (rect != null)
        {
            rect.Width = Width;
            rect.Height = height;
        }
        int c = 0, r = 0;
        for (int n = 1; n < Length; n++)
        {
            counted[n] = false;
            var slot = SceneObject.Instantiate(template, container);
            slots[n] = slot;
            badges[n] = Detach(slot, ObjectNames.HelpNotification, n);
            markers[n] = Detach(slot, ObjectNames.HelpSelect, n);
            slot.Name = "BtnAidePreuve" + TextCulture.Decimal(n);
            if (c > 2) r++;
            if (c >= 3) c = 0;
            slot.LocalPosition = new Vector3(c * Pitch - Pitch, height * 0.5f - 63.5f - r * Pitch, 0);
            labels[n] = slot.Label;
            images[n] = slot.Get<Image>();
            int slotNumber = n;
            slot.Get<Button>()?.AddClickListener(() => onClick(slotNumber));
            c++;
        }
    }

    static SceneObject? Detach(SceneObject slot, string name, int n)
    {
        var child = slot.FindChild(name);
        if (child == null) return null;
        child.Name = name + TextCulture.Decimal(n);
        child.SetActive(false);
        return child;
    }

    /// <summary>The found-cards counter and the scroll handle, before the slot loop.</summary>
    public void ShowCounter(Label? counter, SceneObject? scrollHandle, int progressionHelp)
    {
        if (counter != null)
        {
            // the text is rebuilt only when the count moves, so steady frames allocate nothing
            if (progressionHelp != shownCount)
            {
                shownCount = progressionHelp;
                counterText = PlayTexts.CounterPrefix + TextCulture.Decimal(progressionHelp) + "/" + TextCulture.Decimal(Length - 1) + PlayTexts.CounterSuffix;
            }
            counter.Text = counterText;
        }
        if (Length <= 13) scrollHandle?.SetActive(false);
    }

    /// <summary>Counts and whitens newly found slots once each, and lights the global badge while any slot badge is on.</summary>
    public void CountSlots(ref int progressionHelp, SceneObject? globalBadge)
    {
        int offAbove = rules.BadgesOffAbove ?? Length - 2;
        int s = 0;
        for (int n = 1; n < Length; n++)
        {
            var image = images[n];
            if (image != null && CountsAsFound(n) && image.Tint != Color32.White && !counted[n])
            {
                counted[n] = true;
                image.Tint = Color32.White;
                progressionHelp++;
                changed();
            }
            var badge = badges[n];
            if (badge == null) continue;
            if (badge.ActiveSelf)
            {
                globalBadge?.SetActive(true);
                s = 0;
            }
            else if (++s > offAbove) globalBadge?.SetActive(false);
        }
    }

    bool CountsAsFound(int n)
    {
        var label = labels[n];
        if (label == null) return false;
        return rules.FoundOnOwnNumber ? label.Text == names[n] : label.Text != Hidden;
    }

    bool Valid(int n) => n >= 1 && n < Length && slots[n] != null;

    /// <summary>The slot's name on the card: its number, or its letter.</summary>
    public string NameOf(int n) => names[n];

    public string? LabelOf(int n) => Valid(n) ? labels[n]?.Text : null;

    /// <summary>A slot is hidden while its label is "?".</summary>
    public bool IsHidden(int n) => LabelOf(n) == Hidden;

    public bool IsFound(int n) => Valid(n) && !IsHidden(n);

    /// <summary>Shows the card on its slot and lights its badge.</summary>
    public void Reveal(int n, string label)
    {
        if (!Valid(n)) return;
        if (labels[n] is { } l) l.Text = label;
        badges[n]?.SetActive(true);
        changed();
    }

    public void Reveal(int n)
    {
        // a number off the board, or slot 0 (never built), leaves the board as it is
        if (Valid(n)) Reveal(n, names[n]);
    }

    /// <summary>Greys the slot of a card the players were told to discard.</summary>
    public void Discard(int n)
    {
        if (!Valid(n) || images[n] is not { } image) return;
        image.Tint = PlayColors.Discarded;
        changed();
    }

    public Image? ImageOf(int n) => Valid(n) ? images[n] : null;
    public SceneObject? Marker(int n) => Valid(n) ? markers[n] : null;
    public SceneObject? Badge(int n) => Valid(n) ? badges[n] : null;
    public bool Counted(int n) => Valid(n) && counted[n];

    /// <summary>A slot is selected while its marker is active in the hierarchy.</summary>
    public bool IsSelected(int n) => Marker(n)?.ActiveInHierarchy == true;
}
