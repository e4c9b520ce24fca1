using Enquete.Game.Faces;
using Enquete.Game.Scenarios;

namespace Enquete.Desktop.Printing;

/// <summary>
/// <c>enquete print-cards --out FILE.pdf|DIR</c>: every card's face, of both scenarios, on A4 sheets, as
/// one PDF, or as one PNG per sheet (sheet-1.png, …) in a folder.
/// </summary>
public static class PrintCards
{
    public static int Run(string output, TextWriter stdout, TextWriter stderr)
    {
        bool pdf = output.EndsWith(".pdf", StringComparison.OrdinalIgnoreCase);
        // the game's own line says what was written; raylib's font chatter is not for the players
        Raylib_cs.Raylib.SetTraceLogLevel(Raylib_cs.TraceLogLevel.Error);
        try
        {
            var pages = Paint(ScenarioFaces.All, out int cards);
            if (pdf)
            {
                var folder = Path.GetDirectoryName(Path.GetFullPath(output));
                if (folder != null) Directory.CreateDirectory(folder);
                using var file = File.Create(output);
                PdfSheets.Write(file, pages, SheetLayout.PageWidth, SheetLayout.PageHeight);
            }
            else
            {
                Directory.CreateDirectory(output);
                for (int i = 0; i < pages.Count; i++)
                    File.WriteAllBytes(Path.Combine(output, $"sheet-{i + 1}.png"),
                        PngSheets.Encode(pages[i], SheetLayout.PageWidth, SheetLayout.PageHeight, SheetLayout.Dpi));
            }
            stdout.WriteLine($"{cards} cards on {pages.Count} A4 sheets written to {output}: print at 100% and cut along the lines");
            return 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            stderr.WriteLine($"enquete: cannot write {output}: {e.Message}");
            return 1;
        }
        catch (Exception e) when (e is DllNotFoundException or TypeInitializationException)
        {
            stderr.WriteLine("enquete: the OpenCV native library does not load (on Debian: apt-get install libgtk-3-0)");
            return 1;
        }
    }

    /// <summary>The sheets of these faces, each as dots of three bytes (red, green, blue); <paramref name="cards"/> counts the cards on them.</summary>
    public static List<byte[]> Paint(IReadOnlyList<CardFace> faces, out int cards)
    {
        var sheets = SheetPlan.Sheets(faces);
        using var painter = new SheetPainter();
        var pages = new List<byte[]>();
        cards = 0;
        for (int i = 0; i < sheets.Count; i++)
        {
            pages.Add(painter.Paint(sheets[i], i + 1, sheets.Count));
            cards += sheets[i].Count;
        }
        return pages;
    }
}
