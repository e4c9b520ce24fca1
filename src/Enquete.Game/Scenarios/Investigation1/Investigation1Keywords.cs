using Enquete.Game.Play;
using Enquete.Game.Play.Rules;

namespace Enquete.Game.Scenarios.Investigation1;

/// <summary>The search bar's keywords, tested in order against the whole typed text; the first that matches answers.</summary>
public static class Investigation1Keywords
{
    public static readonly SearchRule<Investigation1Case>[] Table = [];

    public const string NoMatch = PlayTexts.NoSearchMatch;
}
