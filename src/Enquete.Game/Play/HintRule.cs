namespace Enquete.Game.Play;

/// <summary>A hint and the state of play it fits; its prose goes into the hint frame of <see cref="PlayTexts"/>.</summary>
/// <param name="NoCamera">The prose without the camera, where it differs.</param>
public sealed record HintRule<T>(string Id, Func<T, bool> When, string Body, string? NoCamera = null) where T : IPlayCase
{
    public string Text(bool camera) => Text(camera, paid: false);

    /// <param name="paid">The help has been paid for already: the tail says it costs nothing more.</param>
    public string Text(bool camera, bool paid) =>
        PlayTexts.HintHead + (camera || NoCamera == null ? Body : NoCamera) + (paid ? PlayTexts.HintTailPaid : PlayTexts.HintTail);
}
