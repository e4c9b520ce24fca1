/*
 * Checks what becomes of saves that are damaged, out of date, cut short or impossible to write.
 * GoodSave plays a little and writes a real save, Break spoils it in one named way, and a resumed
 * launch must then refuse it. The other tests work on SaveStore and the autosave directly:
 * truncated files, a leftover temporary file, a folder that cannot be made, the lock on a data
 * folder and the round trip of texts. SaveRig supplies the game, the store and the folder to them
 * all.
 */
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json.Nodes;
using Enquete.Game.Play;
using Enquete.Game.Saving;
using Enquete.Game.Scenes;
using Enquete.Tests.Shell;

namespace Enquete.Tests.Saving;

/// <summary>
/// A save that cannot be trusted is refused in one line on the play screen, put aside and never offered
/// again; nothing of it is applied, the game starts afresh, and the other saves stay as they were.
/// </summary>
[Collection(ShellCollection.Name)]
public class BrokenSaveTests
{
    const string Scene = "SceneEnquete1NoAR";

    /// <summary>A good save of the no-camera investigation, a few cards in.</summary>
    static byte[] GoodSave(SaveRig rig)
    {
        rig.Launch(SceneCatalog.SceneEnquete1NoAR);
        // Card 28 face up and the 30 that HowWin adds to Malus mark this save, so a test can tell
        // whether any of it was applied.
        rig.Play.Board.Reveal(28);
        ((IPlayButtons)rig.Play).HowWin();
        rig.Frames(2);
        rig.Autosave.Save();
        return File.ReadAllBytes(rig.Store.PathOf(Scene));
    }

    /// <summary>Each way a save can be broken or hostile, with the line it must give.</summary>
    public static TheoryData<string, string> Breakages => new()
    {
        { "empty", SaveTexts.Damaged },
        { "garbage", SaveTexts.Damaged },
        { "not UTF-8 inside a text", SaveTexts.Damaged },
        { "not an object", SaveTexts.Damaged },
        { "a newer version", SaveTexts.OtherVersion },
        { "the first version, a copy of the screen", SaveTexts.OtherVersion },
        { "a version that is not a number", SaveTexts.OtherVersion },
        { "another scene", SaveTexts.Damaged },
        { "a folder", SaveTexts.Damaged },
        { "a duplicated key", SaveTexts.Damaged },
        { "a duplicated field", SaveTexts.Damaged },
        { "an unknown key", SaveTexts.Damaged },
        { "a key missing", SaveTexts.Damaged },
        { "an unknown key on an object", SaveTexts.Damaged },
        { "a progression of 1e39", SaveTexts.Damaged },
        { "999 cards found", SaveTexts.Damaged },
        { "cards found beyond the board", SaveTexts.Damaged },
        { "35 million minutes left", SaveTexts.Damaged },
        { "a negative time left", SaveTexts.Damaged },
        { "a board of another size", SaveTexts.NoLongerMatches },
        { "a field of the wrong kind", SaveTexts.NoLongerMatches },
        { "a count that is not whole", SaveTexts.NoLongerMatches },
        { "flags of another length", SaveTexts.NoLongerMatches },
        { "a tint beyond a byte", SaveTexts.Damaged },
        { "a fill beyond full", SaveTexts.Damaged },
        { "a rotation that is not one", SaveTexts.Damaged },
        { "a placement far away", SaveTexts.Damaged },
        { "a notebook entry that is not one", SaveTexts.Damaged },
        { "a text of a number", SaveTexts.Damaged },
        { "half a character in a text", SaveTexts.Damaged },
        { "deeply nested", SaveTexts.Damaged },
        { "bigger than any save", SaveTexts.Damaged },
        { "a link to /dev/zero", SaveTexts.Damaged },
        { "a link to a good save", SaveTexts.Damaged },
        { "a dangling link", SaveTexts.Damaged },
        { "a pipe", SaveTexts.Damaged },
    };

