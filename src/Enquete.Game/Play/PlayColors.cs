namespace Enquete.Game.Play;

/// <summary>The tints the play core writes.</summary>
internal static class PlayColors
{
    /// <summary>A slot whose card the players were told to discard.</summary>
    public static readonly Color32 Discarded = new(200, 200, 200, 255);
    public static readonly Color32 ReticleScanning = new(110, 10, 10, 200);
    public static readonly Color32 ReticleResting = new(255, 255, 255, 200);
    public static readonly Color32 ExaminationUnder = new(154, 90, 78, 180);
    public static readonly Color32 ExaminationFull = new(120, 160, 50, 180);
}
