using System.Numerics;
using Enquete.Game.Recognition;
using Enquete.Platform.Tracking;
using Raylib_cs;

namespace Enquete.Desktop.CardTable;

/// <summary>
/// The cards the players hold, laid out in a panel on the left of the screen, between the play
/// HUD's top and bottom rows (the base card takes two cells); it folds away into a small tab.
/// Sizes follow the canvas scale; screen coordinates are raylib's (top left, y down).
/// </summary>
public sealed class CardTray
{
    static readonly string[] Hints =
    [
        "Clic : montrer / reprendre",
        "Clic droit : tourner",
        "Molette : approcher",
        "Fl\u00e8ches : viser",
        "Espace : scanner",
        // the tracker reads no other card while the base card is in view
        "Base en vue : autres cartes ignor\u00e9es",
    ];

    static readonly Color Panel = new(18, 20, 30, 228);
    static readonly Color Frame = new(92, 80, 64, 255);
    static readonly Color Ink = new(40, 32, 28, 255);
    static readonly Color Muted = new(170, 160, 140, 255);
    static readonly Color Seen = new(200, 40, 40, 255);
    static readonly Color Fading = new(222, 160, 60, 255);

    readonly CardFonts fonts;
    readonly CardNames cards;
    readonly int columns;
    float unit, left, top, cellW, cellH, gap, pad, headerH, hintsH, hintsW;
    int hintsMeasuredAt;

    public CardTray(CardFonts fonts, CardNames cards)
    {
        this.fonts = fonts;
        this.cards = cards;
        columns = cards.Count > 20 ? 6 : 4;
    }

    public bool Open { get; set; } = true;

    int Rows => (cards.Count + 1 + columns - 1) / columns;

    /// <summary>Fits the tray to the screen; call before hit tests and drawing.</summary>
    public void Layout(int screenW, int screenH)
    {
        unit = MathF.Max(MathF.Min(screenW / 1280f, screenH / 720f), 0.4f);
        cellW = 30 * unit; cellH = 34 * unit; gap = 4 * unit; pad = 8 * unit;
        headerH = 26 * unit; hintsH = Hints.Length * 14 * unit + 4 * unit;
        MeasureHints();
        left = 8 * unit;
        // the band left free by the HUD: below the examination gauge, above the search buttons
        float bandTop = 104 * unit, bandBottom = screenH - 94 * unit;
        // folded or not, the tab stays where the open tray's title is, under the mouse that folds it
        top = MathF.Max(bandTop, bandTop + (bandBottom - bandTop - OpenHeight) * 0.5f);
    }

    // the hints' letters never get smaller than 8 pixels, so on a small window they are measured, not scaled
    void MeasureHints()
    {
        int px = Px(11);
        if (px == hintsMeasuredAt) return;
        hintsMeasuredAt = px;
        var font = fonts.At(px);
        hintsW = 0;
        for (int i = 0; i < Hints.Length; i++) hintsW = MathF.Max(hintsW, Raylib.MeasureTextEx(font, Hints[i], px, 0.5f).X);
    }

    float GridWidth => columns * cellW + (columns - 1) * gap;
    // wide enough for the longest hint line
    float PanelWidth => Open ? MathF.Max(GridWidth, hintsW) + 2 * pad : 96 * unit;
    float GridLeft => left + (PanelWidth - GridWidth) * 0.5f;
    float OpenHeight => headerH + Rows * cellH + (Rows - 1) * gap + hintsH + 2 * pad;
    float PanelHeight => Open ? OpenHeight : headerH + pad;

    Rectangle PanelRect => new(left, top, PanelWidth, PanelHeight);
    Rectangle TabRect => new(left, top, PanelWidth, headerH + pad * 0.5f);

    /// <summary>Where the tray is drawn, as whole pixels with a pixel to spare.</summary>
    public (int X, int Y, int Width, int Height) Bounds
    {
        get
        {
            var r = PanelRect;
            int x = (int)MathF.Floor(r.X) - 1, y = (int)MathF.Floor(r.Y) - 1;
            return (x, y, (int)MathF.Ceiling(r.X + r.Width) + 1 - x, (int)MathF.Ceiling(r.Y + r.Height) + 1 - y);
        }
    }

    public bool Contains(Vector2 mouse) => Raylib.CheckCollisionPointRec(mouse, PanelRect);

    public const int ProbeCount = 5;

