using Enquete.Game.Play;
using Enquete.Game.Saving;
using Enquete.Game.Scenes;
using Enquete.Tests.Saving;
using Enquete.Tests.Shell;
using Xunit.Abstractions;

namespace Enquete.Tests.Monkey;

/// <summary>
/// A whole 60-minute investigation played at 60 frames a second with a save store, by a seeded player who
/// finds something, asks for a hint or opens a panel every few seconds: the autosave keeps to its rhythm
/// to the end, and away from its saves a frame costs what the same frame costs without a save store,
/// at the end of the game as at its start.
/// </summary>
[Collection(ShellCollection.Name)]
public class LongGameTests
{
    const int Fps = 60, Minutes = 60;

    readonly ITestOutputHelper output;

    public LongGameTests(ITestOutputHelper output) => this.output = output;

    sealed record Minute(int Saves, int Actions, long QuietBytes, int QuietFrames);

    static int Saves(SaveRig rig) => rig.Scene.FindScript<Autosave>()?.Saves ?? 0;

    static List<Minute> Play(SaveRig rig, int seed)
    {
        var random = new Random(seed);
        var play = rig.Play;
        var buttons = (IPlayButtons)play;
        var minutes = new List<Minute>();
        int next = 1, actionIn = random.Next(60, 300);
        for (int m = 0; m < Minutes - 1; m++)
        {
            int saves = Saves(rig), actions = 0, quietFrames = 0;
            long quietBytes = 0;
            for (int f = 0; f < Fps * 60; f++)
            {
                if (--actionIn <= 0)
                {
                    actionIn = random.Next(60, 300);
                    actions++;
                    switch (random.Next(5))
                    {
                        case 0 when next < play.Board.Length:
                            play.Board.Reveal(next);
                            play.Play.Write("<b>Découverte " + next + "</b>\nUn indice de plus pour la table.\n\nPrenez la carte n° " + next++);
                            break;
                        case 1: buttons.HowWin(); break;
                        case 2: buttons.BtnIndiceMenu(random.Next(2) == 0); break;
                        case 3: buttons.BtnPanneauAffichage(random.Next(2) == 0); break;
                        default: rig.Notebook.BtnCarnet(random.Next(2) == 0); break;
                    }
                }
                int before = Saves(rig);
                long bytes = GC.GetAllocatedBytesForCurrentThread();
                rig.Frames(1);
                // what a frame costs away from the saves and from what the player did
                if (Saves(rig) == before && actionIn < 299)
                {
                    quietBytes += GC.GetAllocatedBytesForCurrentThread() - bytes;
                    quietFrames++;
                }
            }
            minutes.Add(new Minute(Saves(rig) - saves, actions, quietBytes, quietFrames));
        }
        return minutes;
    }

    [Fact]
    public void A_sixty_minute_game_saves_to_its_rhythm_to_the_end_and_its_frames_cost_what_they_cost_without_saves()
    {
        List<Minute> without;
        using (var bare = new SaveRig())
        {
            bare.LaunchWithoutSaves(SceneCatalog.SceneEnquete1NoAR);
            without = Play(bare, 2026);
        }
        using var rig = new SaveRig();
        rig.Launch(SceneCatalog.SceneEnquete1NoAR);
        var minutes = Play(rig, 2026);
        Assert.False(rig.Play.Play.GameOver);

        output.WriteLine($"saves a minute: {string.Join(' ', minutes.Select(x => x.Saves))}");
        output.WriteLine($"bytes a quiet frame with saves: {string.Join(' ', minutes.Select(x => x.QuietBytes / x.QuietFrames))}");
        output.WriteLine($"bytes a quiet frame without:    {string.Join(' ', without.Select(x => x.QuietBytes / x.QuietFrames))}");
        for (int m = 0; m < minutes.Count; m++)
        {
            var minute = minutes[m];
            // at least every 5 s, and a change saved half a second after it: never more than one save a change beyond the beat
            Assert.InRange(minute.Saves, (int)(60 / Autosave.Every) - 1, (int)(60 / Autosave.Every) + minute.Actions + 1);
            // away from its saves, the store costs a frame nothing, in the first minute as in the last
            double with = minute.QuietBytes / (double)minute.QuietFrames, bare = without[m].QuietBytes / (double)without[m].QuietFrames;
            Assert.True(with <= bare * 1.01 + 8, $"minute {m + 1}: a quiet frame allocates {with:0} bytes with the save store against {bare:0} without");
        }
        // and what was played is what is saved
        Assert.Equal(rig.Play.Play.progressionHelp, rig.Store.Read("SceneEnquete1NoAR")!.CardsFound);
    }

    [Fact]
    public void A_steady_stretch_with_the_save_store_allocates_what_it_allocates_without()
    {
        long Stretch(bool saves)
        {
            using var rig = new SaveRig();
            if (saves) rig.Launch(SceneCatalog.SceneEnquete1NoAR);
            else
            {
                Enquete.Game.Shell.ScriptScene.NoRepeatPresentation = false;
                rig.LaunchWithoutSaves(SceneCatalog.SceneEnquete1NoAR);
            }
            rig.Play.Board.Reveal(3);
            rig.Frames(Fps * 2);
            if (saves) rig.Autosave.Save();
            long bytes = GC.GetAllocatedBytesForCurrentThread();
            // under the 5 s beat: nothing changes, nothing is saved
            rig.Frames(Fps * 4);
            return GC.GetAllocatedBytesForCurrentThread() - bytes;
        }
        long without = Stretch(saves: false), with = Stretch(saves: true);
        output.WriteLine($"4 s of steady play: {with} bytes with the save store, {without} without");
        Assert.True(with <= without, $"{with} bytes with the save store against {without} without");
    }
}
