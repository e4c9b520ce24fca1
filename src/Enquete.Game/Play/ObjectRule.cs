namespace Enquete.Game.Play;

/// <summary>
/// An object of the 3D scene and what examining it does (scanned with the camera, touched without):
/// the examination gauge rises, slots are revealed and discarded, the message is written, and the
/// object's collision shape is switched off so that it can be examined once only.
/// </summary>
/// <param name="Names">The object's name; a rule may answer to several objects (the two shoes).</param>
/// <param name="Shape">The kind of collision shape switched off on every named object; null: none (the rule's effect hides the object).</param>
/// <param name="NoCamera">The message as it reads without the camera, where it differs.</param>
public sealed record ObjectRule<T>(string Id, string[] Names, float Progression, ColliderKind? Shape, int[] Reveals,
    Message Message, Message? NoCamera = null, Action<T>? Effect = null) where T : IPlayCase
{
    public int[] Discards { get; init; } = [];

    public bool Matches(string name) => Array.IndexOf(Names, name) >= 0;

    public void Fire(T subject)
    {
        var play = subject.Play;
        play.Progression += Progression;
        foreach (var n in Reveals) play.Board.Reveal(n);
        play.Write(play.Camera || NoCamera == null ? Message : NoCamera, Reveals);
        foreach (var n in Discards) play.Board.Discard(n);
        if (Shape is ColliderKind kind)
            foreach (var name in Names) play.SwitchOffShape(name, kind);
        Effect?.Invoke(subject);
    }
}
