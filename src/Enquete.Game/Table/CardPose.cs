namespace Enquete.Game.Table;

/// <summary>Where a card lies in the world, as the tracker reports it.</summary>
public readonly record struct CardPose(Vector3 Position, Quaternion Rotation);
