namespace Enquete.Tests.Desktop;

/// <summary>Keys and clicks in the real window, sent by the X server as quickly as a person's hand can.</summary>
// alone on the display: another test's window would take the keyboard's focus
[Collection(Alone)]
public sealed class KeyTapTests : IDisposable
{
    public const string Alone = "Alone on the display";

    readonly string folder = Directory.CreateTempSubdirectory("enquete-keys-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    // the paper of the panels (the search field, the card view) over a part of the screen
    static int Paper(PngProbe png, int x0, int y0, int x1, int y1)
    {
        int n = 0;
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
                if (png.Pixel(x, y) == (232, 220, 190)) n++;
        return n;
    }

    static bool SearchOpen(PngProbe png) => Paper(png, 0, png.Height * 3 / 4, png.Width / 2, png.Height) > 2000;

    // the case file or the notebook: a sheet of paper over the middle of the window
    static bool SheetOpen(PngProbe png)
    {
        long light = 0;
        for (int y = 170; y < 370; y++)
            for (int x = 330; x < 630; x++)
            {
                var (r, g, b) = png.Pixel(x, y);
                if (r + g + b > 500) light++;
            }
        return light > 30_000;
    }

    // the case file a new game opens on is put away with its button (AU TRAVAIL, under the sheet's middle)
    static void PutCaseFileAway(RealWindow window)
    {
        window.Do("mousemove", "--window", window.Id, "481", "440");
        Thread.Sleep(500);
        window.Do("click", "1");
        Assert.True(window.Shows(png => !SheetOpen(png)), "the case file did not close");
    }

    [WindowFact]
    public void A_key_pressed_and_released_between_two_frames_still_opens_the_search_each_time()
    {
        if (!RealWindow.Usable) return;
        using var window = new RealWindow(folder, "3");
        PutCaseFileAway(window);
        for (int tap = 0; tap < 5; tap++)
        {
            window.Do("windowfocus", "--sync", window.Id);
            // down and up in one request: both reach the window before its next frame
            window.Do("keydown", "--window", window.Id, "r", "keyup", "--window", window.Id, "r");
            Assert.True(window.Shows(SearchOpen), $"tap {tap + 1}: the search bar did not open");
            window.Do("key", "--window", window.Id, "Escape");
            Assert.True(window.Shows(png => !SearchOpen(png)), $"tap {tap + 1}: the search bar did not close");
        }
    }

    // with the camera, a right click on a card of the tray reads it large, however quick the click
    [WindowFact]
    public void A_right_click_quicker_than_a_frame_still_reads_the_card_under_it()
    {
        if (!RealWindow.Usable) return;
        using var window = new RealWindow(folder, "4");
        PutCaseFileAway(window);
        // the card view's paper fills the middle of the screen
        static bool ViewOpen(PngProbe png) => Paper(png, 380, 180, 760, 420) > 20000;
        Assert.False(ViewOpen(window.Look()));
        for (int tap = 0; tap < 3; tap++)
        {
            window.Do("windowfocus", "--sync", window.Id);
            // the base card, the first of the tray (under its title, on the left)
            window.Do("mousemove", "--window", window.Id, "60", "190");
            Thread.Sleep(300);
            // down and up in one request: both reach the window before its next frame
            window.Do("mousedown", "3", "mouseup", "3");
            Assert.True(window.Shows(ViewOpen), $"right click {tap + 1}: the card view did not open");
            window.Do("key", "--window", window.Id, "Escape");
            Assert.True(window.Shows(png => !ViewOpen(png)), $"right click {tap + 1}: the card view did not close");
        }
    }

    [WindowFact]
    public void A_click_right_after_a_move_lands_where_the_move_went()
    {
        if (!RealWindow.Usable) return;
        using var window = new RealWindow(folder, "3");
        for (int round = 0; round < 4; round++)
        {
            // the pointer rests away from everything while the window sleeps between frames, then goes
            // to a button and clicks in one request: the move and the press can reach the game in one frame
            window.Do("mousemove", "--window", window.Id, "100", "300");
            Thread.Sleep(1500);
            if (round == 0)
            {
                // the case file's AU TRAVAIL
                window.Do("mousemove", "--window", window.Id, "481", "440", "click", "1");
                Assert.True(window.Shows(png => !SheetOpen(png)), "the case file did not close");
                continue;
            }
            // CARNET, at the top: its notebook opens over the middle
            window.Do("mousemove", "--window", window.Id, "330", "36", "click", "1");
            Assert.True(window.Shows(SheetOpen), $"round {round}: the notebook did not open");
            window.Do("key", "--window", window.Id, "Escape");
            Assert.True(window.Shows(png => !SheetOpen(png)), $"round {round}: the notebook did not close");
        }
    }
}
