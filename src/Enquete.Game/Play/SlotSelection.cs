namespace Enquete.Game.Play;

/// <summary>Without the camera, touching a slot selects or deselects its card for the next validation.</summary>
internal static class SlotSelection
{
    /// <summary>
    /// Only a found card still in hand (counted, white) can be selected; a selected one can always be
    /// deselected. The touch clears the slot's badge in any case.
    /// </summary>
    public static void Toggle(PlayState play, int n)
    {
        var board = play.Board;
        var marker = board.Marker(n);
        var image = board.ImageOf(n);
        if (marker != null && image != null && image.Tint == Color32.White && !marker.ActiveInHierarchy && board.Counted(n))
        {
            marker.SetActive(true);
            play.NumberOfCardForFind++;
        }
        else if (marker != null && marker.ActiveInHierarchy && board.Counted(n))
        {
            marker.SetActive(false);
            play.NumberOfCardForFind--;
        }
        board.Badge(n)?.SetActive(false);
        play.Changed();
    }
}
