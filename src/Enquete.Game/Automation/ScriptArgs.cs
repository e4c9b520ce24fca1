using System.Globalization;
using System.Numerics;

namespace Enquete.Game.Automation;

/// <summary>The words after a command, read as the types the command needs.</summary>
internal sealed class ScriptArgs
{
    readonly ScriptLine line;

    public ScriptArgs(ScriptLine line) => this.line = line;

    public int Line => line.Number;
    public string Command => line.Words[0];
    public int Count => line.Words.Count - 1;

    public string Word(int i) => line.Words[i + 1];

    /// <summary>A whole number of at least <paramref name="min"/>.</summary>
    public int Int(int i, int min = 0)
    {
        var w = Word(i);
        if (!int.TryParse(w, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int n))
        {
            // a whole number all the same, only beyond what a count can hold
            if (BigInteger.TryParse(w, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var big))
                throw Error(big > 0 ? $"{w} is too large (at most {int.MaxValue})" : $"{w} is too small (at least {min})");
            throw Error($"\"{w}\" is not a whole number");
        }
        if (n < min) throw Error($"{n} is too small (at least {min})");
        return n;
    }

    /// <summary>A decimal number (point as separator).</summary>
    public float Number(int i) => (float)Double(i);

    public double Double(int i)
    {
        var w = Word(i);
        if (!double.TryParse(w, NumberStyles.Float, CultureInfo.InvariantCulture, out double d) || !double.IsFinite(d))
            throw Error($"\"{w}\" is not a number");
        return d;
    }

    public T Enum<T>(int i) where T : struct, System.Enum
    {
        var w = Word(i);
        foreach (var name in System.Enum.GetNames<T>())
            if (name == w) return System.Enum.Parse<T>(name);
        throw Error($"\"{w}\" is not one of {string.Join(", ", System.Enum.GetNames<T>())}");
    }

    public ScriptError Error(string message) => new(Line, $"{Command}: {message}");
}
