using System.Reflection;
using BenchmarkDotNet.Attributes;
using Enquete.Desktop.Typography;
using Enquete.Platform.Elements;
using Raylib_cs;

namespace Enquete.Bench;

/// <summary>
/// Laying out the longest text the game shows (of its public texts), rich text included, in the
/// message panel's width with the real DejaVu atlases. The atlases are textures, so a hidden
/// window is opened: run it under a display (xvfb-run on a server).
/// </summary>
[MemoryDiagnoser]
public class MessageLayoutBenchmark
{
    FontSet fonts = null!;
    LabelLayouts layouts = null!;
    Label label = null!;

    [GlobalSetup]
    public void Setup()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        Raylib.InitWindow(320, 200, "bench");
        fonts = new FontSet(TextWriter.Null);
        layouts = new LabelLayouts(fonts);
        label = new Label(Longest(), 30) { Face = FontFace.Serif };
        Console.WriteLine($"// the longest text: {label.Text.Length} characters");
        layouts.Get(label, 860, 4000, 1f);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        fonts.Dispose();
        Raylib.CloseWindow();
    }

    // every public string constant and static field of the game, texts and names alike: the longest is a message
    static string Longest() => typeof(Enquete.Game.GameHost).Assembly.GetTypes()
        .SelectMany(t => t.GetFields(BindingFlags.Public | BindingFlags.Static))
        .Where(f => f.FieldType == typeof(string))
        .Select(f => (string?)f.GetValue(null) ?? "")
        .MaxBy(s => s.Length)!;

    [Benchmark]
    public int Layout()
    {
        layouts.Clear();
        return layouts.Get(label, 860, 4000, 1f).Glyphs.Count;
    }
}
