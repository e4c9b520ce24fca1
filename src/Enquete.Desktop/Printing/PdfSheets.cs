/*
 * Writes a PDF front to back in one pass, without seeking in the output. Begin notes where each
 * numbered object starts, as counted by CountingWriter, and the cross-reference table at the end
 * lists those places. Offsets count from the first byte written here, so the PDF must begin the
 * stream's content. Each page's bytes must hold width × height × 3 dots' values, which nothing
 * here checks.
 */
using System.Globalization;
using System.IO.Compression;
using System.Text;

namespace Enquete.Desktop.Printing;

/// <summary>
/// A PDF of A4 pages, each one colour picture at 300 dpi (three bytes a dot) filling the page: the least PDF that every
/// viewer and printer takes, written without any library.
/// </summary>
public static class PdfSheets
{
    public static void Write(Stream output, IReadOnlyList<byte[]> pages, int width, int height)
    {
        var offsets = new List<long>();
        var pdf = new CountingWriter(output);
        // The four characters above 127 mark the file as binary; Latin-1 writes each as one byte.
        pdf.Text("%PDF-1.4\n%\u00e2\u00e3\u00cf\u00d3\n");
        // objects: 1 catalogue, 2 page tree, then per page: page, contents, picture
        int Page(int i) => 3 + i * 3;
        // Object n keeps its offset at index n − 1; zeros fill any gap until its turn comes.
        void Begin(int number)
        {
            while (offsets.Count < number) offsets.Add(0);
            offsets[number - 1] = pdf.Position;
            pdf.Text($"{number} 0 obj\n");
        }

        Begin(1);
        pdf.Text("<< /Type /Catalog /Pages 2 0 R >>\nendobj\n");
        Begin(2);
        // Page numbers are computed, so they can be named before the pages exist: two pages give
        // "3 0 R 6 0 R".
        var kids = string.Join(" ", Enumerable.Range(0, pages.Count).Select(i => $"{Page(i)} 0 R"));
        pdf.Text($"<< /Type /Pages /Kids [{kids}] /Count {pages.Count} >>\nendobj\n");
        string w = Number(SheetLayout.PageWidthPoints), h = Number(SheetLayout.PageHeightPoints);
        for (int i = 0; i < pages.Count; i++)
        {
            int page = Page(i);
            Begin(page);
            pdf.Text($"<< /Type /Page /Parent 2 0 R /MediaBox [0 0 {w} {h}] /Resources << /XObject << /Sheet {page + 2} 0 R >> >> /Contents {page + 1} 0 R >>\nendobj\n");
            // An image fills a unit square, so cm stretches it to the page's width and height in
            // points.
            var draw = Encoding.ASCII.GetBytes($"q {w} 0 0 {h} 0 0 cm /Sheet Do Q\n");
            Begin(page + 1);
            pdf.Text($"<< /Length {draw.Length} >>\nstream\n");
            pdf.Bytes(draw);
            pdf.Text("endstream\nendobj\n");
            // Compressed before its object begins, because the dictionary states the length ahead
            // of the data.
            var picture = Deflate(pages[i]);
            Begin(page + 2);
            pdf.Text($"<< /Type /XObject /Subtype /Image /Width {width} /Height {height} /ColorSpace /DeviceRGB /BitsPerComponent 8 /Filter /FlateDecode /Length {picture.Length} >>\nstream\n");
            pdf.Bytes(picture);
            pdf.Text("\nendstream\nendobj\n");
        }
        long xref = pdf.Position;
        // Entry 0 is the free one the format demands, hence the + 1: one page makes five objects
        // and a size of 6. Each entry must take exactly 20 bytes, so the space before the line
        // break counts.
        var table = new StringBuilder($"xref\n0 {offsets.Count + 1}\n0000000000 65535 f \n");
        foreach (long at in offsets) table.Append(CultureInfo.InvariantCulture, $"{at:D10} 00000 n \n");
        table.Append(CultureInfo.InvariantCulture, $"trailer\n<< /Size {offsets.Count + 1} /Root 1 0 R >>\nstartxref\n{xref}\n%%EOF\n");
        pdf.Text(table.ToString());
    }

    /// <summary>
    /// A decimal comma from the user's culture would break the PDF's syntax.
    /// </summary>
    static string Number(float value) => value.ToString("0.##", CultureInfo.InvariantCulture);

    static byte[] Deflate(byte[] data)
    {
        using var buffer = new MemoryStream();
        // The inner using closes the compressor before the buffer is read, which writes out its
        // last block and checksum.
        using (var z = new ZLibStream(buffer, CompressionLevel.Optimal, leaveOpen: true)) z.Write(data);
        return buffer.ToArray();
    }

    // the cross-reference table needs every object's byte offset
    sealed class CountingWriter(Stream stream)
    {
        public long Position { get; private set; }

        public void Text(string text) => Bytes(Encoding.Latin1.GetBytes(text));

        public void Bytes(byte[] bytes)
        {
            stream.Write(bytes);
            Position += bytes.Length;
        }
    }
}
