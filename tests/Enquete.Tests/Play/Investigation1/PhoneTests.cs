/*
 * Checks the keypad of the victim's phone: key colours, the masked code, and what OK, C, a fifth
 * digit and reopening do. Opened gives each test its own rig with the phone already showing.
 * Digits go in through BtnTelephone or the rig's Dial, and Keys turns the ten tints into one
 * string to compare. A press colours its key blue at once, and the next frame turns it green if
 * the code typed so far is right, so tests that press directly must run a frame to see the result.
 */
using Enquete.Game.Play;
using Enquete.Game.Scenarios.Investigation1;

namespace Enquete.Tests.Play.Investigation1;

public class PhoneTests
{
    /// <summary>
    /// Taken from the game's own colours, so the letters in the expected strings stand for states
    /// and survive a change of shade.
    /// </summary>
    static readonly Color32 White = Investigation1Phone.Rest, Blue = Investigation1Phone.Pressed, Green = Investigation1Phone.Right;

    static Case1Rig Opened(bool camera)
    {
        var rig = new Case1Rig(camera);
        rig.Case.OpenPhone();
        return rig;
    }

    /// <summary>Each key's tint, from 0 to 9: W white, B blue, G green; label and image always agree.</summary>
    static string Keys(Case1Rig rig) => string.Concat(Enumerable.Range(0, 10).Select(d =>
    {
        // Runs for each key on each reading, so any test that calls Keys also fails when a label
        // and its image drift apart.
        Assert.Equal(rig.KeyTint(d), rig.KeyInk(d));
        var t = rig.KeyTint(d);
        // An unexpected tint becomes a question mark, which no expected string contains, so it
        // shows up in the failure at that digit's position.
        return t == White ? 'W' : t == Blue ? 'B' : t == Green ? 'G' : '?';
    }));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_right_digits_turn_green_one_after_another(bool camera)
    {
        var rig = Opened(camera);
        // Pressed directly, without a frame, to catch the blue state; Dial would already have
        // moved on to green.
        rig.Script.BtnTelephone(2);
        Assert.Equal("WWBWWWWWWW", Keys(rig));
        rig.Rig.Frame();
        Assert.Equal("WWGWWWWWWW", Keys(rig));
        rig.Dial("4");
        Assert.Equal("WWGWGWWWWW", Keys(rig));
        rig.Dial("6");
        Assert.Equal("WWGWGWGWWW", Keys(rig));
        rig.Dial("1");
        Assert.Equal("WGGWGWGWWW", Keys(rig));
        Assert.Equal(("2461", "****"), (rig.Case.PasswordText, rig.Text(ObjectNames.PasswordTel)));
    }

    [Fact]
    public void After_a_wrong_digit_no_key_turns_green_even_if_the_right_ones_follow()
    {
        var rig = Opened(camera: false);
        rig.Dial("2");
        rig.Dial("5");
        rig.Dial("46");
        // Position is the digit: 2 was right and stays green, 5 was wrong, and 4 and 6 stay blue
        // although they continue the code 2461, because the text typed is now 2546.
        Assert.Equal("WWGWBBBWWW", Keys(rig));
        Assert.Equal("****", rig.Text(ObjectNames.PasswordTel));

        // C must also forget the earlier digits: afterwards only key 7 is coloured, and it is blue
        // because the code does not start with 7.
        rig.Script.BtnTelephoneC();
        rig.Dial("7");
        Assert.Equal("WWWWWWWBWW", Keys(rig));
    }

    [Fact]
    public void A_fifth_digit_clears_the_keypad_on_the_next_frame()
    {
        var rig = Opened(camera: true);
        rig.Dial("2461");
        // The fifth digit is accepted first, so for one frame the text holds 24619 behind five
        // stars; the clearing comes with the frame below and leaves the phone open.
        rig.Script.BtnTelephone(9);
        Assert.Equal(("24619", "*****"), (rig.Case.PasswordText, rig.Text(ObjectNames.PasswordTel)));
        rig.Rig.Frame();
        Assert.Equal("WWWWWWWWWW", Keys(rig));
        Assert.Equal(("", ""), (rig.Case.PasswordText, rig.Text(ObjectNames.PasswordTel)));
        Assert.True(rig.Rig.Active(ObjectNames.Phone));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OK_with_the_code_unlocks_the_phone_card_3_found_and_card_4_put_aside(bool camera)
    {
        var rig = Opened(camera);
        rig.Dial("2461");
        rig.Script.BtnTelephoneOK();
        Assert.False(rig.Rig.Active(ObjectNames.Phone));
        Assert.True(rig.Rig.Active(ObjectNames.PanneauDAffichage));
        Assert.Equal(Investigation1Phone.Unlocked.Text, rig.Panel);
        Assert.Equal(PlayColors.Discarded, rig.Rig.Board.ImageOf(4)!.Tint);
        Assert.Equal("3", rig.Rig.Board.LabelOf(3));
        Assert.True(rig.Rig.Board.Badge(3)!.ActiveSelf);
        Assert.Equal("", rig.Case.PasswordText);
        // The check against Unlocked.Text would follow any rewording, so the start and end are
        // also pinned as literals.
        Assert.StartsWith("<size=42><b> DEVERROUILLAGE\n</b></size>\n<size=25>\n", rig.Panel);
        Assert.EndsWith("\n\n</size><size=32><i><b>Prenez la carte n° </b></i></size><size=42><b>3</b></size>\n\n<size=26><i>   Défaussez la carte 4</i></size>", rig.Panel);
    }

    /// <summary>
    /// The cases are nothing typed, a correct but short start, the right digits in reverse, and a
    /// code wrong only in its last digit.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("246")]
    [InlineData("1642")]
    [InlineData("2460")]
    public void OK_with_anything_else_only_clears_the_keypad(string typed)
    {
        var rig = Opened(camera: false);
        var before = rig.Panel;
        rig.Dial(typed);
        rig.Script.BtnTelephoneOK();
        Assert.True(rig.Rig.Active(ObjectNames.Phone));
        Assert.False(rig.Rig.Active(ObjectNames.PanneauDAffichage));
        Assert.Equal(before, rig.Panel);
        Assert.Equal(EvidenceBoard.Hidden, rig.Rig.Board.LabelOf(3));
        Assert.NotEqual(PlayColors.Discarded, rig.Rig.Board.ImageOf(4)!.Tint);
        Assert.Equal(("WWWWWWWWWW", "", ""), (Keys(rig), rig.Case.PasswordText, rig.Text(ObjectNames.PasswordTel)));
    }

    [Fact]
    public void Opening_the_phone_again_clears_what_was_left_typed()
    {
        var rig = Opened(camera: true);
        rig.Dial("24");
        // Closing hides the phone but keeps the typed 24; it is OpenPhone that empties the keypad.
        rig.Script.BtnPanneauAffichage(false);
        Assert.False(rig.Rig.Active(ObjectNames.Phone));
        Assert.Equal("24", rig.Case.PasswordText);
        rig.Case.OpenPhone();
        Assert.Equal(("WWWWWWWWWW", "", ""), (Keys(rig), rig.Case.PasswordText, rig.Text(ObjectNames.PasswordTel)));
    }
}
