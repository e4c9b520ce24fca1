using Enquete.Game.Saving;

namespace Enquete.Tests.Monkey;

/// <summary>
/// The save store a game of random play runs with, as the launcher gives one: a locked folder of its
/// own, deleted afterwards. Whatever random play saved must read back as a game the menu would offer.
/// </summary>
public sealed class MonkeySaves : IDisposable
{
    public MonkeySaves()
    {
        Folder = Directory.CreateTempSubdirectory("enquete-monkey-saves-").FullName;
        Store = SaveStore.Open(Folder) ?? throw new InvalidOperationException("the monkey's save folder is locked");
    }

    public string Folder { get; }
    public SaveStore Store { get; }

    /// <summary>Every save left in the folder reads back whole, and none was put aside.</summary>
    public void CheckReadable()
    {
        foreach (var file in Directory.GetFiles(Folder, "partie-*.json"))
        {
            var scene = Path.GetFileNameWithoutExtension(file)["partie-".Length..];
            if (Store.Read(scene) == null) throw new InvariantBroken($"the save of {scene} does not read back: {Store.Problem}");
        }
        var aside = Directory.GetFiles(Folder, "*.refusee-*");
        if (aside.Length > 0) throw new InvariantBroken($"a save the game wrote was refused: {Path.GetFileName(aside[0])}");
    }

    public void Dispose()
    {
        Store.Dispose();
        Directory.Delete(Folder, recursive: true);
    }
}
