namespace Enquete.Game.Play;

/// <summary>What examining the object of that name does (scanned with the camera, touched without).</summary>
public sealed record ObjectRule<T>(string Name, Action<T> Then);
