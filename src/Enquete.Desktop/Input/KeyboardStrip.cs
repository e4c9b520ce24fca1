using Enquete.Game.Shell;
using System.Numerics;
using System.Text;
using Enquete.Desktop.Rendering;
using Enquete.Desktop.Typography;
using Enquete.Game.Look;
using Enquete.Platform;
using Enquete.Platform.Elements;
using Enquete.Platform.Keyboard;
using Raylib_cs;

namespace Enquete.Desktop.Input;

/// <summary>
/// The phone's on-screen keyboard as a text-entry strip over the bottom of the window: typed
/// characters (accents included) go into the open keyboard's text, Backspace takes the last one
/// off, Enter is Done, Escape is Canceled, a click outside the strip is LostFocus.
/// </summary>
public static class KeyboardStrip
{
    /// <summary>The strip's height in canvas units: what it covers of the window's bottom while the players type.</summary>
    public const float StripHeight = 110f;
    const float TextSize = 30f;
    const float HintSize = 18f;
    const string Hint = DesktopTexts.TypingHint;

    static readonly Color32 Band = new(14, 18, 30, 255);
    static readonly Color32 Rim = Palette.Brass;
    static readonly Color32 Field = Palette.Paper;
    static readonly Color32 Ink = Palette.Ink;
    static readonly Color32 HintInk = Palette.Cream.WithAlpha(200);

    /// <summary>The strip's rectangle in window coordinates (top left origin).</summary>
    public static Rectangle Bounds(PlatformContext context)
    {
        var size = context.Display.Size;
        float h = StripHeight * context.Display.CanvasScale;
        return new Rectangle(0, size.Y - h, size.X, h);
    }

    /// <summary>A press at this window point while the strip is shown ends the typing (LostFocus); returns whether it did.</summary>
    public static bool LoseFocusOutside(PlatformContext context, Vector2 windowPoint)
    {
        var handle = context.Keyboard.Current;
        if (handle is not { Status: KeyboardStatus.Visible } || Raylib.CheckCollisionPointRec(windowPoint, Bounds(context))) return false;
        handle.Status = KeyboardStatus.LostFocus;
        return true;
    }

    /// <summary>Typing keys into the open keyboard; returns whether Escape was taken (it is then no back key).</summary>
    public static bool Read(PlatformContext context)
    {
        var handle = context.Keyboard.Current;
        bool open = handle is { Status: KeyboardStatus.Visible };
        // the queue is drained even when nothing is open, so old keys never spill into a new strip
        for (int c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
            if (open && Rune.IsValid(c) && !Rune.IsControl(new Rune(c))) handle!.Text += new Rune(c).ToString();
        if (!open) return false;

        if ((KeyTaps.Pressed(KeyboardKey.Backspace) || Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace)) && handle!.Text.Length > 0)
            handle.Text = WithoutLast(handle.Text);
        if (KeyTaps.Pressed(KeyboardKey.Enter) || KeyTaps.Pressed(KeyboardKey.KpEnter))
            handle!.Status = KeyboardStatus.Done;
        else if (KeyTaps.Pressed(KeyboardKey.Escape))
        {
            handle!.Status = KeyboardStatus.Canceled;
            return true;
        }
        return false;
    }

    static string WithoutLast(string text)
    {
        int cut = text.Length - 1;
        if (cut > 0 && char.IsLowSurrogate(text[cut]) && char.IsHighSurrogate(text[cut - 1])) cut--;
        return text[..cut];
    }

    public static void Draw(PlatformContext context, TextDrawer text, in ScreenSpace space)
    {
        var handle = context.Keyboard.Current;
        if (handle is not { Status: KeyboardStatus.Visible }) return;
        float scale = context.Display.CanvasScale;
        var b = Bounds(context);
        b.X += space.Shake.X;
        b.Y += space.Shake.Y;
        Raylib.DrawRectangleRec(b, Band.ToRaylib());
        Raylib.DrawRectangleRec(b with { Height = MathF.Max(1, 2 * scale) }, Rim.ToRaylib());

        float pad = 18 * scale, textSize = TextSize * scale, hintSize = HintSize * scale;
        float hintWidth = text.Measure(Hint, hintSize, FontFace.Sans, TextStyle.Italic);
        var field = new Rectangle(b.X + pad, b.Y + pad, MathF.Max(10, b.Width - 3 * pad - hintWidth), b.Height - 2 * pad);
        Raylib.DrawRectangleRounded(field, 0.3f, 8, Field.ToRaylib());
        text.Line(Hint, new Vector2(field.X + field.Width + pad, MathF.Round(b.Y + (b.Height - hintSize) * 0.5f)),
            hintSize, FontFace.Sans, TextStyle.Italic, HintInk.ToRaylib());

        // the end of a long entry stays in view
        float inner = field.Width - 2 * pad;
        float width = text.Measure(handle.Text, textSize, FontFace.Sans, TextStyle.Regular);
        float x = field.X + pad - MathF.Max(0, width + textSize * 0.5f - inner);
        float y = MathF.Round(field.Y + (field.Height - textSize) * 0.5f);
        Raylib.BeginScissorMode((int)field.X, (int)field.Y, (int)field.Width, (int)field.Height);
        float end = text.Line(handle.Text, new Vector2(MathF.Round(x), y), textSize, FontFace.Sans, TextStyle.Regular, Ink.ToRaylib());
        if ((int)(Raylib.GetTime() * 2) % 2 == 0)
            Raylib.DrawRectangleRec(new Rectangle(end + 2, y + textSize * 0.1f, MathF.Max(1, 2 * scale), textSize * 0.85f), Ink.ToRaylib());
        Raylib.EndScissorMode();
    }
}
