using Enquete.Game.Play;
using static Enquete.Game.Scenarios.Tutorial.TutorialCards;

namespace Enquete.Game.Scenarios.Tutorial;

/// <summary>The slot sets validated on the board without the camera, tested in order; the first that holds applies.</summary>
internal static class TutorialAssociations
{
    /// <summary>The wire-cut question as the prompt shows it without the camera.</summary>
    public const string WireCutNoCamera = "<size=40><b>" + WireCut + "</b></size>";

    public static readonly CardRule<TutorialCase>[] Table =
    [
        Toolbox,
        new("b", [1, 3], 2, Effect: c => c.AskWireCut(WireCutNoCamera)),
        // the pliers are selected, so the validation leaves the panel closed: the yellow wire opens it itself
        new("c", [2, 3], 2, Message: AreYouSure, Effect: c =>
        {
            DisplayPanel.Show(c.Play.PanneauDAffichage);
            c.DoubtTheWire();
        }),
        Intuition,
        Unscrewing,
    ];
}
