namespace Enquete.Tests.Desktop;

/// <summary>The examples of the README: the program's command lines and the script they play.</summary>
public sealed class ReadmeExamples
{
    const string Run = "dotnet run --project src/Enquete.Desktop";
    // the same run without the check that the build is up to date
    const string RunBuilt = "dotnet run --no-build --project src/Enquete.Desktop";

    /// <summary>A command line of the program: the words after "--", and whether it is a release build.</summary>
    public sealed record Launch(string Line, IReadOnlyList<string> Args)
    {
        public bool Scripted => Args.Contains("--script");
        public bool Headless => Args.Contains("--headless");
        /// <summary>A frame bench, which plays its frames and ends by itself.</summary>
        public bool Benched => Args.Contains("--bench-frames");
    }

    public List<Launch> Launches { get; } = new();
    public List<string> Scripts { get; } = new();
    /// <summary>Code lines that are neither: the test commands and the synopsis.</summary>
    public List<string> Others { get; } = new();

    public static string Folder
    {
        get
        {
            for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
                if (File.Exists(Path.Combine(dir.FullName, "Enquete.slnx"))) return dir.FullName;
            throw new DirectoryNotFoundException("no Enquete.slnx above the tests");
        }
    }

    public static ReadmeExamples Read() => Parse(File.ReadAllLines(Path.Combine(Folder, "README.md")));

    public static ReadmeExamples Parse(IReadOnlyList<string> lines)
    {
        var examples = new ReadmeExamples();
        for (int i = 0; i < lines.Count; i++)
        {
            if (lines[i].StartsWith("```", StringComparison.Ordinal))
            {
                var block = new List<string>();
                for (i++; i < lines.Count && !lines[i].StartsWith("```", StringComparison.Ordinal); i++) block.Add(lines[i]);
                if (block.Where(l => l.Trim().Length > 0).All(IsRun))
                    foreach (var line in block.Where(l => l.Trim().Length > 0)) examples.Add(line);
                else examples.Scripts.Add(string.Join("\n", block) + "\n");
            }
            else if (lines[i].StartsWith("    ", StringComparison.Ordinal) && lines[i].Trim().Length > 0) examples.Add(lines[i].Trim());
        }
        return examples;
    }

    static bool IsRun(string line) => line.StartsWith(Run, StringComparison.Ordinal) || line.StartsWith(RunBuilt, StringComparison.Ordinal);

    void Add(string line)
    {
        if (!IsRun(line))
        {
            Others.Add(line);
            return;
        }
        if (line.StartsWith(RunBuilt, StringComparison.Ordinal)) line = Run + line[RunBuilt.Length..];
        int comment = line.IndexOf(" #", StringComparison.Ordinal);
        var words = (comment < 0 ? line : line[..comment]).Split(' ', StringSplitOptions.RemoveEmptyEntries).Skip(4).ToList();
        if (words.Take(2).SequenceEqual(["-c", "Release"])) words.RemoveRange(0, 2);
        if (words.Count > 0 && words[0] != "--") throw new FormatException($"an option of dotnet itself in the README: {line}");
        Launches.Add(new Launch(line, words.Skip(1).ToList()));
    }
}
