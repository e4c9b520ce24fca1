using Enquete.Game.Faces;

namespace Enquete.Desktop.Faces;

/// <summary>How a face's text came out at one size, in millimetres: its lines, its height, its widest line and its widest word.</summary>
public readonly record struct FaceTextFit(FaceText Text, int Lines, float HeightMm, float WidthMm, float WidestWordMm, float SlackMm)
{
    /// <summary>Every line within the box's height and no word wider than the box (a word cut in two would be misread).</summary>
    public bool Fits => HeightMm <= Text.H + SlackMm && WidestWordMm <= Text.W + SlackMm && WidthMm <= Text.W + SlackMm;

    public override string ToString() =>
        $"« {Text.Text.Replace("\n", "\\n")} »: {Lines} line(s) {HeightMm:0.00} mm high, {WidthMm:0.00} mm wide (widest word {WidestWordMm:0.00} mm) in a box of {Text.W:0.##} × {Text.H:0.##} mm";
}
