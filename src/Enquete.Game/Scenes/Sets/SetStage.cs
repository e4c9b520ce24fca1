namespace Enquete.Game.Scenes.Sets;

/// <summary>
/// What every play scene's 3D part stands on: the session object of the tracker (camera play),
/// the main camera, the warm lamp and the root of the set.
/// </summary>
internal static class SetStage
{
    /// <summary>Where a set is seen from without the camera: a three-quarter view from above, and the lens angle.</summary>
    public readonly record struct View(Vector3 Target, Vector3 Eye, float FieldOfView);

    /// <summary>Where the phone is held over the base card before the tracker has found it.</summary>
    public static readonly Vector3 PhoneEye = new(0, 0.32f, 0.4f);

    public static void Build(PlayLayout layout, string rootName, View view)
    {
        var scene = layout.Scene;
        if (layout.Camera) layout.TrackingOrigin = scene.AddRoot(new SceneObject("ARSession"));

        var eye = scene.AddRoot(new SceneObject(layout.Camera ? "ARCamera" : "MainCamera"));
        eye.LocalPosition = layout.Camera ? PhoneEye : view.Eye;
        var camera = eye.Add(new Camera { FieldOfView = layout.Camera ? 55 : view.FieldOfView, Near = 0.01f, Far = 20f, Background = Palette.Night });
        camera.LookAt(layout.Camera ? Vector3.Zero : view.Target);
        layout.MainCamera = camera;

        // the set stands on the base card with the camera: hidden until the tracker finds it
        var root = scene.AddRoot(new SceneObject(rootName));
        root.SetActive(!layout.Camera);
        layout.SceneRoot = root;

        // the lamp travels with the set in camera play; without it, it stays put while the set turns
        var lamp = new SceneObject("Lampe") { LocalPosition = new Vector3(0.08f, 0.42f, 0.22f) };
        lamp.Add(new Light { Color = new Color32(255, 206, 150, 255), Intensity = 1.25f, Range = 1.6f });
        if (layout.Camera) root.AddChild(lamp);
        else scene.AddRoot(lamp);
    }
}
