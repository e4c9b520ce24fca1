using Enquete.Game.Saving;

namespace Enquete.Tests.Saving;

/// <summary>
/// A save store as the launcher gives one (a locked folder), for rigs that build the game as it ships:
/// each store a fresh folder under one root of this test run, which goes when the run ends.
/// </summary>
public static class ShippedSaves
{
    static readonly Lazy<string> Root = new(() =>
    {
        var root = Directory.CreateTempSubdirectory("enquete-test-saves-").FullName;
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            try
            {
                Directory.Delete(root, recursive: true);
            }
            catch (IOException)
            {
            }
        };
        return root;
    });

    public static SaveStore New() =>
        SaveStore.Open(Directory.CreateDirectory(Path.Combine(Root.Value, Guid.NewGuid().ToString("N"))).FullName)
        ?? throw new InvalidOperationException("a fresh save folder is locked");
}
