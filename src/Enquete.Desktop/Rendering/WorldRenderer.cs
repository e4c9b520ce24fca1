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
/// the hierarchy (lamps from the scene's lights), then 3D texts projected onto the screen. Each
/// root's shapes are kept on the GPU in a <see cref="SetGeometry"/>, so that a set being turned
/// costs one matrix a frame; the lit image of a set at rest is kept, supersampled, in a
/// <see cref="WorldLayer"/>.
/// </summary>
public sealed class WorldRenderer : IDisposable
{
    static readonly Color32 NoCameraBackground = new(16, 18, 26, 255);
    // metres of camera sway per pixel of view shake
    const float ShakeMetresPerPixel = 0.0025f;

    readonly LitShader shader = new();
    readonly WorldLayer layer = new();
    ulong lastStamp;
    Material material;
    readonly TextDrawer text;
    readonly List<Shape> shapes = new();
    readonly List<SetGeometry> groups = new();
    readonly List<Light> lights = new();
    readonly List<Text3D> texts = new();
    // what a band of the kept image is drawn with, held in fields so that its delegate is made once
    Action<LayerBand>? passes;
    Camera3D passView;
    int passLights;
    Action<Camera3D>? passExtra;
    readonly Vector3[] lightPosition = new Vector3[LitShader.MaxLights];
    readonly Vector3[] lightColor = new Vector3[LitShader.MaxLights];
    readonly float[] lightRange = new float[LitShader.MaxLights];

    public WorldRenderer(TextDrawer text)
    {
        this.text = text;
        material = Raylib.LoadMaterialDefault();
    }

    /// <summary>Whether the last frame drew the same 3D image as the one before (no camera: nothing moves).</summary>
    public bool Steady { get; private set; }

    /// <summary>The next frames make the kept image whole at once, not a band a frame (a screenshot).</summary>
    public bool Whole { get; set; }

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

    /// <summary>
    /// Covers the screen with the 3D scene (or the camera's background) and its 3D texts.
    /// <paramref name="extra"/> draws inside the 3D pass; <paramref name="extraStamp"/> changes
    /// whenever what it draws does. The image is drawn anew only when something in it moved.
    /// <paramref name="picture"/> draws over the cleared screen (a live camera picture), which changes every frame.
    /// </summary>
    public void Draw(Scene scene, Vector2 screenSize, in ScreenSpace space, Action<Camera3D>? extra, ulong extraStamp,
        Action? picture = null)
    {
        var camera = scene.MainCamera;
        var background = (camera?.Background ?? NoCameraBackground).ToRaylib();
        if (camera == null)
        {
            Steady = picture == null;
            Raylib.ClearBackground(background);
            picture?.Invoke();
            return;
        }
        var view = ToRaylib(camera, space.Shake);
        int width = (int)screenSize.X, height = (int)screenSize.Y;
        var stamp = new DrawStamp();
        stamp.Add(width); stamp.Add(height);
        stamp.Add(background.R | background.G << 8 | background.B << 16);
        Add(ref stamp, view.Position); Add(ref stamp, view.Target); Add(ref stamp, view.Up); stamp.Add(view.FovY);
        stamp.Add(extraStamp);
        int lightCount = GatherLights(scene, ref stamp);
        // pixels spanned by a metre at a metre's distance: how fine round shapes need to be
        float pixelsAtOneMetre = height * 0.5f / MathF.Tan(view.FovY * MathF.PI / 360f);
        GatherShapes(scene, view.Position, pixelsAtOneMetre, ref stamp);

        // while the set moves it is drawn straight onto the screen; once it holds still for a frame,
        // it is drawn again, supersampled, into the layer, a band a frame (straight onto the screen
        // meanwhile), and kept; a live picture behind the set changes every frame: nothing can be kept
        bool steady = stamp.Value == lastStamp && picture == null;
        Steady = steady;
        lastStamp = stamp.Value;
        if (steady && !layer.Shows(width, height, stamp.Value))
        {
            var pass = passes ??= band => Pass(passView, passLights, passExtra, band);
            (passView, passLights, passExtra) = (view, lightCount, extra);
            do layer.DrawBand(width, height, stamp.Value, background, pass);
            while (Whole && !layer.Shows(width, height, stamp.Value));
            passExtra = null;
        }
        // the kept image covers the whole screen: there is nothing to clear under it
        if (steady && layer.Shows(width, height, stamp.Value)) layer.Lay();
        else
        {
            Raylib.ClearBackground(background);
            picture?.Invoke();
            Pass(view, lightCount, extra);
        }

        DrawTexts(scene, camera, screenSize, space);
    }

