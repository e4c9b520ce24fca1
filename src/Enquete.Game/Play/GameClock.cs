using Enquete.Platform.Devices;
using Enquete.Platform.Timing;

namespace Enquete.Game.Play;

/// <summary>
/// The countdown against the wall clock and its pause while the options menu is open. Wall-clock
/// time keeps running in the background; only the options menu gives the time back. It is read on
/// the clock's steady count, so that a daylight-saving change or a clock set by hand does not move it.
/// </summary>
internal sealed class GameClock
{
    readonly SceneLookup timer = new(ObjectNames.Timer);
    int shownMinutes = int.MinValue, shownSeconds = int.MinValue;
    string text = "";

    public GameClock() => ClockTexts.Prepare();

    /// <summary>The clock text of the last running frame ("mm:ss").</summary>
    public string Text => text;

    /// <summary>Scene start: the screen stays on and the deadline is set.</summary>
    public static void Begin(PlatformContext context, ref DateTime timerEnd, double minutes)
    {
        context.Device.SleepTimeout = Device.SleepNever;
        timerEnd = ClockRange.AddMinutes(context.Clock.Steady, minutes);
    }

    /// <summary>
    /// While the game runs: shows the time left on the "Timer" label and on the second clock (the phone's
    /// label or the bomb's 3D text), or ends the game with the time-out prompt; the score is the whole
    /// seconds left.
    /// </summary>
    public void Countdown(PlayState play, Label? phoneClock, Text3D? bombClock)
    {
        if (play.GameOver) return;
        var context = play.Context;
        var span = play.TimerEnd - context.Clock.Steady;
        if (play.TimerEnd > context.Clock.Steady)
        {
            ShowTime(span);
            SetTimerLabel(context, text);
            if (phoneClock != null) phoneClock.Text = text;
            if (bombClock != null) bombClock.Text = text;
        }
        else
        {
            play.GameOver = true;
            play.TimeUp = true;
            SetTimerLabel(context, "");
            if (phoneClock != null) phoneClock.Text = "";
            if (bombClock != null) bombClock.Text = "BOOM";
            DisplayPanel.Open(play.MenuAskForGoodEnd, PlayTexts.TimeOutPrompt);
            play.Changed();
        }
        play.Score = span.Hours * 3600 + span.Minutes * 60 + span.Seconds;
    }

    /// <summary>
    /// Before the countdown's step runs (the tutorial's gift still closed): the deadline already
    /// counts from scene start, so the "Timer" label shows what is left of it, and nothing ends.
    /// </summary>
    public void ShowLeft(PlayState play)
    {
        var span = play.TimerEnd - play.Context.Clock.Steady;
        ShowTime(span > TimeSpan.Zero ? span : TimeSpan.Zero);
        SetTimerLabel(play.Context, text);
    }

    void ShowTime(TimeSpan span)
    {
        // whole minutes, hours included: the very instant the countdown starts reads 60:00, not 00:00
        int minutes = span.Hours * 60 + span.Minutes, seconds = span.Seconds;
        if (minutes == shownMinutes && seconds == shownSeconds) return;
        shownMinutes = minutes;
        shownSeconds = seconds;
        text = ClockTexts.Of(minutes, seconds);
    }

    void SetTimerLabel(PlatformContext context, string value)
    {
        if (timer.Find(context)?.Label is { } label) label.Text = value;
    }

    /// <summary>
    /// Measures how long the options menu stays open, from the first frame it is seen open to the
    /// first frame it is seen closed, and moves the deadline back by that much.
    /// </summary>
    public static void CompensatePause(PlayState play)
    {
        var now = play.Context.Clock;
        bool open = play.MenuOptions is { ActiveInHierarchy: true };
        if (open && !play.SecurityPauseOption)
        {
            play.PauseTimeBegin = now.Steady;
            play.SecurityPauseOption = true;
        }
        if (!open && play.SecurityPauseOption)
        {
            play.PauseTimeEnd = now.Steady;
            play.TimerEnd = ClockRange.Add(play.TimerEnd, play.PauseTimeEnd - play.PauseTimeBegin);
            play.SecurityPauseOption = false;
        }
    }
}
