/*
 * Checks the evidence board on the four rigs: where its slots sit, and how revealing or discarding
 * a slot affects its label, tint, badge and the progress count. Reveal and Discard act on the slot
 * at once, while the count, the whitening and the global notification button are brought up to
 * date by the next frame. That is why the tests run a frame between acting on the board and
 * reading those results.
 */
using Enquete.Game.Play;

namespace Enquete.Tests.Play;

public class EvidenceBoardTests
{
    static readonly Color32 Grey = PlayColors.Discarded;

    /// <summary>
    /// Kinds 0 and 1 have the investigation's 56 slots, 2 and 3 the tutorial's 12; the odd kinds
    /// are the rigs without the camera.
    /// </summary>
    static IPlayRig Rig(int kind) => kind switch
    {
        0 => Rigs.Enquete1(),
        1 => Rigs.Enquete1NoAR(),
        2 => Rigs.Tutorial(),
        _ => Rigs.TutorialNoAR(),
    };

    /// <summary>
    /// Slots are numbered from 1, three to a row, 127 apart both ways around the centre. Slot 56 is
    /// in row 18 counted from 0, middle column, so x is 0 and y is 1143 - 18 * 127 = -1143.
    /// </summary>
    [Theory]
    [InlineData(false, 1, -127, 1143)]
    [InlineData(false, 4, -127, 1016)]
    [InlineData(false, 56, 0, -1143)]
    [InlineData(true, 1, -127, 190.5)]
    [InlineData(true, 5, 0, 63.5)]
    [InlineData(true, 12, 127, -190.5)]
    public void Slots_fill_three_columns_from_the_top_left(bool tutorial, int n, float x, float y)
    {
        var slot = Rig(tutorial ? 3 : 1).Object("BtnAidePreuve" + n);
        Assert.Equal(new Vector3(x, y, 0), slot.LocalPosition);
        Assert.Equal(ObjectNames.Contenant, slot.Parent!.Name);
        Assert.False(slot.FindChild(ObjectNames.HelpNotification + n)!.ActiveSelf);
        Assert.False(slot.FindChild(ObjectNames.HelpSelect + n)!.ActiveSelf);
        Assert.Equal("?", slot.Label!.Text);
    }

    /// <summary>
    /// The height is the number of rows times 127: 56 cards need 19 rows, hence 2413, and 12 cards
    /// need 4, hence 508.
    /// </summary>
    [Theory]
    [InlineData(0, 2413, 56)]
    [InlineData(1, 2413, 56)]
    [InlineData(2, 508, 12)]
    [InlineData(3, 508, 12)]
    public void The_board_holds_one_slot_per_card_and_counts_them_after_the_first_frame(int kind, float height, int cards)
    {
        var rig = Rig(kind);
        rig.Frame();
        var container = rig.Object(ObjectNames.Contenant);
        Assert.Equal(cards, container.Children.Count);
        Assert.Equal((375f, height), (container.Get<RectSize>()!.Width, container.Get<RectSize>()!.Height));
        Assert.Equal("Preuves Obtenues:     <size=44>0/" + cards + "</size>", rig.LabelOf(ObjectNames.TextProgressionHelpTutorial).Text);
        Assert.False(rig.Object(ObjectNames.NotificationButton).ActiveSelf);
        // small boards need no scroll handle
        Assert.Equal(cards > 12, rig.Object("HideHandleSliderHelp").ActiveSelf);
    }

    [Fact]
    public void A_revealed_slot_is_counted_once_and_whitened_on_the_next_frame()
    {
        var rig = Rigs.Enquete1NoAR();
        var board = rig.Board;
        rig.Frame();
        board.Reveal(28);
        Assert.True(board.Badge(28)!.ActiveSelf);
        rig.Frame();
        Assert.Equal(Color32.White, board.ImageOf(28)!.Tint);
        Assert.Equal(1, rig.Field<int>("progressionHelp"));
        Assert.True(rig.Active(ObjectNames.NotificationButton));

        // Revealing a slot already counted, this time with an explicit label, must not raise the
        // count again.
        board.Reveal(28, "28");
        rig.Frames(2);
        Assert.Equal(1, rig.Field<int>("progressionHelp"));
        Assert.Equal("Preuves Obtenues:     <size=44>1/56</size>", rig.LabelOf(ObjectNames.TextProgressionHelpTutorial).Text);
    }

    /// <summary>
    /// Counting happens in the frame, after both calls, so its whitening overrides the grey of a
    /// discard made in that same frame.
    /// </summary>
    [Fact]
    public void A_slot_revealed_and_discarded_in_one_frame_is_still_counted_and_whitened()
    {
        var rig = Rigs.Enquete1NoAR();
        var board = rig.Board;
        board.Reveal(44);
        board.Discard(44);
        rig.Frame();
        Assert.Equal("A", board.LabelOf(44));
        Assert.Equal(Color32.White, board.ImageOf(44)!.Tint);
        Assert.Equal(1, rig.Field<int>("progressionHelp"));
    }

    /// <summary>
    /// Whitening goes with the counting of a slot, which happens once. A discard made after that
    /// frame therefore keeps its grey through later frames.
    /// </summary>
    [Fact]
    public void A_counted_slot_discarded_later_stays_grey_and_keeps_the_count()
    {
        var rig = Rigs.Enquete1NoAR();
        var board = rig.Board;
        board.Reveal(7);
        rig.Frame();
        board.Discard(7);
        rig.Frames(2);
        Assert.Equal(Grey, board.ImageOf(7)!.Tint);
        Assert.Equal(1, rig.Field<int>("progressionHelp"));
    }

    [Fact]
    public void The_global_badge_goes_off_with_the_last_slot_badge()
    {
        var rig = Rigs.Enquete1NoAR();
        var board = rig.Board;
        board.Reveal(5);
        board.Reveal(56);
        rig.Frame();
        // Slot 5 still has its badge on, so the global button must survive this one going off.
        board.Badge(56)!.SetActive(false);
        rig.Frame();
        Assert.True(rig.Active(ObjectNames.NotificationButton));
        board.Badge(5)!.SetActive(false);
        rig.Frame();
        Assert.False(rig.Active(ObjectNames.NotificationButton));
    }

    /// <summary>
    /// Slot 3 is labelled X and slot 4 gets its default label. The investigation counts both, the
    /// tutorial just slot 4.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(3, false)]
    public void In_the_tutorial_only_a_slot_labelled_with_its_own_number_counts(int kind, bool counted)
    {
        var rig = Rig(kind);
        rig.Board.Reveal(3, "X");
        rig.Board.Reveal(4);
        rig.Frame();
        Assert.Equal(counted ? 2 : 1, rig.Field<int>("progressionHelp"));
    }

    /// <summary>
    /// The rows sit just outside the valid range of 1 to 56. Such calls must neither throw nor
    /// leave anything for the next frame to count.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(57)]
    public void A_rule_naming_a_slot_off_the_board_changes_nothing(int n)
    {
        var rig = Rigs.Enquete1();
        rig.Board.Reveal(n);
        rig.Board.Reveal(n, "X");
        rig.Board.Discard(n);
        rig.Frame();
        Assert.Equal(0, rig.Field<int>("progressionHelp"));
        Assert.False(rig.Active(ObjectNames.NotificationButton));
    }
}
