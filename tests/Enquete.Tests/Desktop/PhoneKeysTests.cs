/*
 * Checks which keys reach the keypad of the phone in the investigation. The keys are handed
 * straight to PhoneKeys.Read in a running scene, and the case's PasswordText shows what was
 * dialled.
 */
using Enquete.Desktop.Input;
using Enquete.Game.Scenarios.Investigation1;
using Enquete.Game.Scenes;
using Enquete.Tests.Scenes;
using Enquete.Tests.Shell;
using Raylib_cs;

namespace Enquete.Tests.Desktop;

/// <summary>The keyboard on the victim's phone, in the real camera play scene.</summary>
[Collection(ShellCollection.Name)]
public class PhoneKeysTests
{
    /// <summary>
    /// Backspace empties the whole entry: 2, 4, Backspace, 6 leaves 6 and not 26. A letter is
    /// passed over, and with the phone closed the digits go nowhere.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { KeyboardKey.Two, KeyboardKey.Four, KeyboardKey.Six, KeyboardKey.One }, "2461")]
    [InlineData(true, new[] { KeyboardKey.Kp2, KeyboardKey.Kp4, KeyboardKey.Backspace, KeyboardKey.Kp6 }, "6")]
    [InlineData(true, new[] { KeyboardKey.A, KeyboardKey.Seven }, "7")]
    [InlineData(false, new[] { KeyboardKey.Two, KeyboardKey.Four }, "")]
    public void Digits_typed_while_the_phone_is_open_go_to_its_keypad(bool open, KeyboardKey[] keys, string dialled)
    {
        var game = new RunningGame(SceneCatalog.SceneEnquete1);
        var script = game.Scene.FindScript<Investigation1Script>()!;
        if (open) script.Case.OpenPhone();
        game.Frames(1);
        Assert.Equal(open, PhoneKeys.Open(game.Scene));

        PhoneKeys.Read(game.Scene, keys, typing: false);
        Assert.Equal(dialled, script.Case.PasswordText);
    }
}
