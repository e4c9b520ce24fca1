namespace Enquete.Game.Faces;

/// <summary>
/// Text in a box: wrapped at word boundaries to <paramref name="W"/>, '\n' breaks a line, lines
/// <paramref name="Size"/> mm high (the font's em, no smaller than <see cref="FaceSheet.MinTextMm"/>),
/// starting at the top of the box. The whole text must fit in the box. Turned by
/// <paramref name="Angle"/> degrees clockwise about the box's top-left corner (a stamp, a scrawl).
/// </summary>
public sealed record FaceText(float X, float Y, float W, float H, string Text, float Size, Color32 Color,
    FaceFont Font = FaceFont.Sans, bool Bold = false, bool Italic = false, FaceAlign Align = FaceAlign.Left, float Angle = 0) : FaceMark;