    /// <summary>Points of the tray (corners and centre) where a game panel opened over it would show.</summary>
    public Vector2 Probe(int i)
    {
        var r = PanelRect;
        float inset = 2 * unit;
        return i switch
        {
            0 => new Vector2(r.X + inset, r.Y + inset),
            1 => new Vector2(r.X + r.Width - inset, r.Y + inset),
            2 => new Vector2(r.X + inset, r.Y + r.Height - inset),
            3 => new Vector2(r.X + r.Width - inset, r.Y + r.Height - inset),
            _ => new Vector2(r.X + r.Width * 0.5f, r.Y + r.Height * 0.5f),
        };
    }

    /// <summary>The card under the mouse, −1 for the fold tab, −2 for nothing.</summary>
    public int HitTest(Vector2 mouse)
    {
        if (Raylib.CheckCollisionPointRec(mouse, TabRect)) return -1;
        if (!Open) return -2;
        for (int k = 0; k < cards.Count; k++)
            if (Raylib.CheckCollisionPointRec(mouse, CellRect(k))) return k;
        return -2;
    }

    Rectangle CellRect(int k)
    {
        int cell = k == 0 ? 0 : k + 1;
        int row = cell / columns, col = cell % columns;
        float w = k == 0 ? 2 * cellW + gap : cellW;
        return new Rectangle(GridLeft + col * (cellW + gap), top + pad + headerH + row * (cellH + gap), w, cellH);
    }

    /// <summary>Everything <see cref="Draw"/> shows: the fold, the card under the mouse, each card's state.</summary>
    public void Stamp(ref Rendering.DrawStamp stamp, CardHand hand, Vector2 mouse)
    {
        stamp.Add(Open);
        stamp.Add(unit); stamp.Add(top);
        if (!Open) return;
        stamp.Add(HitTest(mouse));
        for (int k = 0; k < cards.Count; k++) stamp.Add((int)hand.StateOf(k));
    }

    public void Draw(CardHand hand, Vector2 mouse)
    {
        Raylib.DrawRectangleRounded(PanelRect, 0.06f, 6, Panel);
        Raylib.DrawRectangleRoundedLinesEx(PanelRect, 0.06f, 6, MathF.Max(1, unit), Frame);
        var title = fonts.At(Px(15));
        Raylib.DrawTextEx(title, Open ? "Cartes \u25c2" : "Cartes \u25b8", new Vector2(left + pad, top + pad * 0.8f), Px(15), 1, Muted);
        if (!Open) return;

        int hover = HitTest(mouse);
        var label = fonts.At(Px(14));
        for (int k = 0; k < cards.Count; k++) DrawCard(hand, k, CellRect(k), label, k == hover);

        var hint = fonts.At(Px(11));
        float y = top + pad + headerH + Rows * (cellH + gap) + 2 * unit;
        for (int i = 0; i < Hints.Length; i++)
            Raylib.DrawTextEx(hint, Hints[i], new Vector2(left + pad, y + i * 14 * unit), Px(11), 0.5f, Muted);
    }

    void DrawCard(CardHand hand, int k, Rectangle r, Font font, bool hovered)
    {
        var state = hand.StateOf(k);
        string text = cards.Label(k);
        var paper = CardFaces.Paper(text);
        if (state == TrackingState.None) paper = new Color(paper.R * 5 / 8, paper.G * 5 / 8, paper.B * 5 / 8, 255);
        if (hovered) paper = new Color(Math.Min(paper.R + 24, 255), Math.Min(paper.G + 24, 255), Math.Min(paper.B + 24, 255), 255);
        // a card shown to the camera sits a little higher, as if lifted from the hand
        if (state == TrackingState.Tracking) r.Y -= 3 * unit;
        Raylib.DrawRectangleRounded(r, 0.18f, 4, paper);
        var edge = state switch { TrackingState.Tracking => Seen, TrackingState.Limited => Fading, _ => Ink };
        Raylib.DrawRectangleRoundedLinesEx(r, 0.18f, 4, state == TrackingState.None ? unit : 2.5f * unit, edge);
        var size = Raylib.MeasureTextEx(font, text, font.BaseSize, 1);
        Raylib.DrawTextEx(font, text, new Vector2(r.X + (r.Width - size.X) * 0.5f, r.Y + (r.Height - size.Y) * 0.5f), font.BaseSize, 1, Ink);
    }

    int Px(float canvasSize) => Math.Max(8, (int)MathF.Round(canvasSize * unit));
}
