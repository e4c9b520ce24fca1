namespace Enquete.Game.Play;

/// <summary>The kinds of collision shape an examined object can carry.</summary>
public enum ColliderKind { Box, Capsule, Sphere, Any }
