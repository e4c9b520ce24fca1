using Enquete.Game.Play;
using Enquete.Game.Scenarios.Investigation1;
using Enquete.Game.Scenarios.Tutorial;

namespace Enquete.Tests.Play;

/// <summary>The four play scripts in their rigs, optionally playing by a test rule book.</summary>
internal static class Rigs
{
    public static PlayRig<ScriptEnquete1> Enquete1(RuleBook<Investigation1Case>? book = null) => new(new ScriptEnquete1(book ?? Investigation1Scenario.Rules));
    public static PlayRig<ScriptEnquete1NoAR> Enquete1NoAR(RuleBook<Investigation1Case>? book = null) => new(new ScriptEnquete1NoAR(book ?? Investigation1Scenario.Rules));
    public static PlayRig<ScriptTutorial> Tutorial(RuleBook<TutorialCase>? book = null) => new(new ScriptTutorial(book ?? TutorialScenario.Rules));
    public static PlayRig<ScriptTutorialNoAR> TutorialNoAR(RuleBook<TutorialCase>? book = null) => new(new ScriptTutorialNoAR(book ?? TutorialScenario.Rules));

    /// <summary>A test object rule: examining the object runs the effect and nothing else.</summary>
    public static ObjectRule<Investigation1Case> Examined(string name, Action<Investigation1Case> effect) =>
        new(name, [name], 0, null, [], new Message("", "", ""), Effect: effect);

    /// <summary>A test card rule: these cards in view (or selected), that many in all, then the effect.</summary>
    public static CardRule<Investigation1Case> Holding(int[] cards, int? count, Action<Investigation1Case> effect) =>
        new("test", cards, count, Effect: effect);

    /// <summary>A rule book of investigation 1 with only these rules.</summary>
    public static RuleBook<Investigation1Case> Book(ObjectRule<Investigation1Case>[]? objects = null, CardRule<Investigation1Case>[]? cards = null,
        CardRule<Investigation1Case>[]? associations = null) =>
        Investigation1Scenario.Rules with { Objects = objects ?? [], Cards = cards ?? [], Associations = associations ?? [] };
}
