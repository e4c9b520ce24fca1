namespace Enquete.Game.Faces.Drawing;

/// <summary>What shows of a portrait's clothes at the bottom of the photo.</summary>
public enum Collar { Tie, OpenShirt, Turtleneck, TShirt, Hoodie, Blouse }
