namespace Enquete.Game.Play;

/// <summary>
/// A scenario's ordered rule tables, shared by its camera and no-camera scripts: the objects of the
/// 3D scene, the card sets held up to the camera, the slot sets validated on the board, the search
/// keywords and what a search that matches nothing answers, and the hints (where every match writes).
/// </summary>
public sealed record RuleBook<T>(
    ObjectRule<T>[] Objects,
    Rule<T>[] Cards,
    Rule<T>[] Associations,
    SearchRule<T>[] Keywords,
    Action<T> NoKeyword,
    Rule<T>[] Hints);
