using System.Numerics;

namespace Enquete.Desktop.Webcam;

/// <summary>
/// A card seen in one frame: its reference name and its pose in the camera's own frame (metres;
/// x right, y up, the camera looking down −z). The card's frame has x to its right, y out of its
/// face and z towards its bottom edge, as a card lying on the table before the players.
/// </summary>
public readonly record struct MarkerSighting(string Name, Vector3 Position, Quaternion Rotation);
