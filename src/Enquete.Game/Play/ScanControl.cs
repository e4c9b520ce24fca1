using Enquete.Platform.Physics;

namespace Enquete.Game.Play;

/// <summary>
/// The camera scan: while the scan button is held over a target the progress rises by the frame
/// increment, and the target's rule fires once it reaches 100; the ray goes from the AR camera through
/// the reticle, whose world x and y are screen pixels on the overlay canvas.
/// </summary>
internal sealed class ScanControl
{
    public const int Full = 100;
    public const float RestingScale = 50;

    readonly SceneLookup textTrigger = new(ObjectNames.TextTrigger);
    // how long the button has been held on something that answers nothing, in the scan's units
    int idle;
    // whether the rule the scan fired wrote a message: one that only opens a prompt of its own (the
    // wire cut, the verdict, the phone) leaves the previous message closed behind it
    bool wrote = true;
    // the last ray through the reticle, and what it depended on
    AimKey? rayKey;
    bool rayHit;
    RaycastHit ray;

    /// <summary>
    /// The reticle shows while the button is held; the cards in view are counted, their gauge shown (or,
    /// with <paramref name="finalDeduction"/>, only the final deduction's, full) and the cards-in-view
    /// indicator lit.
    /// </summary>
    public void ShowCards(PlayState play, bool finalDeduction = false)
    {
        play.ScanBegin?.SetActive(play.ActifButtonEnquete);
        int n = CombinationGauges.CountFlags(play.Flags);
        play.NumberOfDetectedCard = n;
        if (finalDeduction) CombinationGauges.ShowFinalDeduction(play.ScanNumberObjectDetected, play.ScanNumberObjectAvancement);
        else CombinationGauges.Show(play.Scenario.Gauges, play.Flags, n, play.ScanNumberObjectDetected, play.ScanNumberObjectAvancement);
        play.ScanObjectDetected?.SetActive(n >= 1);
    }

    /// <summary>
    /// The rest of a camera frame, in order: progress display and examination gauge, release of the
    /// button, the ray and its rules, completion.
    /// </summary>
    public void Frame<T>(PlayState play, T subject, RuleBook<T> rules) where T : IPlayCase
    {
        ShowProgress(play);
        play.ShowExamination();
        Release(play);
        if (!play.ActifButtonEnquete) idle = 0;
        // at most one ray a frame: at rest it only tells the players what the reticle is on, and is cast
        // again only once the camera, the set or the game has changed
        bool scanning = play.ActifButtonEnquete || play.ProgressSearchClue > 0;
        var key = Sight.KeyOf(play);
        if (scanning || key == null || key != rayKey) (rayHit, ray) = (Raycast(play, out var cast), cast);
        rayKey = key;
        bool hit = rayHit;
        var h = ray;
        if (scanning) Examine(play, subject, rules, hit, h);
        Complete(play);
        Sight.Camera(play, rules, hit, h);
    }

    /// <summary>What the reticle is on, for the players and for the phone's gentle pull towards it.</summary>
    public TargetSight Sight { get; } = new();

    /// <summary>The frame's share of a scan: its duration × 100, halves to the even integer (60 fps: 2).</summary>
    public static int Increment(float deltaTime) => (int)Math.Round(deltaTime * 100, MidpointRounding.ToEven);

    /// <summary>One frame of scanning, while the button is held and the scan is not already full.</summary>
    void Up(PlayState play)
    {
        if (!play.ActifButtonEnquete || play.ProgressSearchClue > Full) return;
        play.ProgressSearchClue += Increment(play.Context.Time.DeltaTime);
        var trigger = textTrigger.Find(play.Context)?.Get<Image>();
        bool scanning = play.ProgressSearchClue >= 1;
        Tint(play.ScanBegin, scanning ? PlayColors.ReticleScanning : PlayColors.ReticleResting);
        if (trigger != null) trigger.Tint = scanning ? Color32.White : Color32.Black;
    }

    /// <summary>One frame of winding back; the progress may dip below 0 until the display clamps it.</summary>
    static void Down(PlayState play)
    {
        if (play.ProgressSearchClue >= 1) play.ProgressSearchClue -= Increment(play.Context.Time.DeltaTime);
        Tint(play.ScanBegin, PlayColors.ReticleResting);
    }

