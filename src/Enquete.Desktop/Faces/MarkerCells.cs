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

    public static bool[] Of(int id)
    {
        lock (gate)
        {
            if (known.TryGetValue(id, out var cells)) return cells;
            using var dictionary = CvAruco.GetPredefinedDictionary(MarkerMap.Dictionary);
            using var bits = new Mat();
            dictionary.GenerateImageMarker(id, Count, bits, 1);
            cells = new bool[Count * Count];
            for (int r = 0; r < Count; r++)
                for (int c = 0; c < Count; c++) cells[r * Count + c] = bits.At<byte>(r, c) < 128;
            known[id] = cells;
            return cells;
        }
    }
}
