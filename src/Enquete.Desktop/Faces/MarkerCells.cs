using Enquete.Desktop.Markers;
using OpenCvSharp;
using OpenCvSharp.Aruco;

namespace Enquete.Desktop.Faces;

/// <summary>A marker's six by six cells (its black border included), as the camera's dictionary draws them; true is black.</summary>
public static class MarkerCells
{
    public const int Count = 6;

    static readonly Dictionary<int, bool[]> known = new();
    static readonly Lock gate = new();
    static bool unavailable;

    /// <summary>
    /// The cells of marker <paramref name="id"/>, or null where the camera's image library is not
    /// shipped (the Windows and macOS packages): a face is then shown with its marker's square blank.
    /// </summary>
    public static bool[]? Of(int id)
    {
        lock (gate)
        {
            if (known.TryGetValue(id, out var cells)) return cells;
            if (unavailable) return null;
            try
            {
                cells = Generate(id);
            }
            catch (Exception e) when (e is DllNotFoundException or TypeInitializationException or BadImageFormatException or EntryPointNotFoundException)
            {
                unavailable = true;
                return null;
            }
            known[id] = cells;
            return cells;
        }
    }

    static bool[] Generate(int id)
    {
        using var dictionary = CvAruco.GetPredefinedDictionary(MarkerMap.Dictionary);
        using var bits = new Mat();
        dictionary.GenerateImageMarker(id, Count, bits, 1);
        var cells = new bool[Count * Count];
        for (int r = 0; r < Count; r++)
            for (int c = 0; c < Count; c++) cells[r * Count + c] = bits.At<byte>(r, c) < 128;
        return cells;
    }
}
