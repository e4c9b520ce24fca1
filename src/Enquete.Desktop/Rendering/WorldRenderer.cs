using System.Numerics;
using Enquete.Desktop.Typography;
using Enquete.Platform;
using Enquete.Platform.Elements;
using Enquete.Platform.SceneGraph;
using Raylib_cs;
using Camera = Enquete.Platform.Elements.Camera;

namespace Enquete.Desktop.Rendering;

/// <summary>
/// The 3D pass, seen through the scene's main camera: the lit primitives of every shape active in
/// the hierarchy (lamps from the scene's lights), then 3D texts projected onto the screen.
/// </summary>
public sealed class WorldRenderer : IDisposable
{
    static readonly Color32 NoCameraBackground = new(16, 18, 26, 255);
    // metres of camera sway per pixel of view shake
    const float ShakeMetresPerPixel = 0.0025f;

    readonly LitShader shader = new();
    readonly PrimitiveMeshes meshes;
    readonly TextDrawer text;
    readonly List<Shape> shapes = new();
    readonly List<Light> lights = new();
    readonly List<Text3D> texts = new();
    int[] order = new int[256];
    float[] depth = new float[256];
    readonly Vector3[] lightPosition = new Vector3[LitShader.MaxLights];
    readonly Vector3[] lightColor = new Vector3[LitShader.MaxLights];
    readonly float[] lightRange = new float[LitShader.MaxLights];

    public WorldRenderer(TextDrawer text)
    {
        this.text = text;
        meshes = new PrimitiveMeshes(shader);
    }

    /// <summary>Raylib's camera for the scene's main camera, swayed by the view's shake.</summary>
    public static Camera3D ToRaylib(Camera camera, Vector2 shake)
    {
        var rotation = camera.Owner.Rotation;
        var up = Vector3.Transform(Vector3.UnitY, rotation);
        var right = Vector3.Transform(Vector3.UnitX, rotation);
        var sway = (right * shake.X - up * shake.Y) * ShakeMetresPerPixel;
        var position = camera.Owner.Position + sway;
        return new Camera3D(position, position + camera.Forward, up, camera.FieldOfView, CameraProjection.Perspective);
    }

    /// <summary>Clears the screen with the camera's background and draws the 3D scene; <paramref name="extra"/> draws inside the 3D pass.</summary>
    public void Draw(Scene scene, Vector2 screenSize, in ScreenSpace space, Action<Camera3D>? extra)
    {
        var camera = scene.MainCamera;
        Raylib.ClearBackground((camera?.Background ?? NoCameraBackground).ToRaylib());
        if (camera == null) return;
        var view = ToRaylib(camera, space.Shake);

        Raylib.BeginMode3D(view);
        SetLights(scene);
        DrawShapes(scene, view.Position);
        extra?.Invoke(view);
        Raylib.EndMode3D();

        DrawTexts(scene, camera, screenSize, space);
    }

    // nearest first: the depth test then spares the lighting of everything hidden behind
    void DrawShapes(Scene scene, Vector3 eye)
    {
        shapes.Clear();
        scene.CollectElements(shapes);
        if (order.Length < shapes.Count)
        {
            order = new int[shapes.Count * 2];
            depth = new float[shapes.Count * 2];
        }
        int count = 0;
        for (int i = 0; i < shapes.Count; i++)
        {
            var shape = shapes[i];
            if (shape.Color.A == 0 || !shape.Owner.ActiveInHierarchy) continue;
            order[count] = i;
            depth[count] = Vector3.DistanceSquared(shape.Owner.Position, eye);
            count++;
        }
        Array.Sort(depth, order, 0, count);
        meshes.Begin();
        for (int k = 0; k < count; k++)
        {
            var shape = shapes[order[k]];
            var o = shape.Owner;
            meshes.Add(shape.Kind, o.LossyScale, o.Rotation, o.Position, shape.Color, shape.Emission);
        }
        meshes.Draw();
        shapes.Clear();
    }

    void SetLights(Scene scene)
    {
        lights.Clear();
        scene.CollectElements(lights);
        int count = 0;
        for (int i = 0; i < lights.Count && count < LitShader.MaxLights; i++)
        {
            var light = lights[i];
            if (!light.Owner.ActiveInHierarchy) continue;
            var c = light.Color;
            lightPosition[count] = light.Owner.Position;
            lightColor[count] = new Vector3(c.R, c.G, c.B) / 255f * light.Intensity;
            lightRange[count] = MathF.Max(light.Range, 0.01f);
            count++;
        }
        lights.Clear();
        shader.SetLights(count, lightPosition, lightColor, lightRange);
    }

    // crisper than text on a billboard: each 3D text is projected and drawn flat, centred on its point
    void DrawTexts(Scene scene, Camera camera, Vector2 screenSize, in ScreenSpace space)
    {
        texts.Clear();
        scene.CollectElements(texts);
        float tan = MathF.Tan(camera.FieldOfView * MathF.PI / 360f);
        for (int i = 0; i < texts.Count; i++)
        {
            var t = texts[i];
            if (t.Text.Length == 0 || !t.Owner.ActiveInHierarchy) continue;
            var p = camera.WorldToScreenPoint(t.Owner.Position, screenSize);
            if (p.Z <= camera.Near) continue;
            float size = t.Size / (p.Z * tan) * screenSize.Y * 0.5f;
            if (size < 3f) continue;
            var centre = space.ToRaylib(new Vector2(p.X, p.Y));
            float width = text.Measure(t.Text, size, FontFace.Sans, TextStyle.Bold);
            text.Line(t.Text, new Vector2(MathF.Round(centre.X - width * 0.5f), MathF.Round(centre.Y - size * 0.5f)),
                size, FontFace.Sans, TextStyle.Bold, t.Color.ToRaylib());
        }
        texts.Clear();
    }

    public void Dispose()
    {
        meshes.Dispose();
        shader.Dispose();
    }
}
