namespace Enquete.Game.Scenes.Showcase;

/// <summary>The showcase's ring and bar fill up over four seconds, again and again; the ring's label tells the share.</summary>
internal sealed class ShowcaseRingSpinner : SceneScript
{
    const float Period = 4f;
    static readonly string[] Percents = Enumerable.Range(0, 101).Select(p => p + "\u00a0%").ToArray();

    public Image? Ring;
    public Image? Bar;
    public Label? Share;
    float elapsed;

    protected override void Update()
    {
        elapsed = (elapsed + Context.Time.DeltaTime) % Period;
        float fill = elapsed / Period;
        if (Ring != null) Ring.FillAmount = fill;
        if (Bar != null) Bar.FillAmount = fill;
        // the text is swapped for a ready-made string, so the label only re-lays out when the share changes
        if (Share != null) Share.Text = Percents[(int)(fill * 100)];
    }
}
