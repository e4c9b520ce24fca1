/*
 * Writes a settings file into a temporary folder, through Save or as raw text, and checks what
 * Settings.Load makes of it. A file that is missing, malformed or has a value of the wrong type
 * gives the defaults as a whole, while a well-formed one loses only the values out of range. The
 * last test goes through SettingsKeeper, which merges the saved values with the command line and
 * passes them on to a Display.
 */
using Enquete.Desktop.Launch;

namespace Enquete.Tests.Desktop;

public sealed class SettingsTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("enquete-settings-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void The_settings_come_back_as_they_were_saved()
    {
        var left = new Settings(TextScale: 1.35f, Fullscreen: true, Music: false, Width: 1600, Height: 900);
        left.Save(folder);
        Assert.Equal(left, Settings.Load(folder));
        // Save must leave no file with the .tmp ending beside the settings.
        Assert.False(File.Exists(Path.Combine(folder, Settings.FileName + ".tmp")));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("{ not json")]
    [InlineData("[1, 2]")]
    [InlineData("null")]
    [InlineData("""{ "Music": "yes", "Width": 1600, "Height": 900 }""")]
    [InlineData("""{ "Width": 1600.5, "Height": 900 }""")]
    [InlineData("""{ "Width": 1600, "Height": 900 } {""")]
    public void A_missing_or_unreadable_file_gives_the_defaults(string? content)
    {
        // Null stands for no file at all, unlike the empty string, which writes an empty one.
        if (content != null) File.WriteAllText(Path.Combine(folder, Settings.FileName), content);
        Assert.Equal(new Settings(), Settings.Load(folder));
    }

    /// <summary>
    /// Width and height fall back as a pair: in the second row a width of 20 also takes the valid
    /// height of 900 back to 720, while the text scale of 1.35 stays.
    /// </summary>
    [Theory]
    [InlineData("""{ "TextScale": 40, "Width": 1600, "Height": 900 }""", 1f, 1600, 900)]
    [InlineData("""{ "TextScale": 1.35, "Width": 20, "Height": 900 }""", 1.35f, 1280, 720)]
    [InlineData("""{ "Width": 99999999, "Height": -5, "Music": false }""", 1f, 1280, 720)]
    public void Values_out_of_range_fall_back_one_by_one(string json, float textScale, int width, int height)
    {
        File.WriteAllText(Path.Combine(folder, Settings.FileName), json);
        var read = Settings.Load(folder);
        Assert.Equal((textScale, width, height), (read.TextScale, read.Width, read.Height));
    }

    // a file edited by hand: a byte order mark, names it does not know, spaces anywhere
    [Theory]
    [InlineData("\uFEFF{ \"Width\": 1600, \"Height\": 900, \"Music\": false }")]
    [InlineData("""{ "Theme": { "Dark": [1, 2] }, "Width" : 1600 ,"Height":900, "Music": false, "Other": null }""")]
    public void What_a_hand_edited_file_says_is_read_and_the_rest_kept_as_default(string json)
    {
        // WriteAllText adds no byte order mark of its own, so the one in the first row comes from
        // the string.
        File.WriteAllText(Path.Combine(folder, Settings.FileName), json);
        Assert.Equal(new Settings(Width: 1600, Height: 900, Music: false), Settings.Load(folder));
    }

    [Fact]
    public void The_command_line_s_size_wins_over_the_saved_one_and_the_saved_one_over_the_default()
    {
        new Settings(Width: 1600, Height: 900, Fullscreen: true).Save(folder);
        var keeper = new SettingsKeeper(folder, TextWriter.Null);
        // The option gives only a size, so full screen still comes from the saved file.
        var given = keeper.Apply(CommandLine.Parse(["--size", "960x540"], out _)!);
        Assert.Equal((960, 540, true), (given.Width, given.Height, given.Fullscreen));
        var plain = keeper.Apply(CommandLine.Parse([], out _)!);
        Assert.Equal((1600, 900), (plain.Width, plain.Height));

        var display = new Enquete.Platform.Devices.Display();
        new Settings(TextScale: 1.35f, Music: false).Save(folder);
        // A new keeper, since the one above was made while the file held the earlier settings.
        new SettingsKeeper(folder, TextWriter.Null).Apply(display);
        Assert.Equal((1.35f, false), (display.TextScale, display.Music));
    }
}
