namespace Enquete.Game.Play;

/// <summary>
/// Examining without the camera: a finger held on an object of the 3D scene fills the ring under it,
/// and the object's rule applies once it is full. The progress is shared by all objects and only a
/// lifted finger or a completion resets it, so sliding onto another object keeps what was made.
/// </summary>
public sealed class TouchExamination
{
    Camera? camera;

    public static void Up(PlatformContext context, ref int progress, SceneObject? reticle)
    {
        reticle?.SetActive(true);
        if (progress <= ScanControl.Full) progress += ScanControl.Increment(context.Time.DeltaTime);
    }

    public static void Down(ref int progress, SceneObject? reticle)
    {
        reticle?.SetActive(false);
        if (progress >= 1) progress = 0;
    }

    /// <summary>One frame of examination; any of the blocking menus open freezes it as it is.</summary>
    public void Examine<T>(PlatformContext context, T subject, ObjectRule<T>[] objects, ref int progress,
        SceneObject? reticle, SceneObject? panel, params ReadOnlySpan<SceneObject?> blockingMenus)
    {
        var input = context.Input;
        if (input.TouchCount == 0)
        {
            Down(ref progress, reticle);
            return;
        }
        for (int i = 0; i < blockingMenus.Length; i++)
            if (blockingMenus[i] is { ActiveInHierarchy: true }) return;

        var at = input.GetTouch(0).Position;
        if (reticle != null) reticle.Position = new Vector3(at.X, at.Y, 0);
        var eye = MainCamera(context);
        if (eye != null && context.Physics.Raycast(eye.ScreenPointToRay(at, context.Display.Size), out var hit))
        {
            int r = RuleChain.First(objects, hit.Object.Name);
            if (r >= 0)
            {
                Up(context, ref progress, reticle);
                if (progress < ScanControl.Full) return;
                objects[r].Then(subject);
            }
        }
        if (progress >= ScanControl.Full)
        {
            DisplayPanel.Show(panel);
            progress = 0;
        }
    }

    Camera? MainCamera(PlatformContext context)
    {
        var scene = context.CurrentScene;
        if (scene == null) return null;
        if (camera == null || !camera.IsMain || !camera.Owner.ActiveInHierarchy || camera.Owner.Scene != scene)
            camera = scene.MainCamera;
        return camera;
    }
}
