namespace Enquete.Desktop.Launch;

/// <summary>Where the game keeps the games in progress of this user.</summary>
public static class DataFolder
{
    /// <summary>$XDG_DATA_HOME/enquete, else ~/.local/share/enquete on Linux; the local application data folder elsewhere.</summary>
    public static string Default()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        // the standard asks for an absolute path; anything else is ignored
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathFullyQualified(xdg)) return Path.Combine(xdg, "enquete");
        if (OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD())
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share", "enquete");
        return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "Enquete");
    }
}
