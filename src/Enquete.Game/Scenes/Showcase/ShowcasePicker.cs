/*
 * Casts a ray under the first touch every frame and repaints the listed shapes only when the one
 * hit has changed.
 */
using Enquete.Platform.Physics;

namespace Enquete.Game.Scenes.Showcase;

/// <summary>While a finger is held on the showcase, the object the main camera sees under it turns red.</summary>
internal sealed class ShowcasePicker : SceneScript
{
    static readonly Color32 Picked = Palette.AccentBright;

    /// <summary>
    /// Must be filled before Start, which records each shape's own colour at the same index.
    /// </summary>
    public Shape[] Shapes = [];
    Color32[] colours = [];
    Shape? picked;

    protected override void Start() => colours = Array.ConvertAll(Shapes, s => s.Color);

    protected override void Update()
    {
        Shape? hit = null;
        var camera = Context.CurrentScene?.MainCamera;
        if (camera != null && Context.Input.TouchCount > 0 && Context.Input.GetTouch(0).Phase != Platform.Input.TouchPhase.Ended)
        {
            var ray = camera.ScreenPointToRay(Context.Input.GetTouch(0).Position, Context.Display.Size);
            if (Context.Physics.Raycast(ray, out var h)) hit = h.Object.Get<Shape>();
        }
        if (hit == picked) return;
        picked = hit;
        // A hit outside the list, or none, gives every shape its own colour back.
        for (int i = 0; i < Shapes.Length; i++)
            Shapes[i].Color = Shapes[i] == hit ? Picked : colours[i];
    }
}
