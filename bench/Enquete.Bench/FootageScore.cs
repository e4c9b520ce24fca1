/*
 * Scores marker reading against a manifest of frames whose true cards and reference reads are
 * known. Run reads the manifest, fills one array of detector reads and one of tracker reads in
 * parallel, both indexed like the manifest lines, and only then tallies them in sequence into
 * Markdown tables and closing totals. TrackedClutter makes a separate pass over the clutter
 * scenes, because there the tracker must see the frames of a scene in succession. Results go to
 * standard output; the individual misses and false reads go to standard error, so the tables can
 * be redirected alone.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using Enquete.Desktop.Markers;
using Enquete.Desktop.Webcam;
using OpenCvSharp;

namespace Enquete.Bench;

/// <summary>
/// The game's marker detector over a footage set drawn by bench/footage/make_footage.py, against the
/// reference reads stored with it: the rate at which each marker is read, by marker size, by the
/// game and by the reference; the cards read that are not in the frame; the clutter scenes where a
/// card would be counted (read in two frames in a row). The capture thread's tracker is scored
/// beside the whole search: each card frame filmed for a whole cycle of it and read in the last,
/// each clutter scene's frames filmed back and forth for two cycles.
/// </summary>
public static class FootageScore
{
    /// <summary>
    /// A marker really in the frame: its card number and the length of its side in pixels, which
    /// decides its size band.
    /// </summary>
    sealed record Truth(int Id, double Side);
    /// <summary>
    /// One manifest line. Kind is compared with "card" and "clutter"; Reference holds the card
    /// numbers the reference detector read, in the same numbering as Truth.Id.
    /// </summary>
    sealed record Line(string Frame, string Kind, string Condition, int Scene, Truth[] Cards, int[] Reference);

    /// <summary>
    /// Half-open bands: a side of exactly 16 counts in 16–20, not in 11–16. Markers under 8 px or
    /// from 70 px up fall in no band and are left out of the first table.
    /// </summary>
    static readonly (double From, double To)[] Bands = [(8, 11), (11, 16), (16, 20), (20, 24), (24, 32), (32, 45), (45, 70)];

    public static int Run(string folder, bool misses)
    {
        // The order of the lines matters: clutter frames are later paired with the one before
        // them, and filmed in this order.
        var lines = File.ReadLines(Path.Combine(folder, "manifest.jsonl")).Select(Parse).ToArray();
        var reads = new int[lines.Length][];
        var tracked = new int[lines.Length][];
        var map = MarkerMap.Cards;
        // Collects the detectors as the workers create them, so that they can be disposed once the
        // loop is over.
        var detectors = new ConcurrentBag<MarkerDetector>();
        // Each worker keeps its own detector and list, and each iteration writes only its own
        // index of the result arrays, so no lock is needed.
        Parallel.For(0, lines.Length, new ParallelOptions { MaxDegreeOfParallelism = 8 }, () =>
        {
            var d = new MarkerDetector();
            detectors.Add(d);
            return (Detector: d, Seen: new List<MarkerSighting>());
        }, (i, _, local) =>
        {
            using var frame = Cv2.ImRead(Path.Combine(folder, "frames", lines[i].Frame));
            local.Seen.Clear();
            local.Detector.Detect(frame, local.Seen);
            reads[i] = local.Seen.Select(s => map.IdOf(s.Name)).Order().ToArray();
            using var tracker = new MarkerTracker();
            // The same still is shown Cycle + 1 times and the list is cleared before each, so only
            // the reads of the last call are kept. The tracker is new for each frame, so nothing
            // carries over from another image.
            for (int k = 0; k <= MarkerTracker.Cycle; k++)
            {
                local.Seen.Clear();
                tracker.Track(frame, local.Seen);
            }
            tracked[i] = local.Seen.Select(s => map.IdOf(s.Name)).Order().ToArray();
            return local;
        }, _ => { });
        foreach (var d in detectors) d.Dispose();

        Console.WriteLine("| marker side (px) | markers | reference | game | game − reference | tracked | tracked − reference |");
        Console.WriteLine("|---|---:|---:|---:|---:|---:|---:|");
        foreach (var (from, to) in Bands)
        {
            int present = 0, byReference = 0, byGame = 0, byTracker = 0;
            for (int i = 0; i < lines.Length; i++)
                foreach (var card in lines[i].Cards)
                {
                    // The band is chosen by the marker's true side, whether or not anything read
                    // it.
                    if (card.Side < from || card.Side >= to) continue;
                    present++;
                    if (lines[i].Reference.Contains(card.Id)) byReference++;
                    if (tracked[i].Contains(card.Id)) byTracker++;
                    if (reads[i].Contains(card.Id)) byGame++;
                    else if (misses && lines[i].Reference.Contains(card.Id))
                        Console.Error.WriteLine($"missed {lines[i].Frame} card {card.Id} ({card.Side:0.0} px, {lines[i].Condition})");
                }
            // An empty band gets no row, which also avoids dividing by zero.
            if (present == 0) continue;
            // With 40 markers present, 30 read by the reference and 34 by the game, the row shows
            // 75.0 %, 85.0 % and +10.0.
            double r = 100.0 * byReference / present, g = 100.0 * byGame / present, t = 100.0 * byTracker / present;
            Console.WriteLine($"| {from}–{to} | {present} | {r:0.0} % | {g:0.0} % | {g - r:+0.0;−0.0;0.0} | {t:0.0} % | {t - r:+0.0;−0.0;0.0} |");
        }

        Console.WriteLine();
        Console.WriteLine("| condition (markers of 16 px and more) | markers | reference | game |");
        Console.WriteLine("|---|---:|---:|---:|");
        // The index travels with each line because the game's reads are found by it after the
        // grouping.
        foreach (var group in lines.Select((l, i) => (l, i)).Where(x => x.l.Kind == "card").GroupBy(x => x.l.Condition))
        {
            var cards = group.SelectMany(x => x.l.Cards.Where(c => c.Side >= 16).Select(c => (c.Id, x.i))).ToArray();
            if (cards.Length == 0) continue;
            Console.WriteLine($"| {group.Key} | {cards.Length} | {100.0 * cards.Count(c => lines[c.i].Reference.Contains(c.Id)) / cards.Length:0.0} % | {100.0 * cards.Count(c => reads[c.i].Contains(c.Id)) / cards.Length:0.0} % |");
        }

        // a read of a card that is not in the frame, and a card counted over clutter
        int wrongGame = 0, wrongReference = 0;
        // Runs over frames of every kind; in a frame without cards, each read is a wrong one.
        for (int i = 0; i < lines.Length; i++)
        {
            var present = lines[i].Cards.Select(c => c.Id).ToHashSet();
            wrongGame += reads[i].Count(id => !present.Contains(id));
            wrongReference += lines[i].Reference.Count(id => !present.Contains(id));
            if (misses)
                foreach (int id in reads[i].Where(id => !present.Contains(id)))
                    Console.Error.WriteLine($"false {lines[i].Frame} card {id} ({lines[i].Condition})");
        }
        var clutter = Enumerable.Range(0, lines.Length).Where(i => lines[i].Kind == "clutter").ToArray();
        int clutterGame = clutter.Count(i => reads[i].Length > 0), clutterReference = clutter.Count(i => lines[i].Reference.Length > 0);
        int countedGame = 0, countedReference = 0;
        // Counts pairs of neighbouring frames, not scenes: a card read in three frames running
        // adds two. The scene check keeps the last frame of one scene from pairing with the first
        // of the next.
        for (int k = 1; k < clutter.Length; k++)
        {
            int i = clutter[k], before = clutter[k - 1];
            if (lines[i].Scene != lines[before].Scene) continue;
            if (reads[i].Intersect(reads[before]).Any()) countedGame++;
            if (lines[i].Reference.Intersect(lines[before].Reference).Any()) countedReference++;
        }
        Console.WriteLine();
        Console.WriteLine($"frames: {lines.Length} ({clutter.Length} of clutter in {clutter.Select(i => lines[i].Scene).Distinct().Count()} scenes)");
        Console.WriteLine($"reads of a card not in the frame: game {wrongGame}, reference {wrongReference}");
        Console.WriteLine($"clutter frames with a card read: game {clutterGame}, reference {clutterReference}");
        Console.WriteLine($"clutter cards read in two frames in a row (counted): game {countedGame}, reference {countedReference}");
        Console.WriteLine($"clutter scenes in which the tracker reads a card in two frames in a row, over {2 * MarkerTracker.Cycle} frames: {TrackedClutter(folder, lines, clutter, misses)}");
        return 0;
    }

    // 0 1 2 3 2 1 0 1 …: frames of a scene follow only those they followed when it was drawn
    static int PingPong(int k, int count) => count < 2 ? 0 : (k % (2 * count - 2)) is var m && m < count ? m : 2 * count - 2 - m;

    // each clutter scene's frames filmed back and forth through one tracker: a card it reads in two frames in a row would be counted
    static int TrackedClutter(string folder, Line[] lines, int[] clutter, bool misses)
    {
        var scenes = clutter.GroupBy(i => lines[i].Scene).ToArray();
        int counted = 0;
        // One tracker per scene, since it carries state from frame to frame; scenes can then run
        // side by side.
        Parallel.ForEach(scenes, new ParallelOptions { MaxDegreeOfParallelism = 8 }, scene =>
        {
            var frames = scene.Select(i => Cv2.ImRead(Path.Combine(folder, "frames", lines[i].Frame))).ToArray();
            using var tracker = new MarkerTracker();
            var seen = new List<MarkerSighting>();
            var before = new HashSet<string>();
            for (int k = 0; k < 2 * MarkerTracker.Cycle; k++)
            {
                seen.Clear();
                tracker.Track(frames[PingPong(k, frames.Length)], seen);
                // When no name repeats, the default result has no Name and the pattern fails.
                if (seen.FirstOrDefault(s => before.Contains(s.Name)) is { Name: not null } twice)
                {
                    // Scenes share this counter across threads, hence the atomic increment; the
                    // break that follows makes each scene count once at most.
                    Interlocked.Increment(ref counted);
                    if (misses) Console.Error.WriteLine($"tracked clutter scene {scene.Key}: {twice.Name} in two frames in a row");
                    break;
                }
                // Replaced at each frame, so a card lost for one frame and read again does not
                // count as two in a row.
                before = seen.Select(s => s.Name).ToHashSet();
            }
            foreach (var f in frames) f.Dispose();
        });
        return counted;
    }

    /// <summary>
    /// A property absent from the line throws, which stops the run before anything is scored.
    /// </summary>
    static Line Parse(string json)
    {
        var e = JsonDocument.Parse(json).RootElement;
        return new Line(
            e.GetProperty("frame").GetString()!, e.GetProperty("kind").GetString()!, e.GetProperty("condition").GetString()!,
            e.GetProperty("scene").GetInt32(),
            e.GetProperty("cards").EnumerateArray().Select(c => new Truth(c.GetProperty("id").GetInt32(), c.GetProperty("side").GetDouble())).ToArray(),
            e.GetProperty("reference").EnumerateArray().Select(r => r.GetInt32()).ToArray());
    }
}
