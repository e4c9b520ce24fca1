namespace Enquete.Game.Play;

/// <summary>
/// The case file a scenario opens on, over the scene until the players close it, and the first page
/// of the notebook: what happened, what the players are asked to do, and how a card is taken and put
/// aside, in the words of each mode.
/// </summary>
public sealed record Briefing(string Title, string Camera, string NoCamera)
{
    /// <summary>The layer of the case file, "DossierAffaire", and its closing button.</summary>
    public const string Layer = "DossierAffaire", Close = "FermerDossier";

    /// <summary>What the sheet shows under its title.</summary>
    public string Body(bool camera) => camera ? Camera : NoCamera;

    /// <summary>The whole case file, title first, as the notebook keeps it.</summary>
    public string Text(bool camera) => "<size=40><b>" + Title + "</b></size>\n\n" + Body(camera);
}
