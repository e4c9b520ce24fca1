using Enquete.Game.Shell;
using System.Numerics;
using Enquete.Desktop.Faces;
using Enquete.Desktop.Rendering;
using Enquete.Desktop.Typography;
using Enquete.Game.Look;
using Enquete.Game.Table;
using Enquete.Platform.Elements;
using Enquete.Platform.Tracking;
using Raylib_cs;

namespace Enquete.Desktop.CardTable;

/// <summary>
/// The players' hand on screen: a panel on the left, between the play HUD's top and bottom rows,
/// with the cards of the <see cref="HandTray"/> (the base card takes two cells), the number being
/// typed, and a legend of the controls; it folds away into a small tab. Each card shows its printed
/// face in miniature with its number in a tab at its corner. A card shown to the camera sits
/// higher with a red edge, a discarded one is greyed, a new one glows for a moment, and one held
/// while the base card is in view is veiled and crossed: the game does not read it.
/// Sizes follow the window; screen coordinates are raylib's (top left, y down).
/// </summary>
public sealed class CardTray
{
    static readonly string[] Legend = DesktopTexts.TrayLegend;
    // the tracker reads no other card while the base card is in view
    static readonly string[] Note = DesktopTexts.TrayNote;
    const string TitleOpen = DesktopTexts.TrayOpen, TitleFolded = DesktopTexts.TrayFolded;
    const string NumberPrompt = "n°\u00a0";
    /// <summary>The legend's smallest pixel size: DejaVu's capitals are 0.73 of it.</summary>
    public const float LegendFloor = 15;
    // a cell's height over its width: room for the face and for the lift of a card held up
    const float CellShape = 38f / 34f;

    static readonly Color Panel = new(18, 20, 30, 232);
    static readonly Color Frame = Palette.InkSoft.ToRaylib();
    static readonly Color Ink = new(40, 32, 28, 255);
    static readonly Color Muted = new(206, 196, 176, 255);
    static readonly Color Gold = new(226, 196, 120, 255);
    static readonly Color Seen = new(200, 40, 40, 255);
    static readonly Color Fading = new(222, 160, 60, 255);
    static readonly Color Glow = new(250, 214, 120, 255);
    static readonly Color Veil = new(14, 16, 24, 90);
    static readonly Color Tab = new(24, 20, 18, 225);
    // the face of a card waiting in the hand, of a discarded one, and the light over the one under the mouse
    static readonly Color Resting = new(200, 196, 188, 255);
    static readonly Color Greyed = new(128, 126, 122, 255);
    static readonly Color Lit = new(255, 250, 235, 60);

    readonly TextDrawer text;
    readonly HandTray tray;
    readonly FaceTextures faces;
    // cells in a row while there is room; a full hand takes more
    readonly int fewestColumns;
    int columns;
    float unit, left, top, cellW, cellH, gap, pad, headerH, lineH, legendPx, legendW, noteH;
    float measuredAt;
    // the number being typed, written once per number rather than once per frame
    int entryShown = -1;
    string entryText = "";

    public CardTray(TextDrawer text, HandTray tray, FaceTextures faces)
    {
        this.text = text;
        this.tray = tray;
        this.faces = faces;
        fewestColumns = columns = tray.Cards.Count > 20 ? 5 : 4;
    }

    public bool Open { get; set; } = true;

    /// <summary>The players' text size option, which the legend follows.</summary>
    public float TextScale { get; set; } = 1f;

    // the base card takes two cells
    int Cells => tray.Shown.Count + 1;
    int Rows => Math.Max(1, (Cells + columns - 1) / columns);

    /// <summary>Fits the tray to the screen; call before hit tests and drawing.</summary>
    public void Layout(int screenW, int screenH)
    {
        unit = MathF.Max(MathF.Min(screenW / 1280f, screenH / 720f), 0.4f);
        gap = 5 * unit; pad = 9 * unit;
        headerH = 28 * unit;
        // never smaller than a size whose capitals stand 11 px tall, however small the window
        legendPx = MathF.Max(LegendFloor, MathF.Round(13 * unit * TextScale));
        lineH = MathF.Round(legendPx * 1.3f);
        noteH = Note.Length * lineH;
        MeasureLegend();
        left = 8 * unit;
        // the band left free by the HUD: below the examination gauge, above the search buttons and
        // above the typing strip too, which would hide the legend's last line while the players search
        float bandTop = 104 * unit, bandBottom = screenH - (Input.KeyboardStrip.StripHeight + 4) * unit;
        float rowsRoom = bandBottom - bandTop - (headerH + noteH + Legend.Length * lineH + 2 * pad + 4 * unit);
        (columns, cellW) = TrayCells.Fit(Cells, fewestColumns, 34 * unit, legendW, gap, CellShape, rowsRoom);
        cellH = cellW * CellShape;
        // folded or not, the tab stays where the open tray's title is, under the mouse that folds it
        top = MathF.Max(bandTop, bandTop + (bandBottom - bandTop - OpenHeight) * 0.5f);
    }

