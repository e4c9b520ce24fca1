namespace Enquete.Game.Scenes;

/// <summary>A preview of every kind of element. (Placeholder.)</summary>
public static class ShowcaseScene
{
    public static IEnumerable<float> Build(Scene scene)
    {
        var canvas = Ui.Canvas(scene);
        Ui.Panel(canvas, "Fond", 0, 0, 1280, 720, Palette.Night);
        yield return 1f;
    }
}
