using System.Collections;

namespace Enquete.Platform.Text;

/// <summary>
/// The runs of a parsed label: a text without tags is held as its one run, with no list made, so
/// that a label that changes every second (the countdown) is parsed, measured and laid out
/// without allocating.
/// </summary>
public readonly struct TextRuns : IReadOnlyList<TextRun>
{
    readonly TextRun single;
    readonly List<TextRun>? many;
    readonly bool one;

    public TextRuns(TextRun single)
    {
        this.single = single;
        one = true;
    }

    public TextRuns(List<TextRun> many) => this.many = many;

    public int Count => many?.Count ?? (one ? 1 : 0);

    public TextRun this[int index] =>
        many != null ? many[index] : one && index == 0 ? single : throw new ArgumentOutOfRangeException(nameof(index));

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<TextRun> IEnumerable<TextRun>.GetEnumerator()
    {
        for (int i = 0; i < Count; i++) yield return this[i];
    }

    IEnumerator IEnumerable.GetEnumerator() => ((IEnumerable<TextRun>)this).GetEnumerator();

    /// <summary>A foreach over the runs that allocates nothing.</summary>
    public struct Enumerator(TextRuns runs)
    {
        int index = -1;

        public readonly TextRun Current => runs[index];

        public bool MoveNext() => ++index < runs.Count;
    }
}
