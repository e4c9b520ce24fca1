using Enquete.Platform.Keyboard;
using Enquete.Platform.Text;

namespace Enquete.Game.Play;

/// <summary>
/// The search bar's poll: a validated text opens the display panel and runs the first keyword that
/// matches (or the scenario's no-match answer); a dismissed keyboard is simply let go.
/// </summary>
internal static class SearchKeyboard
{
    /// <summary>No keyword comes near this; a longer text (a paste gone wrong) is cut, so it is not laid out every frame.</summary>
    public const int MaxLength = 200;

    public static void Poll<T>(PlayState play, T subject, RuleBook<T> rules) where T : IPlayCase
    {
        if (play.Clavier is not { } keyboard) return;
        if (keyboard.Text.Length > MaxLength)
        {
            // never half a character
            int cut = char.IsHighSurrogate(keyboard.Text[MaxLength - 1]) ? MaxLength - 1 : MaxLength;
            keyboard.Text = keyboard.Text[..cut];
        }
        if (keyboard.Status == KeyboardStatus.Done)
        {
            DisplayPanel.Show(play.PanneauDAffichage);
            var typed = keyboard.Text;
            int i = rules.FirstKeyword(typed, TextCulture.ToLowerFrench(typed));
            if (i >= 0) rules.Keywords[i].Fire(subject);
            else rules.NoKeyword(subject);
            Release(play);
        }
        if (play.Clavier is { Status: KeyboardStatus.Canceled or KeyboardStatus.LostFocus }) Release(play);
    }

    static void Release(PlayState play)
    {
        play.Clavier!.Text = "";
        play.Clavier = null;
    }
}
