namespace Enquete.Game.Automation;

/// <summary>The file-system failures a session meets, each told in a few plain words.</summary>
internal static class Files
{
    public static bool IsFileFailure(Exception e) =>
        e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException;

    public static string Reason(Exception e) => e switch
    {
        FileNotFoundException or DirectoryNotFoundException => "there is no such file or folder",
        UnauthorizedAccessException => "permission denied",
        _ => e.Message,
    };

    /// <summary>Null when files can be written in <paramref name="folder"/> (made if missing); otherwise why not.</summary>
    public static string? FolderProblem(string folder)
    {
        try
        {
            if (File.Exists(folder)) return "it is a file";
            Directory.CreateDirectory(folder);
            var probe = Path.Combine(folder, $".enquete-{Guid.NewGuid():N}.tmp");
            File.WriteAllBytes(probe, []);
            File.Delete(probe);
            return null;
        }
        catch (Exception e) when (IsFileFailure(e))
        {
            return Reason(e);
        }
    }
}
