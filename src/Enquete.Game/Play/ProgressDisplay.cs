namespace Enquete.Game.Play;

/// <summary>The examination gauge: a slider on "ExaminationSceneCrime" and the bar's tint, green once complete.</summary>
internal sealed class ProgressDisplay
{
    readonly SceneLookup slider = new(ObjectNames.ExaminationSceneCrime);
    readonly SceneLookup bar = new(ObjectNames.PourcentageBarreDeProgression);

    /// <param name="greenAtExactlyFull">The green tint needs exactly 100 (above it the tint stays as it was).</param>
    public void Show(PlatformContext context, float progression, bool greenAtExactlyFull = false)
    {
        if (slider.Find(context)?.GetInChildren<Slider>() is { } s) s.Value = progression / 100;
        if (bar.Find(context)?.Get<Image>() is not { } image) return;
        if (progression < 100) image.Tint = PlayColors.ExaminationUnder;
        else if (!greenAtExactlyFull || progression == 100) image.Tint = PlayColors.ExaminationFull;
    }
}
