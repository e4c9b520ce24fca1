using Enquete.Game.Play;
using Enquete.Game.Scenarios.Investigation1;
using Enquete.Game.Scenarios.Tutorial;

namespace Enquete.Tests.Play;

/// <summary>The four play scripts in their rigs, optionally playing by a test rule book.</summary>
public static class Rigs
{
    public static PlayRig<ScriptEnquete1> Enquete1(RuleBook<IInvestigation1Play>? book = null) => new(new ScriptEnquete1(book ?? Investigation1Rules.Book));
    public static PlayRig<ScriptEnquete1NoAR> Enquete1NoAR(RuleBook<IInvestigation1Play>? book = null) => new(new ScriptEnquete1NoAR(book ?? Investigation1Rules.Book));
    public static PlayRig<ScriptTutorial> Tutorial() => new(new ScriptTutorial());
    public static PlayRig<ScriptTutorialNoAR> TutorialNoAR() => new(new ScriptTutorialNoAR());

    /// <summary>A rule book of investigation 1 with only these rules.</summary>
    public static RuleBook<IInvestigation1Play> Book(ObjectRule<IInvestigation1Play>[]? objects = null, Rule<IInvestigation1Play>[]? cards = null,
        Rule<IInvestigation1Play>[]? associations = null) =>
        Investigation1Rules.Book with { Objects = objects ?? [], Cards = cards ?? [], Associations = associations ?? [] };
}
