namespace Enquete.Game.Faces.Drawing;

/// <summary>How a portrait's hair is worn.</summary>
internal enum HairCut { Receding, Short, Shaggy, Curly, Bob, Bun, Long, Ponytail, Pigtails, Braid }
