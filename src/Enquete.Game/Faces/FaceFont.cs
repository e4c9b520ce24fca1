namespace Enquete.Game.Faces;

/// <summary>The letterings a face is printed in: a sans for labels and forms, a serif for print, a typewriter, and a hand (a slanted serif) for what someone wrote.</summary>
public enum FaceFont { Sans, Serif, Mono, Hand }
