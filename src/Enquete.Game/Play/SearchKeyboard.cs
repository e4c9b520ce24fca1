using Enquete.Platform.Keyboard;
using Enquete.Platform.Text;

namespace Enquete.Game.Play;

/// <summary>
/// The search bar's poll: a validated text opens the display panel and runs the first keyword that
/// matches (or the scenario's no-match answer); a dismissed keyboard is simply let go.
/// </summary>
public static class SearchKeyboard
{
    public static void Poll<T>(ref KeyboardHandle? keyboard, T subject, RuleBook<T> book, SceneObject? panel)
    {
        if (keyboard == null) return;
        if (keyboard.Status == KeyboardStatus.Done)
        {
            DisplayPanel.Show(panel);
            var typed = keyboard.Text;
            var lowered = TextCulture.ToLowerFrench(typed);
            int i = RuleChain.First(book.Keywords, typed, lowered);
            if (i >= 0) book.Keywords[i].Then(subject);
            else book.NoKeyword(subject);
            Release(ref keyboard);
        }
        if (keyboard != null && keyboard.Status is KeyboardStatus.Canceled or KeyboardStatus.LostFocus) Release(ref keyboard);
    }

    static void Release(ref KeyboardHandle? keyboard)
    {
        keyboard!.Text = "";
        keyboard = null;
    }
}
