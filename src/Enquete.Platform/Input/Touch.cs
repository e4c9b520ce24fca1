namespace Enquete.Platform.Input;

/// <summary>One finger on the screen this frame: position in pixels (origin bottom left), movement since last frame.</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 DeltaPosition);
