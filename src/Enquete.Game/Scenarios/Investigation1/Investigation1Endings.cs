namespace Enquete.Game.Scenarios.Investigation1;

/// <summary>The case's explanations, put into the display panel by the end screen; null leaves the panel's text as it is.</summary>
public static class Investigation1Endings
{
    public static readonly string? Won;
    public static readonly string? Lost;
}
