namespace Enquete.Game.Play;

/// <summary>
/// A short line over the scene when a gesture finds nothing (a scan that matches no rule, a prop
/// that holds nothing), so that silence never passes for a fault. It changes nothing of the game and
/// fades on its own a moment after the last time it was said.
/// </summary>
internal sealed class Notice
{
    public const string Name = "Remarque";
    public const double Seconds = 1.6;

    /// <summary>How long a gesture finds nothing before the notice says so, in the scan's units (100 = one second).</summary>
    public const int Patience = 40;

    SceneObject? plate;
    Label? label;
    Scene? scene;
    DateTime until;

    public void Say(PlayState play, string text)
    {
        if (!Found(play)) return;
        if (!ReferenceEquals(label!.Text, text)) label.Text = text;
        if (!plate!.ActiveSelf) plate.SetActive(true);
        until = play.Context.Clock.Steady.AddSeconds(Seconds);
    }

    /// <summary>Every frame: the notice goes once its moment is over.</summary>
    public void Frame(PlayState play)
    {
        if (plate is not { ActiveSelf: true } || !ReferenceEquals(plate.Scene, play.Context.CurrentScene)) return;
        if (play.Context.Clock.Steady >= until) plate.SetActive(false);
    }

    bool Found(PlayState play)
    {
        var current = play.Context.CurrentScene;
        if (current == null) return false;
        if (!ReferenceEquals(scene, current))
        {
            scene = current;
            plate = current.FindAny(Name);
            label = plate?.Label;
        }
        return plate != null && label != null;
    }
}
