/*
 * Gives a test a running engine without a window or real time: the constructor builds a context on
 * a simulated clock, then an engine on that context, then activates a scene. The test hangs
 * objects in that scene with the builders, steps it with Frames and reads what came of it. Canvas
 * attaches its root to the scene itself, while Ui attaches to the parent it is given.
 */
using Enquete.Platform.Timing;

namespace Enquete.Tests.Platform;

/// <summary>An engine over a simulated clock running one hand-built scene, with small builders.</summary>
public sealed class EngineRig
{
    public EngineRig(Scene? scene = null)
    {
        Context = new PlatformContext(new SimulatedWallClock());
        Engine = new Engine(Context);
        Engine.Activate(scene ?? new Scene("Test", 0));
    }

    public PlatformContext Context { get; }
    public Engine Engine { get; }
    /// <summary>
    /// Read from the context at each access and not kept, so it is whichever scene is current then.
    /// </summary>
    public Scene Scene => Context.CurrentScene!;

    public void Frames(int count = 1, float deltaTime = 1f / 60f)
    {
        for (int i = 0; i < count; i++) Engine.Frame(deltaTime);
    }

    /// <summary>A screen-space canvas root (1280×720 canvas units on a 1280×720 screen: one unit, one pixel).</summary>
    public SceneObject Canvas()
    {
        var canvas = new SceneObject("Canvas");
        canvas.Add(new Canvas());
        canvas.Add(new RectSize(1280, 720));
        Scene.AddRoot(canvas);
        return canvas;
    }

    public static SceneObject Ui(SceneObject parent, string name, float x, float y, float w, float h)
    {
        var o = parent.AddChild(new SceneObject(name) { LocalPosition = new Vector3(x, y, 0) });
        o.Add(new RectSize(w, h));
        return o;
    }

    /// <summary>
    /// With a null parent the object belongs to no scene until the caller adds it, for example with
    /// AddRoot.
    /// </summary>
    public static SceneObject Object(SceneObject? parent, string name, Vector3 position = default)
    {
        var o = new SceneObject(name) { LocalPosition = position };
        parent?.AddChild(o);
        return o;
    }
}
