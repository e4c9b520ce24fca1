namespace Enquete.Game.Play;

/// <summary>
/// The row under a message: the buttons of the cards it hands out, in its order, then the panel's
/// close button, centred together; closing comes last in the reading order.
/// </summary>
internal static class MessageButtonRow
{
    const float Gap = 8;

    /// <summary>Lays out the first <paramref name="shown"/> card buttons then <paramref name="close"/>.</summary>
    public static void Lay(Button[] cards, int shown, SceneObject close)
    {
        float width = Width(close);
        for (int i = 0; i < shown; i++) width += Width(cards[i].Owner) + Gap;
        float x = -width / 2;
        for (int i = 0; i < shown; i++)
        {
            Place(cards[i].Owner, x + Width(cards[i].Owner) / 2);
            x += Width(cards[i].Owner) + Gap;
        }
        Place(close, x + Width(close) / 2);
    }

    static float Width(SceneObject o) => o.Get<RectSize>()?.Width ?? 0;

    // moved only when the row changes, so that a still panel is not redrawn
    static void Place(SceneObject o, float x)
    {
        if (o.LocalPosition.X != x) o.LocalPosition = o.LocalPosition with { X = x };
    }
}
