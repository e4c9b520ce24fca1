namespace Enquete.Game.Scenes;

/// <summary>Builds the layout shared by the four play scenes. (Placeholder: being written.)</summary>
public static class PlayLayoutBuilder
{
    /// <summary>Fills <paramref name="layout"/> step by step, yielding the fraction built.</summary>
    public static IEnumerable<float> Build(PlayLayout layout)
    {
        yield return 1f;
    }
}