    /// <summary>
    /// This comes from the C library, so these tests need a Unix system. It returns 0 on success.
    /// </summary>
    [DllImport("libc", SetLastError = true)]
    static extern int mkfifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);

    /// <summary>
    /// Replaces the good save with a broken one. The names must match the keys of Breakages, and an
    /// unknown one throws, so a new row there needs a case here.
    /// </summary>
    static void Break(SaveRig rig, string how, byte[] good)
    {
        var path = rig.Store.PathOf(Scene);
        var text = Encoding.UTF8.GetString(good);
        // Parses the good text afresh, changes it and writes it back as valid JSON, leaving the
        // change as the only thing wrong. Duplicate keys and odd number spellings cannot be made
        // this way, so those cases edit the text itself.
        void Edit(Action<JsonObject> change)
        {
            var save = JsonNode.Parse(text)!.AsObject();
            change(save);
            File.WriteAllText(path, save.ToJsonString());
        }
        JsonObject Fields(JsonObject save) => save["fields"]!.AsObject();
        // Needs a good save with at least one recorded object, as First throws on an empty list.
        JsonObject FirstObject(JsonObject save) => save["objects"]!.AsObject().First().Value!.AsObject();
        switch (how)
        {
            case "empty": File.WriteAllBytes(path, []); break;
            case "garbage": File.WriteAllBytes(path, [0xff, 0xfe, 0x00, 0x7b, 0x41]); break;
            // The JSON around it is well formed; only the two bytes inside the string break UTF-8,
            // since 0xc3 must be followed by a continuation byte and 0x28 is not one.
            case "not UTF-8 inside a text": File.WriteAllBytes(path, [.. "{\"version\":2,\"scene\":\""u8, 0xc3, 0x28, .. "\"}"u8]); break;
            case "not an object": File.WriteAllText(path, "[1, 2, 3]"); break;
            case "a newer version": Edit(s => s["version"] = 3); break;
            case "the first version, a copy of the screen":
                File.WriteAllText(path, "{\"version\":1,\"scene\":\"SceneEnquete1NoAR\",\"objects\":[{\"p\":\"Canvas\",\"a\":true}]}"); break;
            // The digit is right but its kind is not: a string counts as another version, not as
            // damage.
            case "a version that is not a number": Edit(s => s["version"] = "2"); break;
            case "another scene": Edit(s => s["scene"] = "SceneTutorialNoAR"); break;
            // The file has to go first, because a directory cannot be created where a file stands.
            case "a folder": File.Delete(path); Directory.CreateDirectory(path); break;
            // Cutting the first character drops the opening brace, which the new prefix supplies
            // again.
            case "a duplicated key": File.WriteAllText(path, "{\"version\":2,\"version\":2," + text[1..]); break;
            case "a duplicated field": File.WriteAllText(path, text.Replace("\"fields\":{", "\"fields\":{\"Malus\":0,")); break;
            case "an unknown key": Edit(s => s["triche"] = true); break;
            case "a key missing": Edit(s => s.Remove("notebook")); break;
            case "an unknown key on an object": Edit(s => FirstObject(s)["couleur"] = "rouge"); break;
            // 1e39 is valid JSON but above the largest float, about 3.4e38. The second Replace
            // removes the save's own Progression of 0, so that the number is at fault and not a
            // duplicated key.
            case "a progression of 1e39": File.WriteAllText(path, text.Replace("\"fields\":{", "\"fields\":{\"Progression\":1e39,").Replace(",\"Progression\":0,", ",")); break;
            case "999 cards found": Edit(s => s["cardsFound"] = 999); break;
            case "cards found beyond the board": Edit(s => Fields(s)["progressionHelp"] = 57); break;
            // This is the largest int, so it parses without trouble and only a limit on the time
            // can refuse it. Divided by 60 it is about 35.8 million minutes.
            case "35 million minutes left": Edit(s => s["secondsLeft"] = 2147483647); break;
            case "a negative time left": Edit(s => s["secondsLeft"] = -5); break;
            // The save is well formed but describes a board unlike the game's, which calls for
            // NoLongerMatches instead of Damaged.
            case "a board of another size": Edit(s => s["cards"] = 40); break;
            case "a field of the wrong kind": Edit(s => Fields(s)["Malus"] = "beaucoup"); break;
            case "a count that is not whole": Edit(s => Fields(s)["Malus"] = 30.5); break;
            case "flags of another length": Edit(s => Fields(s)["NoRepeatHelp"] = new JsonArray(true, false)); break;
            case "a tint beyond a byte": Edit(s => s["objects"]!.AsObject().Add("X", new JsonObject { ["tint"] = new JsonArray(300, 0, 0, 255) })); break;
            case "a fill beyond full": Edit(s => s["objects"]!.AsObject().Add("X", new JsonObject { ["fill"] = 2 })); break;
            // A rotation has length 1, and this quaternion has length 0.2.
            case "a rotation that is not one": Edit(s => s["objects"]!.AsObject().Add("X", new JsonObject { ["rotation"] = new JsonArray(0, 0, 0, 0.2) })); break;
            // 1e30 still fits in a float, so a check for infinity would let it pass; it takes a
            // limit on distance.
            case "a placement far away": Edit(s => s["objects"]!.AsObject().Add("X", new JsonObject { ["position"] = new JsonArray(0, 1e30, 0) })); break;
            case "a notebook entry that is not one": Edit(s => s["notebook"]!.AsArray().Add(42)); break;
            case "a text of a number": Edit(s => FirstObject(s)["text"] = 12); break;
            case "half a character in a text": File.WriteAllText(path, text.Replace("\"notebook\":[", "\"notebook\":[{\"time\":\"\\ud800\",\"text\":\"x\"},")); break;
            case "deeply nested": File.WriteAllText(path, "{\"version\":2,\"fields\":" + new string('[', 5000) + new string(']', 5000) + "}"); break;
            case "bigger than any save":
                // The padding alone is MaxBytes long, so the file is over the limit while its JSON
                // stays well formed.
                File.WriteAllText(path, text.Replace("\"notebook\":[", "\"notebook\":[{\"time\":\"x\",\"text\":\"" + new string('a', (int)SaveLimits.MaxBytes) + "\"},"));
                break;
            // Reading this target has no end, so a store that followed the link and read to the
            // end would hang.
            case "a link to /dev/zero": File.Delete(path); File.CreateSymbolicLink(path, "/dev/zero"); break;
            // The target would read perfectly well, so it is the link itself that must be refused.
            case "a link to a good save":
                var elsewhere = Path.Combine(rig.Folder, "ailleurs.json");
                File.Move(path, elsewhere);
                File.CreateSymbolicLink(path, elsewhere);
                break;
            case "a dangling link": File.Delete(path); File.CreateSymbolicLink(path, Path.Combine(rig.Folder, "nulle-part")); break;
            // Opening a pipe to read normally waits for a writer, so the store must notice what it
            // is before that or the test hangs. 600 is octal: read and write for the owner.
            case "a pipe":
                File.Delete(path);
                Assert.Equal(0, mkfifo(path, Convert.ToUInt32("600", 8)));
                break;
            default: throw new ArgumentException(how);
        }
    }

    [Theory]
    [MemberData(nameof(Breakages))]
    public void A_broken_save_is_refused_in_one_line_put_aside_and_the_game_starts_afresh(string how, string line)
    {
        using var rig = new SaveRig();
        var good = GoodSave(rig);
        // a save of the other scenario must not suffer from it
        rig.Launch(SceneCatalog.SceneTutorialNoAR);
        rig.Autosave.Save();
        var other = File.ReadAllBytes(rig.Store.PathOf("SceneTutorialNoAR"));
        Break(rig, how, good);

        // the menu does not offer it: a save that would be refused is refused there already
        var copy = rig.Store.PathOf(Scene) + ".copie";
        // Only an ordinary file with content is copied. File.Exists is false for the folder,
        // LinkTarget rules out links, and the length rules out the empty file and the pipe, whose
        // copying would block.
        if (File.Exists(rig.Store.PathOf(Scene)) && new FileInfo(rig.Store.PathOf(Scene)).LinkTarget == null
            && new FileInfo(rig.Store.PathOf(Scene)).Length > 0)
            File.Copy(rig.Store.PathOf(Scene), copy);
        rig.Launch(SceneCatalog.SceneEnquete1NoAR, resume: true);

        // The good save had 30 in Malus and card 28 face up, so 0 here and the "?" below show that
        // the resumed game took neither.
        Assert.Equal(0, rig.Play.Play.progressionHelp);
        Assert.Equal(0, rig.Play.Play.Malus);
        Assert.Equal("?", rig.Play.Board.LabelOf(28));
        // a fresh game: the notebook holds the case file alone
        Assert.Contains("DOSSIER DE L’AFFAIRE", Assert.Single(rig.Notebook.Entries).Text);
        Assert.Equal(line, rig.SaveLine);
        Assert.DoesNotContain('\n', line);
        Assert.False(Path.Exists(rig.Store.PathOf(Scene)));
        // The refused file is kept under a new name, and exactly one such entry must exist.
        Assert.Single(Directory.GetFileSystemEntries(rig.Folder, "partie-" + Scene + ".json.refusee-*"));
        Assert.Null(rig.Store.Summary(Scene));
        Assert.Equal(other, File.ReadAllBytes(rig.Store.PathOf("SceneTutorialNoAR")));

        if (File.Exists(copy))
        {
            // The launch has already moved the broken save away, so the copy is put back to ask
            // Summary about a broken file that is really there.
            File.Move(copy, rig.Store.PathOf(Scene));
            Assert.Null(rig.Store.Summary(Scene));
            // Asking for the summary may or may not move the file away; either way a second call
            // must not offer it.
            Assert.False(Path.Exists(rig.Store.PathOf(Scene)) && rig.Store.Summary(Scene) != null);
        }

        // the line goes after a while; the game saves afresh over nothing
        rig.Frames(600);
        Assert.Null(rig.SaveLine);
        Assert.Equal(0, rig.Play.Play.Malus);
    }

    [Fact]
    public void A_save_cut_short_anywhere_is_refused_without_a_crash()
    {
        using var rig = new SaveRig();
        var good = GoodSave(rig);
        // Starts with an empty file and stops short of the full length, since the complete save is
        // good. The file is written anew on each turn, whatever the last refusal did with it.
        for (int length = 0; length < good.Length; length += 7)
        {
            File.WriteAllBytes(rig.Store.PathOf(Scene), good[..length]);
            Assert.Null(rig.Store.Read(Scene));
            rig.Store.TakeProblem(out var problem);
            Assert.Equal(SaveTexts.Damaged, problem);
        }
    }

    [Fact]
    public void A_save_killed_halfway_leaves_the_previous_save_readable()
    {
        using var rig = new SaveRig();
        var good = GoodSave(rig);
        // what a kill in the middle of writing leaves: half a temporary file beside the good save
        File.WriteAllBytes(rig.Store.PathOf(Scene) + ".tmp", good[..(good.Length / 2)]);

        rig.Launch(SceneCatalog.SceneEnquete1NoAR, resume: true);
        Assert.Equal("28", rig.Play.Board.LabelOf(28));
        Assert.Null(rig.SaveLine);
        // A save over the leftover must succeed and leave no temporary file behind.
        rig.Autosave.Save();
        Assert.NotNull(rig.Store.Read(Scene));
        Assert.False(File.Exists(rig.Store.PathOf(Scene) + ".tmp"));
    }

    [Fact]
    public void A_save_that_fails_is_said_on_the_play_screen_at_once_and_tried_again_until_it_works()
    {
        // GetTempFileName creates the file, which is what blocks the folder planned beneath it.
        var blocker = Path.GetTempFileName();
        try
        {
            // a file where the folder should be: no one, not even an administrator, can make a folder under it
            var folder = Path.Combine(blocker, "enquete");
            using var rig = new SaveRig(folder);
            rig.Launch(SceneCatalog.SceneEnquete1NoAR);
            ((IPlayButtons)rig.Play).HowWin();
            rig.Frames(31);
            Assert.Equal(SaveTexts.Retrying, rig.SaveLine);
            // The line must outlast these frames, unlike a refusal's line, which goes after a
            // while. Malus still at 30 shows that the failed saves did not disturb the game.
            rig.Frames(400);
            Assert.Equal(SaveTexts.Retrying, rig.SaveLine);
            Assert.Equal(30, rig.Play.Play.Malus);

            // the folder can be written again: the next try saves, and the line goes
            File.Delete(blocker);
            // With the file gone the folder can be made, and a retry has to fall within these 61
            // frames.
            rig.Frames(61);
            Assert.Null(rig.SaveLine);
            Assert.Equal(30, (int)JsonNode.Parse(File.ReadAllText(rig.Store.PathOf(Scene)))!["fields"]!["Malus"]!);
            // the menu is told once that the game went on for a while without a save
            rig.Store.TakeProblem(out var problem);
            Assert.Equal(SaveTexts.CannotWrite, problem);
        }
        finally
        {
            // If the save went through, a folder now stands where the file was; if the test failed
            // earlier, it is still the file. The rig is disposed on leaving the try block, before
            // this runs.
            if (Directory.Exists(blocker)) Directory.Delete(blocker, recursive: true);
            else File.Delete(blocker);
        }
    }

    [Fact]
    public void One_program_at_a_time_on_a_data_folder()
    {
        using var rig = new SaveRig();
        // The rig already holds the folder, so a second Open returns null instead of throwing.
        // Disposing the store releases the folder, and the next Open succeeds.
        Assert.Null(SaveStore.Open(rig.Folder));
        rig.Store.Dispose();
        using var next = SaveStore.Open(rig.Folder);
        Assert.NotNull(next);
    }

    [Fact]
    public void Texts_of_every_kind_of_character_read_back_as_they_were_written()
    {
        using var rig = new SaveRig();
        rig.Launch(SceneCatalog.SceneEnquete1NoAR);
        const string text = "« Défaussez » 😀 \\u0041 \"guillemets\" \n\t \u00A0: 𝄞";
        rig.Notebook.Entries.Add(new NoteEntry("59:00", text));
        rig.Autosave.Save();
        var saved = rig.Store.Read(Scene)!;
        // The entry was added last, so it is read from the end, after whatever the game itself
        // wrote in the notebook.
        Assert.Equal(text, saved.Notebook[^1].Text);
    }
}
