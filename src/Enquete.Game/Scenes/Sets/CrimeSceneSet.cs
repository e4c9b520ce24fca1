using Enquete.Game.Play;
using static Enquete.Game.Scenes.Sets.SetKit;

namespace Enquete.Game.Scenes.Sets;

/// <summary>
/// The victim's flat: a bedroom with its bed, bedside table, table and chairs, the body lying in
/// its blood, and every object the players can examine, each under the name the game knows it by.
/// Modelled life-size, then shrunk to stand on a playing card.
/// </summary>
internal static class CrimeSceneSet
{
    public const string RootName = ObjectNames.SceneDeCrime;
    public const float Width = 4f, Depth = 3.2f, WallHeight = 1.3f;
    /// <summary>Four metres of flat make thirty centimetres of set.</summary>
    public const float ModelScale = 0.075f;
    /// <summary>The loose board: two rows wide, near the front, left of the body.</summary>
    public const int PlankRow = 12, PlankRows = 2;
    public const float PlankFrom = -1.5f, PlankTo = -0.7f;

    public static readonly SetStage.View View = new(new Vector3(0.02f, 0.03f, 0.005f), new Vector3(0.26f, 0.36f, 0.43f), 37);

    public static IEnumerable<float> Build(PlayLayout layout)
    {
        // the flat stands on its plinth, so that the hole under the floor is above the base card and the
        // table it lies on, not sunk into them
        var model = Ui.Object3D(layout.SceneRoot, "Maquette", new Vector3(0, (SetRoom.PlinthDepth + 0.02f) * ModelScale, 0), new Vector3(ModelScale));
        SetRoom.Build(model, Width, Depth, WallHeight, Rgb(50, 68, 62), new SetRoom.Gap(PlankRow, PlankRows, PlankFrom, PlankTo));
        SetRoom.Window(model, 0.45f, 0.78f, -Depth * 0.5f, 0.8f, 0.55f);
        yield return 0.25f;
        CrimeSceneFurniture.Build(model);
        yield return 0.5f;
        CrimeSceneBody.Build(Group(model, "Victime", new Vector3(0, 0, 0.35f)));
        yield return 0.75f;
        CrimeSceneEvidence.Build(model);
        var spot = new Vector3((PlankFrom + PlankTo) * 0.5f, 0, (SetRoom.RowZ(Depth, PlankRow) + SetRoom.RowZ(Depth, PlankRow + PlankRows - 1)) * 0.5f);
        var hide = CrimeSceneHidingPlace.Build(model, spot, PlankTo - PlankFrom, PlankRows * SetRoom.BoardWidth);
        layout.Planche = hide.Plank;
        layout.Cachette = hide.Hole;
        layout.PhoneLight = hide.Light;
        yield return 1f;
    }
}
