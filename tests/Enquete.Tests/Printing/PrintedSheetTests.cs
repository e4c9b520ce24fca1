/*
 * Checks the printed card sheets from the plan to the finished PDF. SheetPlan decides which cards
 * go on which sheet, PrintCards paints the sheets as rows of three-byte dots, and PdfSheets wraps
 * them into pages. The tests read the results back independently: a marker detector looks at the
 * painted dots, and the PDF is parsed and its pictures unpacked. The painted sheets are shared
 * between tests and must not be changed by them.
 */
using System.IO.Compression;
using System.Text;
using System.Text.RegularExpressions;
using Enquete.Desktop.Markers;
using Enquete.Desktop.Printing;
using Enquete.Game.Scenarios;
using OpenCvSharp;
using OpenCvSharp.Aruco;

namespace Enquete.Tests.Printing;

public class PrintedSheetTests
{
    /// <summary>
    /// Painted on first use and then kept for the tests that need the dots, so the work is done
    /// once.
    /// </summary>
    static readonly Lazy<List<byte[]>> Sheets = new(() => PrintCards.Paint(ScenarioFaces.All, out _));

    [Fact]
    public void Every_card_of_both_scenarios_is_printed_once_and_its_marker_decodes_to_its_own_name()
    {
        using var dictionary = CvAruco.GetPredefinedDictionary(MarkerMap.Dictionary);
        using var detector = new ArucoDetector(dictionary);
        var found = new List<string>();
        foreach (var dots in Sheets.Value)
        {
            using var sheet = Mat.FromPixelData(SheetLayout.PageHeight, SheetLayout.PageWidth, MatType.CV_8UC3, dots);
            detector.DetectMarkers(sheet, out _, out var ids, out _);
            // A marker that belongs to no card becomes a readable text, so the comparison below
            // fails with its number. A card printed twice would appear as a surplus name.
            found.AddRange(ids.Select(id => MarkerMap.Cards.NameOf(id) ?? $"marker {id} of no card"));
        }

        var expected = Decks.All.SelectMany(d => Enumerable.Range(0, d.Cards.Count).Select(d.Cards.Name));
        // Both sides are sorted because the detector promises no order.
        Assert.Equal(expected.Order(StringComparer.Ordinal), found.Order(StringComparer.Ordinal));
        // 57 cards of the investigation, Mission0 to Mission56, and 11 of the tutorial, Tuto0 to
        // Tuto10.
        Assert.Equal(68, found.Count);
    }

    [Fact]
    public void Nothing_is_printed_within_5_mm_of_the_paper_s_edge_where_printers_cannot_print()
    {
        int band = SheetLayout.Dots(5);
        for (int k = 0; k < Sheets.Value.Count; k++)
        {
            var dots = Sheets.Value[k];
            for (int y = 0; y < SheetLayout.PageHeight; y++)
                for (int x = 0; x < SheetLayout.PageWidth; x++)
                {
                    // Only the border band is checked; dots inside it may hold ink.
                    if (x >= band && x < SheetLayout.PageWidth - band && y >= band && y < SheetLayout.PageHeight - band) continue;
                    // Dots lie row by row, three bytes each: the dot at x = 2, y = 1 starts at
                    // byte (PageWidth + 2) * 3.
                    int at = (y * SheetLayout.PageWidth + x) * 3;
                    Assert.True(dots[at] > 250 && dots[at + 1] > 250 && dots[at + 2] > 250, $"sheet {k + 1}: ink at ({x}, {y})");
                }
        }
    }

    /// <summary>
    /// Labels turn from numbers to letters after card 43: Mission44 is A, and Mission56, twelve
    /// further, is M.
    /// </summary>
    [Theory]
    [InlineData(0, "Mission0", "Base", "Scène du crime")]
    [InlineData(0, "Mission4", "4", "Téléphone")]
    [InlineData(0, "Mission43", "43", "Alliance")]
    [InlineData(0, "Mission44", "A", "David Irman")]
    [InlineData(0, "Mission56", "M", "Sandman")]
    [InlineData(1, "Tuto0", "Base", "Le colis piégé")]
    [InlineData(1, "Tuto10", "10", "Boîte à outils")]
    public void A_card_is_printed_with_its_label_and_its_french_name(int deck, string name, string label, string title)
    {
        var card = SheetPlan.Sheets(ScenarioFaces.All).SelectMany(s => s).Single(c => c.ReferenceName == name);

        Assert.Equal(Decks.All[deck].Cards.Prefix, card.Face.Deck);
        Assert.Equal((label, title), (card.Label, card.Title));
        Assert.Equal(name, MarkerMap.Cards.NameOf(card.MarkerId));
    }

