namespace Enquete.Game.Scenes.PlayScreen;

/// <summary>
/// Draws a gauge's value as the length of a tinted bar, so that the scripts' colour of the bar
/// (the examination complete or not) shows on the part that is filled.
/// </summary>
internal sealed class PlayLayoutGaugeFill : SceneScript
{
    readonly Slider gauge;
    readonly Image bar;

    public PlayLayoutGaugeFill(Slider gauge, Image bar)
    {
        this.gauge = gauge;
        this.bar = bar;
    }

    protected override void Update() => bar.FillAmount = gauge.Value;
}
