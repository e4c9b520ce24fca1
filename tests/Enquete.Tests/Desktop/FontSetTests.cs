using Enquete.Desktop.Typography;

namespace Enquete.Tests.Desktop;

public class FontSetTests
{
    [Theory]
    [InlineData("none", "font DejaVuSans.ttf not found beside the game nor in the system's font folders: text uses the built-in font")]
    [InlineData("regular", "font DejaVuSans-Bold.ttf not found beside the game nor in the system's font folders: another DejaVu cut stands in")]
    [InlineData("all", null)]
    public void Missing_font_files_are_told_in_one_line(string present, string? expected)
    {
        string? Find(string file) => present switch
        {
            "all" => "/fonts/" + file,
            "regular" when file is "DejaVuSans.ttf" or "DejaVuSerif.ttf" => "/fonts/" + file,
            _ => null,
        };
        var log = new StringWriter();
        using var fonts = new FontSet(log, Find);
        Assert.Equal(expected == null ? "" : expected + Environment.NewLine, log.ToString());
    }
}
