/*
 * Plays the game headless through a LiveSession while a UiWindowRig draws its frames, and judges
 * the UI's caches by two running counts of the rig's check: Compared and Differed. A test first
 * brings the game to a known screen, notes or clears what was counted so far, acts, and then reads
 * the counts again. The tests that use the rig do so inside HiddenWindow.Run, since it must be
 * made, used and disposed on the window's thread. The last test starts the program as a process
 * instead and reads the totals it prints.
 */
using System.Text.RegularExpressions;
using Enquete.Desktop.Rendering;
using Enquete.Game;
using Enquete.Game.Automation;
using Enquete.Game.Shell;
using Enquete.Platform.Elements;
using Enquete.Platform.Input;
using Enquete.Platform.Timing;
using Enquete.Tests.Monkey;
using Enquete.Tests.Platform;
using Enquete.Tests.Shell;

namespace Enquete.Tests.Desktop;

/// <summary>
/// The check that compares the UI the caches give with a fresh drawing: it stays quiet over random
/// play, and it catches an element changed behind its revision.
/// </summary>
[Collection(ShellCollection.Name)]
public sealed partial class UiCacheCheckTests
{
    /// <summary>
    /// Captures x and y of the first differing pixel from the check's log. It depends on the log's
    /// wording: if that changes, the stale cases fail for want of a match even though the
    /// difference was found.
    /// </summary>
    [GeneratedRegex(@"the first at \((\d+), (\d+)\)")]
    private static partial Regex FirstPixel();

    /// <summary>
    /// Each row gives the element type, its property and whether the change is honest. The names
    /// come from nameof, so they follow a rename and still match the switch and the reflection in
    /// Change.
    /// </summary>
    public static TheoryData<string, string, bool> Changes => new()
    {
        // what the board's button shows, changed through its property (drawn again) or behind its revision (stale)
        { nameof(Label), nameof(Label.Text), true },
        { nameof(Label), nameof(Label.Text), false },
        { nameof(Label), nameof(Label.Color), true },
        { nameof(Label), nameof(Label.Color), false },
        { nameof(Image), nameof(Image.Tint), true },
        { nameof(Image), nameof(Image.Tint), false },
        { nameof(Button), nameof(Button.Hovered), true },
        { nameof(Button), nameof(Button.Hovered), false },
    };

    [WindowTheory]
    [MemberData(nameof(Changes))]
    public void A_change_behind_an_elements_revision_is_caught_where_it_shows_and_an_honest_one_is_not(string type, string property, bool honest) =>
        HiddenWindow.Run(() => Change(type, property, honest));

    // a game played through the rig, each frame drawn and its path counted
    static (GameHost Host, LiveSession Session, int[] Paths) Counted(UiWindowRig rig)
    {
        // One counter for each UiPath, indexed by the enum's integer value, so those values must
        // run from 0 without a gap.
        var paths = new int[Enum.GetValues<UiPath>().Length];
        ScriptScene.NoRepeatPresentation = false;
        var host = new GameHost(new SimulatedWallClock());
        var session = new LiveSession(host, new MonkeyDriver(new PlayInvariants(), h =>
        {
            // The drawing comes before the count, because Path tells how the last drawn frame
            // reached the screen.
            rig.Draw(h);
            paths[(int)rig.Path]++;
        }));
        return (host, session, paths);
    }

    /// <summary>
    /// The finger goes once down and once up the same stretch, so slots enter and leave at both
    /// ends of the board.
    /// </summary>
    [WindowTheory]
    [InlineData(0.3f, 0.7f)]
    [InlineData(0.7f, 0.3f)]
    public void A_board_scrolled_by_a_finger_is_drawn_again_only_where_its_slots_move_and_as_a_fresh_drawing_shows_it(float from, float to) =>
        HiddenWindow.Run(() =>
        {
            using var rig = new UiWindowRig();
            var (host, session, paths) = Counted(rig);
            foreach (var line in new[] { "start 3", "frames 3", "click FermerDossier", "frames 5", "click BoutonPreuves", "frames 5" }) session.Run(line);
            var size = host.Context.Display.Size;
            // the board scrolled back first, so that the drag finds room both ways
            if (from > to) session.Run($"drag {size.X * 0.45f} {size.Y * to} {size.X * 0.45f} {size.Y * from} 20");
            // Opening the board took other paths; clearing the counters here leaves only the
            // drag's own frames in them.
            Array.Clear(paths);
            int compared = rig.Check.Compared;
            session.Run($"drag {size.X * 0.45f} {size.Y * from} {size.X * 0.45f} {size.Y * to} 20");
            // the slots coming in and going out are drawn again in the kept layer, frame after frame
            Assert.True(paths[(int)UiPath.Patch] >= 15, $"paths {string.Join(", ", Enum.GetNames<UiPath>())}: {string.Join(" / ", paths)}");
            // Compared is taken as a difference, so comparisons made before the drag cannot
            // satisfy it. Differed must be 0 since the rig was made, setup included.
            Assert.True(rig.Check.Compared - compared >= 15 && rig.Check.Differed == 0, rig.Log);
        });

