namespace Enquete.Tests.Shell;

/// <summary>
/// Tests that run menu scenes share the class-wide presentation flag: they run one at a time,
/// and apart from every other test class.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ShellCollection
{
    public const string Name = "ScriptScene";
}
