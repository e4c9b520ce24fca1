namespace Enquete.Game.Automation;

/// <summary>
/// A scripted session fed one line at a time: each line is read and carried out at once, with the
/// same commands, order rules and errors as a script file, so that whoever chooses the next line
/// from what the game shows (the random-play test does) can replay the lines as a script.
/// </summary>
internal sealed class LiveSession
{
    readonly Session session;
    readonly SessionCommands.Reading reading = new();
    int lines;

    public LiveSession(GameHost host, ISessionDriver driver, string? outDir = null, TextWriter? stdout = null)
    {
        Host = host;
        session = new Session(host, driver, outDir, stdout ?? TextWriter.Null);
    }

    public GameHost Host { get; }

    /// <summary>
    /// Reads and carries out one line (blank and comment lines do nothing); a <see cref="ScriptError"/>
    /// when it cannot be, as the same line in a script would stop with exit code 2.
    /// </summary>
    public void Run(string line)
    {
        int number = ++lines;
        List<(int Number, string Text)> read;
        try
        {
            read = ScriptLines.Read(new StringReader(line)).ToList();
        }
        catch (ScriptError e)
        {
            throw new ScriptError(number, e.Message);
        }
        if (read.Count > 1) throw new ScriptError(number, "one line at a time");
        if (read.Count == 0 || ScriptTokenizer.Line(number, read[0].Text) is not { } words) return;
        session.Carry(reading.Bind(words));
    }

    /// <summary>Starts the scene if no line has needed it yet.</summary>
    public void EnsureStarted() => session.EnsureStarted();
}
