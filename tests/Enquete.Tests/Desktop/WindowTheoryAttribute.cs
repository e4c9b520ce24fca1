namespace Enquete.Tests.Desktop;

/// <summary>A table of cases that open the real window: skipped where there is no display to open it on.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute() => Skip = WindowFactAttribute.NoDisplay();
}
