using Enquete.Game.Scenarios;

namespace Enquete.Tests.Scenarios;

/// <summary>
/// A player who knows nothing of the case, playing it through a <see cref="PlaySession"/>: they
/// examine whatever the set lets them examine, read the faces of the cards they hold and every
/// message shown, combine only cards they hold (one, two or three at a time), and type into the
/// search bar only what their <see cref="Notebook"/> holds. A final question (a wire to cut, an
/// accusation) is answered yes only when <paramref name="mayConfirm"/> finds what they have read
/// enough; otherwise no. The walk goes round until the game is won or a round teaches nothing.
/// Without <paramref name="readFaces"/> the player reads only the messages, as before the cards had faces.
/// A case with larger sets can say which sets of the cards held are worth a try (<paramref name="tries"/>),
/// and add a gesture of its own to each round (<paramref name="also"/>, true when it taught something).
/// </summary>
public sealed class NaiveWalk(PlaySession session, string deck, Func<Notebook, int[], bool> mayConfirm, int largestCombination = 3,
    bool readFaces = true, Func<int[], IEnumerable<int[]>>? tries = null, Func<Notebook, bool>? also = null)
{
    readonly HashSet<string> examined = [];
    readonly HashSet<string> searched = [];
    readonly HashSet<string> combined = [];
    string board = "";

    public Notebook Notebook { get; } = new();

    /// <summary>Every text typed, in order: each was in the notebook when it was typed.</summary>
    public List<string> Typed { get; } = [];

    /// <summary>Every set of cards combined, in order.</summary>
    public List<int[]> Combined { get; } = [];

    IEnumerable<int> Held => session.Found().Where(n => !session.Discarded(n));

    public bool Run(Func<bool> won, int rounds = 12)
    {
        Observe();
        for (int r = 0; r < rounds && !won(); r++)
        {
            bool learnt = false;
            foreach (var name in session.Examinable().Where(examined.Add).ToList())
            {
                if (won()) return true;
                // an earlier look may have put it away (the gift, once opened)
                if (session.Scene.Find(name) == null) continue;
                session.Examine(name);
                learnt |= Observe();
            }
            foreach (var cards in (tries ?? Combinations)(Held.ToArray()).ToList())
            {
                if (won()) return true;
                if (!Held.Intersect(cards).SequenceEqual(cards) || !combined.Add(Key(cards))) continue;
                session.Combine(cards);
                Combined.Add(cards);
                learnt |= Observe();
                if (session.Play.MenuAskForGoodEnd?.ActiveInHierarchy == true)
                {
                    bool yes = mayConfirm(Notebook, cards);
                    session.Session.Click(yes ? "BoutonOui" : "BoutonNon");
                    // a question answered no may be asked again once the player knows more
                    if (!yes) combined.Remove(Key(cards));
                    learnt |= Observe();
                }
            }
            foreach (var text in Notebook.Candidates.Where(t => !searched.Contains(t)).ToList())
            {
                if (won()) return true;
                searched.Add(text);
                Assert.True(Notebook.CanType(text), $"typed « {text} » without having read it");
                session.Search(text);
                Typed.Add(text);
                learnt |= Observe();
            }
            if (also != null && also(Notebook)) learnt |= Observe() | true;
            if (!learnt) break;
        }
        return won();
    }

    /// <summary>Reads the panel and the faces of the cards held; true when the board or the notebook changed.</summary>
    bool Observe()
    {
        int before = Notebook.Corpus.Length;
        Notebook.ReadMessage(session.Panel);
        foreach (var n in readFaces ? Held : [])
            Notebook.ReadFace(ScenarioFaces.Find(deck, session.Board.NameOf(n))
                ?? throw new InvalidOperationException($"no face for card {session.Board.NameOf(n)}"));
        var now = string.Join(",", Held);
        bool changed = now != board || Notebook.Corpus.Length != before;
        board = now;
        return changed;
    }

    static string Key(int[] cards) => string.Join("+", cards);

    IEnumerable<int[]> Combinations(int[] cards)
    {
        for (int k = 1; k <= largestCombination; k++)
            foreach (var c in Choose(cards, k, 0)) yield return c;
    }

    static IEnumerable<int[]> Choose(int[] cards, int k, int from)
    {
        if (k == 0) { yield return []; yield break; }
        for (int i = from; i <= cards.Length - k; i++)
            foreach (var rest in Choose(cards, k - 1, i + 1))
                yield return [cards[i], .. rest];
    }
}
