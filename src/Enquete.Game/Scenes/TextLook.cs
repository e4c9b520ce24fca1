namespace Enquete.Game.Scenes;

/// <summary>How a label is written: its size (canvas units), its ink (the palette's by default), its alignment in its box and its face.</summary>
public sealed record TextLook(float Size = 24, Color32? Color = null, TextAlign Align = TextAlign.Left,
    VerticalAlign VAlign = VerticalAlign.Top, FontFace Face = FontFace.Sans);
