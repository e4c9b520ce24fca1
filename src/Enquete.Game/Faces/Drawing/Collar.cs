namespace Enquete.Game.Faces.Drawing;

/// <summary>What shows of a portrait's clothes at the bottom of the photo.</summary>
internal enum Collar { Tie, OpenShirt, Turtleneck, TShirt, Hoodie, Blouse }
