/*
 * Sets how a FaceText lies across its box, Left by default.
 */
namespace Enquete.Game.Faces;

public enum FaceAlign { Left, Centre, Right }
