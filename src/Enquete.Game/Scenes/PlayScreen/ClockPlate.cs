using T = Enquete.Game.Scenes.PlayScreen.PlayLayoutTexts;

namespace Enquete.Game.Scenes.PlayScreen;

/// <summary>
/// The clock's box says when the time is up: the game empties its digits at the time-out, and the
/// box then turns red and its caption, moved to the middle and enlarged, reads "TEMPS ÉCOULÉ"
/// (the digits stay as the game left them).
/// </summary>
internal sealed class ClockPlate : SceneScript
{
    readonly Label digits;
    readonly Label caption;
    readonly Image plate;
    readonly Color32 tint;
    readonly float size;
    readonly Vector3 place;
    bool shownUp;

    public ClockPlate(Label digits, Label caption, Image plate)
    {
        this.digits = digits;
        this.caption = caption;
        this.plate = plate;
        tint = plate.Tint;
        size = caption.FontSize;
        place = caption.Owner.LocalPosition;
    }

    protected override void Update()
    {
        bool up = digits.Text.Length == 0;
        if (up == shownUp) return;
        shownUp = up;
        caption.Text = up ? T.TimeUp : T.Clock;
        caption.FontSize = up ? size * 1.75f : size;
        caption.Color = up ? Palette.Cream : Palette.Brass;
        caption.Owner.LocalPosition = up ? Vector3.Zero : place;
        plate.Tint = up ? Palette.Accent : tint;
    }
}
