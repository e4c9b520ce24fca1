namespace Enquete.Tests.Desktop;

/// <summary>Window tests that run with no other window on the display (they give it the keyboard's focus).</summary>
[CollectionDefinition(KeyTapTests.Alone, DisableParallelization = true)]
public sealed class AloneOnTheDisplay;
