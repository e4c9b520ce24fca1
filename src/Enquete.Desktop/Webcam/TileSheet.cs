using OpenCvSharp;
using OpenCvSharp.Aruco;

namespace Enquete.Desktop.Webcam;

/// <summary>
/// Pieces of a frame searched in one go: each is scaled into a tile of a plain grey sheet, the tiles
/// side by side, and one marker search runs over the sheet, for one search's overhead however many
/// pieces (a search has a cost of its own that dwarfs a small piece's). The sheet is always
/// <see cref="Across"/> tiles wide, so that a detector's perimeter limits, a share of the sheet's
/// width, stand for fixed sizes in pixels.
/// </summary>
sealed class TileSheet : IDisposable
{
    public const int Tile = 192, Across = 4, Width = Tile * Across;

    readonly ArucoDetector detector;
    readonly Mat sheet = new();
    readonly List<(Rect Tile, float Scale, Point2f Offset)> tiles = new();

    /// <param name="detector">The search, its perimeter limits a share of <see cref="Width"/>.</param>
    public TileSheet(ArucoDetector detector) => this.detector = detector;

    public void Clear() => tiles.Clear();

    /// <summary>
    /// Puts the region of the frame (at most <see cref="Tile"/> × <paramref name="scale"/> pixels
    /// a side) into the next tile, shrunk by that scale; false once the sheet is full.
    /// </summary>
    public bool Add(Mat image, Rect region, float scale)
    {
        if (tiles.Count == Across * Across) return false;
        int k = tiles.Count;
        var size = new Size(Math.Min(Tile, (int)(region.Width / scale)), Math.Min(Tile, (int)(region.Height / scale)));
        if (size.Width < 8 || size.Height < 8) return true;
        tiles.Add((new Rect(new Point(k % Across * Tile, k / Across * Tile), size), region.Width / (float)size.Width, region.Location));
        return true;
    }

    /// <summary>Searches the tiles; each marker found with its corners in its tile, the tile's scale and where its region lies in the frame.</summary>
    public void Search(Mat image, List<(int Id, Point2f[] Corners, float Scale, Point2f Offset)> found)
    {
        if (tiles.Count == 0) return;
        int rows = (tiles.Count + Across - 1) / Across;
        if (sheet.Rows != rows * Tile) sheet.Create(rows * Tile, Width, MatType.CV_8UC1);
        // plain grey: no outline to trace between the tiles
        sheet.SetTo(Scalar.All(128));
        foreach (var (rect, scale, offset) in tiles)
        {
            var source = new Rect((int)offset.X, (int)offset.Y, (int)MathF.Round(rect.Width * scale), (int)MathF.Round(rect.Height * scale));
            source.Width = Math.Min(source.Width, image.Width - source.X);
            source.Height = Math.Min(source.Height, image.Height - source.Y);
            using var region = new Mat(image, source);
            using var tile = new Mat(sheet, rect);
            if (scale > 1) Cv2.Resize(region, tile, rect.Size, 0, 0, InterpolationFlags.Area);
            else region.CopyTo(tile);
        }
        detector.DetectMarkers(sheet, out var corners, out var ids, out _);
        for (int i = 0; i < ids.Length; i++)
        {
            float x = 0, y = 0;
            foreach (var c in corners[i]) { x += c.X / 4; y += c.Y / 4; }
            foreach (var (rect, scale, offset) in tiles)
            {
                if (!rect.Contains((int)x, (int)y)) continue;
                var local = new Point2f[4];
                for (int k = 0; k < 4; k++) local[k] = new Point2f(corners[i][k].X - rect.X, corners[i][k].Y - rect.Y);
                found.Add((ids[i], local, scale, offset));
                break;
            }
        }
    }

    public void Dispose() => sheet.Dispose();
}
