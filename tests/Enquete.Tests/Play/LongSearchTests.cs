using Enquete.Game.Play;
using Enquete.Game.Scenes;
using Enquete.Platform.Keyboard;
using Enquete.Tests.Saving;
using Enquete.Tests.Shell;

namespace Enquete.Tests.Play;

/// <summary>A search text far beyond any keyword (a paste gone wrong) is cut to the search's length, never within a character, and still answered.</summary>
[Collection(ShellCollection.Name)]
public class LongSearchTests
{
    [Theory]
    [InlineData(100_000, "a")]
    [InlineData(SearchKeyboard.MaxLength, "😀")]
    public void A_huge_search_text_is_cut_and_answered(int count, string piece)
    {
        using var rig = new SaveRig();
        rig.Launch(SceneCatalog.SceneEnquete1NoAR);
        ((IPlayButtons)rig.Play).OpenKeyBoard();
        rig.Frames(1);
        var keyboard = rig.Play.Play.Clavier!;
        // an emoji is two chars: the cut falls between its halves unless it is made with care
        keyboard.Text = (piece.Length == 2 ? "x" : "") + string.Concat(Enumerable.Repeat(piece, count));
        rig.Frames(1);
        Assert.InRange(keyboard.Text.Length, SearchKeyboard.MaxLength - 1, SearchKeyboard.MaxLength);
        Assert.False(char.IsHighSurrogate(keyboard.Text[^1]));

        var panel = rig.Play.Play.PanneauDAffichage!;
        int version = panel.Label!.Version;
        keyboard.Status = KeyboardStatus.Done;
        rig.Frames(2);
        Assert.Null(rig.Play.Play.Clavier);
        Assert.True(panel.ActiveInHierarchy);
        Assert.NotEqual(version, panel.Label.Version);
    }
}