    [Theory]
    [InlineData("11", "Détonateur piégé")]
    [InlineData("12", "Carte de visite")]
    public void The_tutorial_cards_the_camera_never_sees_are_printed_without_a_marker(string label, string title)
    {
        // These cards have no reference name to search by, and a label alone is not enough, since
        // one such as Base occurs in both decks.
        var card = SheetPlan.Sheets(ScenarioFaces.All).SelectMany(s => s).Single(c => c.Face.Deck == "Tuto" && c.Label == label);

        Assert.Equal((title, null, -1), (card.Title, card.ReferenceName, card.MarkerId));
    }

    [Fact]
    public void Every_card_has_a_name_and_each_deck_starts_a_sheet_of_its_own()
    {
        var sheets = SheetPlan.Sheets(ScenarioFaces.All);

        Assert.All(sheets.SelectMany(s => s), c => Assert.False(string.IsNullOrWhiteSpace(c.Title), c.Face.Key));
        // The investigation's 57 cards fill six sheets of nine and leave three over. The
        // tutorial's 13, two of them without a marker, begin a new sheet instead of filling that
        // one up.
        Assert.Equal([9, 9, 9, 9, 9, 9, 3, 9, 4], sheets.Select(s => s.Count));
        Assert.Equal("Tuto0", sheets[7][0].ReferenceName);
    }

    [Fact]
    public void The_pdf_holds_one_a4_page_per_sheet_whose_picture_is_that_sheet()
    {
        var pages = Sheets.Value.Take(2).ToList();
        using var file = new MemoryStream();
        PdfSheets.Write(file, pages, SheetLayout.PageWidth, SheetLayout.PageHeight);
        var pdf = file.ToArray();
        // Latin-1 turns each byte into one character, so a position in the text is also a byte
        // offset in the file.
        var text = Encoding.Latin1.GetString(pdf);

        // 595.28 by 841.89 points are the 210 by 297 mm of A4.
        Assert.Equal(2, Regex.Matches(text, @"/Type /Page /Parent 2 0 R /MediaBox \[0 0 595.28 841.89\]").Count);
        // every object is where the cross-reference table says
        int xref = int.Parse(Regex.Match(text, @"startxref\n(\d+)").Groups[1].Value);
        // Only entries in use end in n, so the free entry that heads the table is left out and
        // offset i belongs to object i + 1.
        var offsets = Regex.Matches(text[xref..], @"(\d{10}) 00000 n").Select(m => int.Parse(m.Groups[1].Value)).ToList();
        for (int i = 0; i < offsets.Count; i++) Assert.StartsWith($"{i + 1} 0 obj", text[offsets[i]..]);
        var pictures = Regex.Matches(text, @"/FlateDecode /Length (\d+) >>\nstream\n");
        Assert.Equal(2, pictures.Count);
        for (int i = 0; i < 2; i++)
        {
            // The match ends with the line break after the stream keyword, so the packed bytes
            // begin right behind it.
            int start = pictures[i].Index + pictures[i].Length, length = int.Parse(pictures[i].Groups[1].Value);
            using var z = new ZLibStream(new MemoryStream(pdf, start, length), CompressionMode.Decompress);
            using var dots = new MemoryStream();
            z.CopyTo(dots);
            Assert.True(dots.ToArray().AsSpan().SequenceEqual(pages[i]), $"page {i + 1} shows its sheet");
        }
    }

    [Fact]
    public void Without_the_fonts_nothing_is_printed_and_one_line_says_why()
    {
        var folder = Path.Combine(Path.GetTempPath(), "enquete-nofonts-" + Guid.NewGuid().ToString("N"));
        var stdout = new StringWriter();
        var stderr = new StringWriter();

        // A font search that finds nothing forces the failure on a computer that has the fonts
        // too. The folder's random name ensures that it did not exist before.
        int code = PrintCards.Run(folder, stdout, stderr, find: _ => null);

        Assert.Equal(1, code);
        Assert.False(Directory.Exists(folder));
        Assert.Equal("", stdout.ToString());
        Assert.Single(stderr.ToString().TrimEnd().Split('\n'));
        Assert.Contains("DejaVu", stderr.ToString());
    }
}
