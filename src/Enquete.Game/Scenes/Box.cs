namespace Enquete.Game.Scenes;

/// <summary>
/// Where a UI object lies on its parent, in canvas units (y up): its centre at (<see cref="X"/>,
/// <see cref="Y"/>) from the parent's centre, or from the parent's edge or corner that
/// <see cref="Anchor"/> names, and its size <see cref="W"/> × <see cref="H"/>.
/// </summary>
public readonly record struct Box(float X, float Y, float W, float H, Vector2 Anchor = default);
