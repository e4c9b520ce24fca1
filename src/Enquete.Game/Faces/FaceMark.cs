namespace Enquete.Game.Faces;

/// <summary>One thing drawn on a card face. Lengths are millimetres on the card, y down.</summary>
public abstract record FaceMark;