    void MeasureLegend()
    {
        if (legendPx == measuredAt) return;
        measuredAt = legendPx;
        legendW = 0;
        foreach (var line in Legend) legendW = MathF.Max(legendW, text.Measure(line, legendPx, FontFace.Sans, TextStyle.Regular));
        foreach (var line in Note) legendW = MathF.Max(legendW, text.Measure(line, legendPx, FontFace.Sans, TextStyle.Italic));
    }

    float GridWidth => columns * cellW + (columns - 1) * gap;
    float PanelWidth => Open ? MathF.Max(GridWidth, legendW) + 2 * pad : 118 * unit;
    float GridLeft => left + (PanelWidth - GridWidth) * 0.5f;
    float GridTop => top + pad + headerH;
    float LegendTop => GridTop + Rows * (cellH + gap) + noteH + 4 * unit;
    float OpenHeight => headerH + Rows * (cellH + gap) + noteH + Legend.Length * lineH + 2 * pad + 4 * unit;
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

    /// <summary>Everything <see cref="Draw"/> shows: the fold, the number typed, the card under the mouse, each card's state.</summary>
    public void Stamp(ref DrawStamp stamp, Vector2 mouse, double now)
    {
        stamp.Add(Open);
        stamp.Add(unit); stamp.Add(top); stamp.Add(legendPx);
        stamp.Add(tray.Entry);
        if (!Open) return;
        stamp.Add(HitTest(mouse));
        var shown = tray.Shown;
        stamp.Add(shown.Count);
        for (int i = 0; i < shown.Count; i++)
        {
            int k = shown[i];
            stamp.Add(k);
            stamp.Add((int)tray.Hand.StateOf(k));
            stamp.Add(tray.IsDiscarded(k));
            stamp.Add(tray.IsIgnored(k));
            // a new card's glow fades: the tray is drawn anew while it does
            stamp.Add(tray.Newness(k, now));
        }
    }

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
        var shown = tray.Shown;
        for (int i = 0; i < shown.Count; i++)
            if (Raylib.CheckCollisionPointRec(mouse, CellRect(i, shown[i]))) return shown[i];
        return -2;
    }

    Rectangle CellRect(int i, int k)
    {
        int cell = i == 0 ? 0 : i + 1;
        int row = cell / columns, col = cell % columns;
        float w = k == 0 ? 2 * cellW + gap : cellW;
        return new Rectangle(GridLeft + col * (cellW + gap), GridTop + row * (cellH + gap), w, cellH);
    }

    public void Draw(Vector2 mouse, double now)
    {
        Raylib.DrawRectangleRounded(PanelRect, 0.05f, 6, Panel);
        Raylib.DrawRectangleRoundedLinesEx(PanelRect, 0.05f, 6, MathF.Max(1, unit), Frame);
        float titlePx = MathF.Round(legendPx * 1.2f);
        float end = text.Line(Open ? TitleOpen : TitleFolded, new Vector2(left + pad, top + pad * 0.8f), titlePx, FontFace.Sans, TextStyle.Bold, Gold);
        if (tray.Entry >= 0)
        {
            if (tray.Entry != entryShown)
            {
                entryShown = tray.Entry;
                entryText = NumberPrompt + entryShown + "_";
            }
            text.Line(entryText, new Vector2(end + pad, top + pad * 0.8f), titlePx, FontFace.Sans, TextStyle.Bold, Glow);
        }
        if (!Open) return;

        int hover = HitTest(mouse);
        var shown = tray.Shown;
        bool anyIgnored = false;
        for (int i = 0; i < shown.Count; i++)
        {
            int k = shown[i];
            anyIgnored |= tray.IsIgnored(k);
            DrawCard(k, CellRect(i, k), k == hover, now);
        }

        // the note says why a card held beside the base card counts for nothing
        float noteTop = GridTop + Rows * (cellH + gap);
        var noteColor = anyIgnored ? Fading : new Color(Muted.R, Muted.G, Muted.B, (byte)120);
        for (int i = 0; i < Note.Length; i++)
            text.Line(Note[i], new Vector2(left + pad, noteTop + i * lineH), legendPx, FontFace.Sans, TextStyle.Italic, noteColor);

        for (int i = 0; i < Legend.Length; i++)
            text.Line(Legend[i], new Vector2(left + pad, LegendTop + i * lineH), legendPx, FontFace.Sans, TextStyle.Regular, Muted);
    }

    void DrawCard(int k, Rectangle r, bool hovered, double now)
    {
        var state = tray.Hand.StateOf(k);
        string label = tray.Cards.Label(k);
        bool discarded = tray.IsDiscarded(k);
        // a card shown to the camera sits a little higher, as if lifted from the hand
        if (state == TrackingState.Tracking) r.Y -= 4 * unit;
        var face = faces.FaceOf(tray.Cards, k);
        if (face != null) r = FaceTextures.Fit(r);
        float round = face != null ? 0.08f : 0.18f;

        float newness = tray.Newness(k, now);
        if (newness > 0)
        {
            var halo = new Rectangle(r.X - 3 * unit, r.Y - 3 * unit, r.Width + 6 * unit, r.Height + 6 * unit);
            Raylib.DrawRectangleRounded(halo, 0.25f, 4, new Color(Glow.R, Glow.G, Glow.B, (byte)(220 * newness)));
        }
        if (face != null)
        {
            faces.Draw(face, r, discarded ? Greyed : state == TrackingState.None ? Resting : Color.White);
            if (hovered) Raylib.DrawRectangleRec(r, Lit);
        }
        else Raylib.DrawRectangleRounded(r, round, 4, Paper(label, discarded, state, hovered));
        var edge = state switch { TrackingState.Tracking => Seen, TrackingState.Limited => Fading, _ => Ink };
        Raylib.DrawRectangleRoundedLinesEx(r, round, 4, state == TrackingState.None ? unit : 2.5f * unit, edge);
        if (face != null) NumberTab(label, r, discarded);
        else
        {
            float px = MathF.Round(15 * unit);
            float w = text.Measure(label, px, FontFace.Sans, TextStyle.Bold);
            text.Line(label, new Vector2(MathF.Round(r.X + (r.Width - w) * 0.5f), MathF.Round(r.Y + (r.Height - px) * 0.5f)), px, FontFace.Sans, TextStyle.Bold,
                discarded ? new Color(70, 66, 62, 255) : Ink);
        }

        if (tray.IsIgnored(k))
        {
            // seen by the camera, read by nobody
            Raylib.DrawRectangleRounded(r, round, 4, Veil);
            Raylib.DrawLineEx(new Vector2(r.X + 3 * unit, r.Y + r.Height - 3 * unit), new Vector2(r.X + r.Width - 3 * unit, r.Y + 3 * unit), 1.5f * unit, Fading);
        }
    }

    // the miniature's own number is too small to read: a tab over its corner says it
    void NumberTab(string label, Rectangle r, bool discarded)
    {
        float px = MathF.Max(10, MathF.Round(11 * unit));
        float w = text.Measure(label, px, FontFace.Sans, TextStyle.Bold);
        var tab = new Rectangle(r.X, r.Y, MathF.Min(w + 5 * unit, r.Width), px + 3 * unit);
        Raylib.DrawRectangleRounded(tab, 0.3f, 4, Tab);
        text.Line(label, new Vector2(MathF.Round(tab.X + (tab.Width - w) * 0.5f), MathF.Round(tab.Y + 1.5f * unit)), px, FontFace.Sans, TextStyle.Bold,
            discarded ? Muted : Gold);
    }

    // a card the boxes have no face for: plain paper by its kind, the base card gilded, suspects bluish
    static Color Paper(string label, bool discarded, TrackingState state, bool hovered)
    {
        var paper = label == "Base" ? Gold : char.IsLetter(label[0]) ? new Color(196, 208, 222, 255) : new Color(236, 226, 200, 255);
        if (discarded) paper = new Color(150, 148, 144, 255);
        else if (state == TrackingState.None) paper = new Color(paper.R * 6 / 8, paper.G * 6 / 8, paper.B * 6 / 8, 255);
        if (hovered) paper = new Color(Math.Min(paper.R + 28, 255), Math.Min(paper.G + 28, 255), Math.Min(paper.B + 28, 255), 255);
        return paper;
    }
}
