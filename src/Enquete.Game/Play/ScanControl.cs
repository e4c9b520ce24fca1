using Enquete.Platform.Physics;

namespace Enquete.Game.Play;

/// <summary>
/// The camera scan: while the scan button is held over a target the progress rises by the frame
/// increment, and the target's rule fires once it reaches 100; the ray goes from the AR camera through
/// the reticle, whose world x and y are screen pixels on the overlay canvas.
/// </summary>
public sealed class ScanControl
{
    public const int Full = 100;
    public const float RestingScale = 50;

    readonly SceneLookup textTrigger = new("TextTrigger");
    readonly ProgressDisplay examination = new();

    /// <summary>
    /// The reticle shows while the button is held; the cards in view are counted, their gauge shown and
    /// the cards-in-view indicator lit. Returns the number of cards in view.
    /// </summary>
    public static int ShowCards(SceneObject? reticle, bool held, bool[] flags, GaugeRule[] gauges,
        SceneObject?[]? gaugeObjects, Image?[]? gaugeFills, SceneObject? cardsInView)
    {
        reticle?.SetActive(held);
        int n = CombinationGauges.CountFlags(flags);
        CombinationGauges.Show(gauges, flags, n, gaugeObjects, gaugeFills);
        cardsInView?.SetActive(n >= 1);
        return n;
    }

    /// <summary>
    /// The rest of a camera frame, in order: progress display and examination gauge, release of the
    /// button, the ray and its rules, completion.
    /// </summary>
    public void Frame<T>(PlatformContext context, T subject, RuleBook<T> book, Camera? camera, ref bool held, ref int progress,
        SceneObject? reticle, Image? ring, SceneObject? panel, SceneObject? cardsInView, float progression)
    {
        ShowProgress(ref progress, reticle, ring);
        examination.Show(context, progression);
        Release(context, held, ref progress, reticle);
        // at rest no rule can fire and winding back has nothing left to do, so the ray is spared
        if (held || progress > 0) Examine(context, subject, book, camera, held, ref progress, reticle);
        Complete(ref progress, ref held, panel, reticle, cardsInView);
    }

    /// <summary>The frame's share of a scan: its duration × 100, halves to the even integer (60 fps: 2).</summary>
    public static int Increment(float deltaTime) => (int)Math.Round(deltaTime * 100, MidpointRounding.ToEven);

    /// <summary>One frame of scanning, while the button is held and the scan is not already full.</summary>
    public void Up(PlatformContext context, bool held, ref int progress, SceneObject? reticle)
    {
        if (!held || progress > Full) return;
        progress += Increment(context.Time.DeltaTime);
        var trigger = textTrigger.Find(context)?.Get<Image>();
        bool scanning = progress >= 1;
        Tint(reticle, scanning ? PlayColors.ReticleScanning : PlayColors.ReticleResting);
        if (trigger != null) trigger.Tint = scanning ? Color32.White : Color32.Black;
    }

    /// <summary>One frame of winding back; the progress may dip below 0 until the display clamps it.</summary>
    public static void Down(PlatformContext context, ref int progress, SceneObject? reticle)
    {
        if (progress >= 1) progress -= Increment(context.Time.DeltaTime);
        Tint(reticle, PlayColors.ReticleResting);
    }

    static void Tint(SceneObject? reticle, Color32 tint)
    {
        if (reticle?.Get<Image>() is { } image) image.Tint = tint;
    }

    /// <summary>The reticle shrinks as the scan progresses; the ring shows the progress.</summary>
    public static void ShowProgress(ref int progress, SceneObject? reticle, Image? ring)
    {
        if (reticle != null)
        {
            float s = RestingScale - progress / 2;
            reticle.LocalScale = new Vector3(s, s, s);
        }
        if (progress <= 0) progress = 0;
        if (ring != null) ring.FillAmount = progress / 100f;
    }

    /// <summary>A released button winds the scan back.</summary>
    public static void Release(PlatformContext context, bool held, ref int progress, SceneObject? reticle)
    {
        if (!held && progress >= 1) Down(context, ref progress, reticle);
    }

    /// <summary>What every rule whose condition holds does: true when it fires in this frame.</summary>
    public bool Step(PlatformContext context, bool held, ref int progress, SceneObject? reticle)
    {
        if (progress > Full) return true;
        Up(context, held, ref progress, reticle);
        return progress >= Full;
    }

    /// <summary>
    /// Casts the ray through the reticle: a named object runs its rule; nothing hit runs the card rules,
    /// and winds back when none holds. An object no rule names holds the scan where it is.
    /// </summary>
    public void Examine<T>(PlatformContext context, T subject, RuleBook<T> book, Camera? camera, bool held, ref int progress,
        SceneObject? reticle)
    {
        if (Raycast(context, camera, reticle, out var hit))
        {
            int i = RuleChain.First(book.Objects, hit.Object.Name);
            if (i >= 0 && Step(context, held, ref progress, reticle)) book.Objects[i].Then(subject);
            return;
        }
        int c = RuleChain.First(book.Cards, subject);
        if (c < 0) Down(context, ref progress, reticle);
        else if (Step(context, held, ref progress, reticle)) book.Cards[c].Then(subject);
    }

    static bool Raycast(PlatformContext context, Camera? camera, SceneObject? reticle, out RaycastHit hit)
    {
        hit = default;
        if (camera == null || reticle == null) return false;
        var at = reticle.Position;
        var ray = camera.ScreenPointToRay(new Vector2(at.X, at.Y), context.Display.Size);
        return context.Physics.Raycast(ray, out hit);
    }

    /// <summary>A full scan opens the display panel (the rule has written it) and starts again from rest: a new press is needed.</summary>
    public static void Complete(ref int progress, ref bool held, SceneObject? panel, SceneObject? reticle, SceneObject? cardsInView)
    {
        if (progress < Full) return;
        DisplayPanel.Show(panel);
        progress = 0;
        held = false;
        Tint(reticle, PlayColors.ReticleResting);
        cardsInView?.SetActive(false);
        if (reticle != null) reticle.LocalScale = new Vector3(RestingScale);
    }
}
