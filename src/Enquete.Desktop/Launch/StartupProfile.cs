using System.Runtime;

namespace Enquete.Desktop.Launch;

/// <summary>
/// What the program compiled as it started, noted in the user's cache folder, so that the next
/// launch compiles it ahead of need on the other cores while the window opens (a sixth off the
/// launch of the build that compiles as it goes; nothing for one compiled ahead). A folder that
/// cannot be written only goes without.
/// </summary>
public static class StartupProfile
{
    const string File = "demarrage.jit";

    /// <summary>$XDG_CACHE_HOME/enquete, else ~/.cache/enquete on Linux; the local application data folder's Enquete/cache elsewhere.</summary>
    public static string Folder()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        // the standard asks for an absolute path; anything else is ignored
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathFullyQualified(xdg)) return Path.Combine(xdg, "enquete");
        if (OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD())
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache", "enquete");
        return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "Enquete", "cache");
    }

    public static void Start()
    {
        try
        {
            var folder = Folder();
            Directory.CreateDirectory(folder);
            ProfileOptimization.SetProfileRoot(folder);
            ProfileOptimization.StartProfile(File);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            // the launch is only slower
        }
    }
}
