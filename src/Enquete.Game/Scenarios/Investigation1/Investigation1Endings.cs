namespace Enquete.Game.Scenarios.Investigation1;

/// <summary>The verdict prompt and the case's explanations, which the end screen puts into the display panel.</summary>
public static class Investigation1Endings
{
    public const string VerdictPrompt =
        "<b><size=55>ATTENTION !</size></b><size=15>\n\n</size>Êtes vous sûr d'avoir \ntrouvé le bon tueur?<size=15>\n\n</size><i><size=30>votre suggestion entrainera\nla fin du jeu</size></i>";

    /// <summary>null leaves the panel's text as it is.</summary>
    public static readonly string? Won;
    public static readonly string? Lost;
}
