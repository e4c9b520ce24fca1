using Enquete.Game.Play;
using Enquete.Platform.Physics;

namespace Enquete.Game.Scenarios.Investigation1;

/// <summary>
/// The state of the murder case that both investigation 1 scripts keep, and what its rules do beyond
/// reveals and discards: the phone, the verdict prompt, the phone call and the hiding place.
/// </summary>
internal sealed class Investigation1Case : IPlayCase
{
    public int HaveYouTheSix = 0;
    public bool GoodEnd = false;
    public int QuestionNumber = 0;
    public int ErrorQuestion = 0;
    public bool NoRepeatBonusEnd = false;
    public SceneObject? Cachette;
    public SceneObject? PhoneLight;
    public SceneObject? Planche;
    public int A = 44, B = 45, C = 46, D = 47, E = 48, F = 49, G = 50, H = 51, I = 52, J = 53, K = 54, L = 55, M = 56;
    public string PasswordText = "";
    public SceneObject? Phone;
    public Label? TimerPhone;
    public SceneObject? QuestionMenu;

    /// <summary>The fields between the first five and the keyboard handle, in their order.</summary>
    public static readonly string[] CaseFields =
        [ObjectNames.Cachette, ObjectNames.PhoneLight, ObjectNames.Planche, "A", "B", "C", "D", "E", "F", "G", "H", "I", "J", "K", "L", "M", "PasswordText", ObjectNames.Phone, ObjectNames.TimerPhone];

    public Investigation1Case(PlayState play) => Play = play;

    public PlayState Play { get; }

    /// <summary>The locked phone opens on a cleared keypad.</summary>
    public void OpenPhone()
    {
        Phone?.SetActive(true);
        Investigation1Phone.Reset(this);
    }

    /// <summary>The accusation: the prompt asks whether to end the game, and remembers whether the killer was named.</summary>
    public void AskVerdict(bool goodEnd)
    {
        DisplayPanel.Open(Play.MenuAskForGoodEnd, Investigation1Endings.VerdictPrompt);
        GoodEnd = goodEnd;
        Play.Changed();
    }

    /// <summary>
    /// Calling the victim's own number: the first call makes the hidden phone ring under the plank (its
    /// light shows, the plank can be examined and starts to shake) and takes the plank's share back from
    /// the examination gauge; later calls find the plank already enabled.
    /// </summary>
    public void CallVictimsPhone()
    {
        if (Planche?.Get<BoxCollider>() is not { Enabled: false } box) return;
        PhoneLight?.SetActive(true);
        box.Enabled = true;
        Play.Script.StartRoutine(Vibration());
        Play.Progression -= 10;
        Play.Changed();
    }

    /// <summary>The plank lifted: the phone's light goes out, the hiding place shows and the plank stops shaking for good.</summary>
    public void OpenHidingPlace()
    {
        PhoneLight?.SetActive(false);
        Cachette?.SetActive(true);
        Play.Script.StopAllRoutines();
        Planche?.SetActive(false);
        Play.Changed();
    }

    /// <summary>A game saved while the hidden phone rang rings again.</summary>
    public void Resumed()
    {
        if (Planche is { ActiveSelf: true } && Planche.Get<BoxCollider>() is { Enabled: true })
            Play.Script.StartRoutine(Vibration());
    }

    /// <summary>A new run of the plank's shaking.</summary>
    public IEnumerator<Wait> Vibration() => PlankShaker.Shake(Play.Context, Planche);

    /// <summary>The card that names suspect <paramref name="letter"/> ('A' to 'M').</summary>
    public static int Suspect(char letter) => Investigation1Scenario.FirstLetterSlot + letter - 'A';
}