    [WindowTheory]
    [InlineData("BoutonPreuves")]
    [InlineData("BoutonOptions")]
    [InlineData("OuvrirPanneau")]
    public void A_button_hidden_and_shown_again_alone_is_drawn_out_of_the_kept_layer_and_back(string name) =>
        HiddenWindow.Run(() =>
        {
            using var rig = new UiWindowRig();
            var (host, session, paths) = Counted(rig);
            foreach (var line in new[] { "start 3", "frames 3", "click FermerDossier", "frames 10" }) session.Run(line);
            // The object is looked up once and the reference kept, so showing it again needs no
            // search for a hidden object.
            var button = host.Scene!.FindAny(name)!;
            Array.Clear(paths);
            button.SetActive(false);
            session.Run("frames 3");
            button.SetActive(true);
            session.Run("frames 3");
            // One patch is needed to take the button out and one to bring it back, hence at least
            // two. A single Straight frame among those drawn fails the test.
            Assert.True(paths[(int)UiPath.Straight] == 0 && paths[(int)UiPath.Patch] >= 2, $"paths {string.Join(", ", Enum.GetNames<UiPath>())}: {string.Join(" / ", paths)}");
            Assert.True(rig.Check.Differed == 0, rig.Log);
        });

    /// <summary>
    /// Changes one element of the evidence button, either through its setter or behind its
    /// revision, and expects the check to stay quiet in the first case and to report a difference
    /// near the button in the second.
    /// </summary>
    static void Change(string type, string property, bool honest)
    {
        using var rig = new UiWindowRig();
        ScriptScene.NoRepeatPresentation = false;
        var host = new GameHost(new SimulatedWallClock());
        var session = new LiveSession(host, new MonkeyDriver(new PlayInvariants(), rig.Draw));
        foreach (var line in new[] { "start 3", "frames 3", "click FermerDossier", "frames 10" }) session.Run(line);
        // The check must have run and agreed before the change; otherwise a later difference could
        // not be put down to it.
        Assert.True(rig.Check.Compared > 0 && rig.Check.Differed == 0, rig.Log);
        int compared = rig.Check.Compared;

        var button = host.Scene!.FindAny("BoutonPreuves")!;
        // The rows' type names select what hangs on the same button: its label, its image or, for
        // the remaining rows, the Button itself.
        Element element = type switch
        {
            nameof(Label) => button.Label!,
            nameof(Image) => button.Get<Image>()!,
            _ => button.Get<Button>()!,
        };
        var value = ElementProperties.Other(element, property);
        // Both routes write the same value, so the outcome differs only by whether the element's
        // revision learns of it.
        if (honest) element.GetType().GetProperty(property)!.SetValue(element, value);
        else ForgetfulSetter.Set(element, property, value);
        session.Run("frames 3");

        // Without a comparison after the change, the honest case would pass with nothing looked
        // at.
        Assert.True(rig.Check.Compared > compared, rig.Log);
        if (honest)
        {
            Assert.True(rig.Check.Differed == 0, rig.Log);
            return;
        }
        Assert.True(rig.Check.Differed > 0, $"a {type}.{property} changed behind its revision went unseen");
        var first = FirstPixel().Match(rig.Log);
        Assert.True(first.Success, rig.Log);
        // the difference is found where the button is (screen pixels from the top left)
        var r = UiEventSystem.ScreenRect(button);
        int x = int.Parse(first.Groups[1].Value), y = int.Parse(first.Groups[2].Value);
        // ScreenRect counts y upwards from the bottom and the log counts it downwards from the
        // top, so the button's upper edge is the height less MaxY: on a 720 px screen a MaxY of
        // 700 gives 20.
        float top = host.Context.Display.Size.Y - r.MaxY;
        // The pixel may lie up to 20 px outside the rectangle on each side; further away, the
        // difference would come from something other than the button.
        Assert.True(x >= r.MinX - 20 && x <= r.MaxX + 20 && y >= top - 20 && y <= top + r.Height + 20,
            $"the first difference at ({x}, {y}) lies away from the button ({r.MinX}, {top}, {r.Width} × {r.Height})");
    }

    [WindowTheory]
    [MemberData(nameof(MonkeyTests.Scenes), MemberType = typeof(MonkeyTests))]
    public void Random_play_drawn_in_the_window_shows_what_a_fresh_drawing_shows(int scene) => HiddenWindow.Run(() =>
    {
        using var rig = new UiWindowRig(every: 4);
        // The seed depends only on the scene, so a failing run can be repeated: scene 2 gives 2 *
        // 7919 + 3 = 15841. In unchecked arithmetic a large scene number would wrap rather than
        // throw.
        MonkeyPlay.Run(unchecked(scene * 7919 + 3), scene, 400, rig.Draw);
        Assert.True(rig.Check.Differed == 0, rig.Log);
        // A quiet check proves something only if it ran: more than 30 comparisons are required,
        // with one check every 4 frames.
        Assert.True(rig.Check.Compared > 30, rig.Check.Summary);
    });

    [WindowFact]
    public void The_program_asked_to_check_its_caches_says_how_many_pictures_it_compared()
    {
        var folder = Directory.CreateTempSubdirectory("enquete-cachecheck-").FullName;
        try
        {
            File.WriteAllText(Path.Combine(folder, "play.txt"), "start 3\nframes 3\nclick FermerDossier\nframes 20\nclick BoutonPreuves\nframes 20\n");
            var run = ProgramRun.Start(["--script", "play.txt", "--cache-check", "2"], folder);
            Assert.True(run.ExitCode == 0, run.Stderr);
            // The zero is part of the pattern, so a run with any difference fails to match. The
            // captured count then shows that the option really compared pictures.
            var summary = Regex.Match(run.Stdout, @"cache check: (\d+) pictures of the UI compared with a fresh drawing, 0 differed");
            Assert.True(summary.Success && int.Parse(summary.Groups[1].Value) > 5, run.Stdout);
        }
        finally
        {
            // In a finally block, so the folder goes even when an assertion above fails.
            Directory.Delete(folder, recursive: true);
        }
    }
}
