/*
 * Turns script lines into actions on a Session, in two stages. A table row matches the line's
 * first word, and its delegate parses the arguments at once, so a malformed argument fails while
 * reading. The closure it returns touches the game only when Session.Carry runs it. A whole script
 * is bound before anything is returned, whereas LiveSession binds and carries out line by line
 * through one Reading, which holds the order rules' state between lines.
 */
using Enquete.Platform.Devices;
using Enquete.Platform.Keyboard;
using Enquete.Platform.Tracking;

namespace Enquete.Game.Automation;

/// <summary>Every script command, and the reading of a script into bound actions.</summary>
internal static class SessionCommands
{
    static readonly CommandForm[] Table =
    [
        new("start", "start N", CommandPlace.Setup, a => { int n = a.Int(0); return s => s.SetStartScene(n); }),
        new("arsupport", "arsupport Supported|Unsupported", CommandPlace.Setup,
            a => { var state = a.Enum<ArSupportState>(0); return s => s.SetArSupport(state); }),
        new("fps", "fps F", CommandPlace.Anywhere, a =>
        {
            double f = a.Double(0);
            // Session divides 1 by this rate to get the frame's seconds (50 gives 0.02), so zero
            // must not pass. Double has already refused NaN and infinities.
            if (f <= 0) throw a.Error("the rate must be above 0");
            return s => s.SetFrameRate(f);
        }),
        new("advance", "advance S", CommandPlace.Anywhere, a =>
        {
            double seconds = a.Double(0);
            if (seconds < 0) throw a.Error("the clock cannot go back");
            return s => s.Advance(seconds);
        }),
        new("frames", "frames N", CommandPlace.Scene, a => { int n = a.Int(0); return s => s.Frames(n); }),
        new("load", "load N", CommandPlace.Scene, a => { int n = a.Int(0); return s => s.Load(n); }),
        new("click", "click NAME", CommandPlace.Scene, a => { var n = a.Word(0); return s => s.Click(n); }),
        new("down", "down NAME", CommandPlace.Scene, a => { var n = a.Word(0); return s => s.Down(n); }),
        new("up", "up NAME", CommandPlace.Scene, a => { var n = a.Word(0); return s => s.Up(n); }),
        new("touch", "touch NAME N", CommandPlace.Scene, a =>
        {
            var name = a.Word(0);
            // The lift takes one more frame after the hold, so a count of 3 runs 4 frames.
            int n = a.Int(1, min: 1);
            return s => s.Touch(name, n);
        }),
        new("touchxy", "touchxy X Y N", CommandPlace.Scene, a =>
        {
            var p = new Vector2(a.Number(0), a.Number(1));
            int n = a.Int(2, min: 1);
            return s => s.Hold(p, n);
        }),
        new("drag", "drag X1 Y1 X2 Y2 N", CommandPlace.Scene, a =>
        {
            var from = new Vector2(a.Number(0), a.Number(1));
            var to = new Vector2(a.Number(2), a.Number(3));
            // N counts the moves after the press: 4 gives one frame down, four at 1/4 to 4/4 of
            // the way, and one for the lift, 6 in all.
            int n = a.Int(4, min: 1);
            return s => s.Drag(from, to, n);
        }),
        new("type", "type TEXT", CommandPlace.Scene, a => { var t = a.Word(0); return s => s.Type(t); }),
        new("submit", "submit", CommandPlace.Scene, _ => s => s.EndKeyboard(KeyboardStatus.Done)),
        new("cancel", "cancel", CommandPlace.Scene, _ => s => s.EndKeyboard(KeyboardStatus.Canceled)),
        new("blur", "blur", CommandPlace.Scene, _ => s => s.EndKeyboard(KeyboardStatus.LostFocus)),
        new("back", "back", CommandPlace.Scene, _ => s => s.Back()),
        new("track", "track CARD STATE", CommandPlace.Scene, a =>
        {
            var card = a.Word(0);
            var state = a.Enum<TrackingState>(1);
            return s => s.Track(card, state);
        }),
        new("untrack", "untrack CARD", CommandPlace.Scene, a => { var c = a.Word(0); return s => s.Untrack(c); }),
        new("tray", "tray CARD", CommandPlace.Scene, a => { var c = a.Word(0); return s => s.Tray(c); }),
        new("view", "view CARD", CommandPlace.Scene, a => { var c = a.Word(0); return s => s.View(c); }),
        new("aim", "aim NAME", CommandPlace.Scene, a => { var n = a.Word(0); return s => s.Aim(n); }),
        new("dump", "dump", CommandPlace.Scene, _ => s => s.Dump()),
        new("shot", "shot NAME", CommandPlace.Scene, a => { var n = a.Word(0); return s => s.Shot(n); }),
    ];

    /// <summary>One bound line of a script.</summary>
    internal sealed record Bound(int Line, CommandPlace Place, Action<Session> Run);

    /// <summary>Reads the whole script; the first line that cannot be read throws a <see cref="ScriptError"/>.</summary>
    public static List<Bound> Read(TextReader text)
    {
        var reading = new Reading();
        var bound = new List<Bound>();
        // Lines are read lazily, so the first bad line throws before later ones are looked at.
        foreach (var line in ScriptTokenizer.Tokenize(text)) bound.Add(reading.Bind(line));
        return bound;
    }

    /// <summary>Binds a script's lines in order, keeping what the order rules need: the first command, the first frame.</summary>
    internal sealed class Reading
    {
        /// <summary>
        /// Counts lines bound successfully; blank and comment lines never get here.
        /// </summary>
        int count;
        bool sceneCommandSeen;

        public Bound Bind(ScriptLine line)
        {
            var form = Find(line);
            // Words includes the command itself, hence the minus one. Checking before Bind lets
            // the table's delegates index their arguments without testing the count.
            if (line.Words.Count - 1 != form.Arity)
                throw new ScriptError(line.Number, $"{form.Name} takes {Plural(form.Arity)}: {form.Usage}");
            if (form.Name == "start" && count > 0)
                throw new ScriptError(line.Number, "start may only be the first command");
            // Carry starts the scene before the first Scene command, after which a setup value
            // would come too late. Anywhere commands do not close this window: "fps 30" then
            // "arsupport Supported" binds, but "fps 30" then "start 2" fails the rule above.
            if (form.Place == CommandPlace.Setup && sceneCommandSeen)
                throw new ScriptError(line.Number, $"{form.Name} may only come before the first frame");
            // Bind can throw on a bad argument, so the state below changes only after it succeeds,
            // and a refused line leaves the order rules as they were.
            var bound = new Bound(line.Number, form.Place, form.Bind(new ScriptArgs(line)));
            sceneCommandSeen |= form.Place == CommandPlace.Scene;
            count++;
            return bound;
        }
    }

    static CommandForm Find(ScriptLine line)
    {
        // The match is exact and case-sensitive: "Click" is an unknown command.
        foreach (var form in Table)
            if (form.Name == line.Words[0]) return form;
        throw new ScriptError(line.Number, $"unknown command \"{line.Words[0]}\"");
    }

    static string Plural(int n) => n switch { 0 => "no argument", 1 => "1 argument", _ => $"{n} arguments" };
}
