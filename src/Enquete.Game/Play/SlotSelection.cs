namespace Enquete.Game.Play;

/// <summary>Without the camera, touching a slot selects or deselects its card for the next validation.</summary>
public static class SlotSelection
{
    /// <summary>
    /// Only a found card still in hand (counted, white) can be selected; a selected one can always be
    /// deselected. The touch clears the slot's badge in any case.
    /// </summary>
    public static void Toggle(EvidenceBoard board, int n, ref int selected)
    {
        var marker = board.Marker(n);
        var image = board.ImageOf(n);
        if (marker != null && image != null && image.Tint == Color32.White && !marker.ActiveInHierarchy && board.Counted(n))
        {
            marker.SetActive(true);
            selected++;
        }
        else if (marker != null && marker.ActiveInHierarchy && board.Counted(n))
        {
            marker.SetActive(false);
            selected--;
        }
        board.Badge(n)?.SetActive(false);
    }
}