    void Pass(Camera3D view, int lightCount, Action<Camera3D>? extra, LayerBand band = default)
    {
        Raylib.BeginMode3D(view);
        if (!band.Whole) Narrow(view, band);
        material.Shader = shader.Use(lightCount, lightPosition, lightColor, lightRange);
        DrawShapes();
        extra?.Invoke(view);
        Raylib.EndMode3D();
    }

    // the projection of the whole view, as the 3D mode sets it, cut down to the band's rows
    static void Narrow(Camera3D view, LayerBand band)
    {
        double near = Rlgl.GetCullDistanceNear(), far = Rlgl.GetCullDistanceFar();
        double top = near * Math.Tan(view.FovY * 0.5 * Math.PI / 180), right = top * band.Aspect;
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Frustum(-right, right, top * (1 - 2 * band.Bottom), top * (1 - 2 * band.Top), near, far);
        Rlgl.MatrixMode(MatrixMode.ModelView);
    }

    static void Add(ref DrawStamp stamp, Vector3 v)
    {
        stamp.Add(v.X); stamp.Add(v.Y); stamp.Add(v.Z);
    }

    // every shape active in the hierarchy, gathered under its root; a root without shapes this
    // frame lets its batch go
    void GatherShapes(Scene scene, Vector3 eye, float pixelsAtOneMetre, ref DrawStamp stamp)
    {
        shapes.Clear();
        scene.CollectElements(shapes);
        foreach (var g in groups) g.Open();
        SetGeometry? last = null;
        for (int i = 0; i < shapes.Count; i++)
        {
            var shape = shapes[i];
            if (shape.Color.A == 0 || !shape.Owner.ActiveInHierarchy) continue;
            var root = shape.Owner;
            while (root.Parent != null) root = root.Parent;
            var g = last != null && last.Root == root ? last : GroupOf(root);
            g.Add(shape, eye, pixelsAtOneMetre);
            last = g;
        }
        shapes.Clear();
        for (int i = groups.Count - 1; i >= 0; i--)
        {
            var g = groups[i];
            if (g.Used) continue;
            g.Dispose();
            groups.RemoveAt(i);
        }
        foreach (var g in groups)
        {
            stamp.Add(g.Stamp);
            var m = g.Model;
            stamp.Add(m.M11); stamp.Add(m.M12); stamp.Add(m.M13);
            stamp.Add(m.M21); stamp.Add(m.M22); stamp.Add(m.M23);
            stamp.Add(m.M31); stamp.Add(m.M32); stamp.Add(m.M33);
            stamp.Add(m.M41); stamp.Add(m.M42); stamp.Add(m.M43);
        }
    }

    SetGeometry GroupOf(SceneObject root)
    {
        foreach (var g in groups)
            if (g.Root == root) return g;
        var added = new SetGeometry(root);
        added.Open();
        groups.Add(added);
        return added;
    }

    void DrawShapes()
    {
        foreach (var g in groups)
        {
            g.Build();
            g.Draw(material);
        }
    }

    int GatherLights(Scene scene, ref DrawStamp stamp)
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
            Add(ref stamp, lightPosition[count]);
            Add(ref stamp, lightColor[count]);
            stamp.Add(lightRange[count]);
            count++;
        }
        lights.Clear();
        return count;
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
            var at = new Vector2(MathF.Round(centre.X - width * 0.5f), MathF.Round(centre.Y - size * 0.5f));
            if (t.Glow > 0) DrawHalo(t, at, size);
            text.Line(t.Text, at, size, FontFace.Sans, TextStyle.Bold, t.Color.ToRaylib());
        }
        texts.Clear();
    }

    /// <summary>A lit display's halo: the text spread faintly around itself, under the crisp one.</summary>
    void DrawHalo(Text3D t, Vector2 at, float size)
    {
        var c = t.Color;
        var halo = new Color32(c.R, c.G, c.B, (byte)(70 * Math.Clamp(t.Glow, 0, 1))).ToRaylib();
        float r = MathF.Max(1.5f, size * 0.09f);
        for (int k = 0; k < 8; k++)
        {
            float a = k * MathF.PI / 4;
            text.Line(t.Text, at + new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r), size, FontFace.Sans, TextStyle.Bold, halo);
        }
    }

    public void Dispose()
    {
        layer.Dispose();
        foreach (var g in groups) g.Dispose();
        groups.Clear();
        shader.Dispose();
    }
}
