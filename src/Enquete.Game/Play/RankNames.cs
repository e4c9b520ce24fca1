namespace Enquete.Game.Play;

/// <summary>The seven ranks both scenarios give, from the worst to the best.</summary>
internal static class RankNames
{
    public const string Jack = "T'es mauvais Jack!", Amateur = "Amateur", Practice = "Va falloir s'entrainer",
        NotTop = "C'est bien mais pas top", Pro = "Professionnel", Inspector = "Inspecteur", Sherlock = "Sherlock Holmes";
}
