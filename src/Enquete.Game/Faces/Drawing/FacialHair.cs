namespace Enquete.Game.Faces.Drawing;

public enum FacialHair { None, Stubble, Moustache, Beard }