    static void Tint(SceneObject? reticle, Color32 tint)
    {
        if (reticle?.Get<Image>() is { } image) image.Tint = tint;
    }

    /// <summary>The reticle shrinks as the scan progresses; the ring shows the progress.</summary>
    static void ShowProgress(PlayState play)
    {
        if (play.ScanBegin is { } reticle)
        {
            float s = RestingScale - play.ProgressSearchClue / 2;
            reticle.LocalScale = new Vector3(s, s, s);
        }
        if (play.ProgressSearchClue <= 0) play.ProgressSearchClue = 0;
        if (play.ScanPourcentage is { } ring) ring.FillAmount = play.ProgressSearchClue / 100f;
    }

    /// <summary>A released button winds the scan back.</summary>
    static void Release(PlayState play)
    {
        if (!play.ActifButtonEnquete && play.ProgressSearchClue >= 1) Down(play);
    }

    /// <summary>What every rule whose condition holds does: true when it fires in this frame.</summary>
    bool Step(PlayState play)
    {
        if (play.ProgressSearchClue > Full) return true;
        Up(play);
        return play.ProgressSearchClue >= Full;
    }

    /// <summary>
    /// Casts the ray through the reticle: a named object runs its rule; nothing hit runs the card rules,
    /// and winds back when none holds. An object no rule names holds the scan where it is.
    /// </summary>
    void Examine<T>(PlayState play, T subject, RuleBook<T> rules, bool isHit, in RaycastHit hit) where T : IPlayCase
    {
        if (isHit)
        {
            int i = rules.FirstObject(hit.Object.Name);
            if (i < 0) Idle(play, play.Holds(0) && OthersShown(play) ? PlayTexts.BaseCardInTheWay : PlayTexts.NothingHere);
            else if (Step(play))
            {
                rules.Objects[i].Fire(subject);
                wrote = true;
            }
            return;
        }
        int c = RuleBook<T>.First(rules.Cards, subject);
        if (c < 0)
        {
            Down(play);
            // with the set in view the reticle is beside everything: said at once, as the scan starts;
            // without it, the cards held match nothing
            if (play.Holds(0) && play.ActifButtonEnquete) play.Say(OthersShown(play) ? PlayTexts.BaseCardInTheWay : PlayTexts.OffTarget);
            else Idle(play, PlayTexts.NothingMatches);
        }
        else if (Step(play))
        {
            rules.Cards[c].Fire(subject);
            wrote = rules.Cards[c].Message != null;
        }
    }

    /// <summary>Cards held up beside the base card, which the camera does not read while it sees the base.</summary>
    static bool OthersShown(PlayState play)
    {
        var cards = play.Scenario.Cards;
        var images = play.Context.Tracking.Images;
        for (int i = 0; i < images.Count; i++)
            if (images[i].State == Enquete.Platform.Tracking.TrackingState.Tracking && cards.IndexOf(images[i].Name) > 0) return true;
        return false;
    }

    /// <summary>The button held on what answers nothing: after a moment, the notice says so.</summary>
    void Idle(PlayState play, string text)
    {
        if (!play.ActifButtonEnquete) return;
        idle += Increment(play.Context.Time.DeltaTime);
        if (idle >= Notice.Patience) play.Say(text);
    }

    static bool Raycast(PlayState play, out RaycastHit hit)
    {
        hit = default;
        if (play.arCamera is not { } camera || play.ScanBegin is not { } reticle) return false;
        var at = reticle.Position;
        var ray = camera.ScreenPointToRay(new Vector2(at.X, at.Y), play.Context.Display.Size);
        return play.Context.Physics.Raycast(ray, out hit);
    }

    /// <summary>A full scan opens the display panel (the rule has written it) and starts again from rest: a new press is needed.</summary>
    void Complete(PlayState play)
    {
        if (play.ProgressSearchClue < Full) return;
        if (wrote) DisplayPanel.Show(play.PanneauDAffichage);
        wrote = true;
        play.ProgressSearchClue = 0;
        play.ActifButtonEnquete = false;
        Tint(play.ScanBegin, PlayColors.ReticleResting);
        play.ScanObjectDetected?.SetActive(false);
        if (play.ScanBegin is { } reticle) reticle.LocalScale = new Vector3(RestingScale);
    }
}
