namespace Enquete.Game.Saving;

/// <summary>
/// The games in progress, one file a play scene in the user's data folder, which one program at a time
/// may use (a lock file beside the saves). A save is taken in the frame and turned into JSON and put on
/// the disk by the <see cref="SaveWriter"/>, so a save cut short never replaces a good one and the frame
/// never waits for the disk; every other use of the folder waits for the write in progress, so it sees
/// the latest save.
/// Only a regular
/// file within the size cap is read; a save that cannot be trusted is put aside under another name, never
/// deleted and never offered again, and said in one French line.
/// </summary>
public sealed class SaveStore : IDisposable
{
    public const int Version = SaveJson.Version;
    /// <summary>The data folder holds partie-SCENE.json (with .tmp while one is written, .refusee-STAMP once put aside) and this lock.</summary>
    public const string LockName = "parties.lock";
    const string Prefix = "partie-", Extension = ".json";

    readonly string folder;
    readonly object gate = new();
    readonly SaveWriter writer;
    string? problem;
    readonly Dictionary<string, Lazy<SaveShape>> shapes = new(StringComparer.Ordinal);
    FileStream? lockFile;
    Autosave? playing;

    public SaveStore(string folder)
    {
        this.folder = folder;
        writer = new SaveWriter(folder, () => Problem = SaveTexts.CannotWrite);
    }

    /// <summary>
    /// The store of that folder, locked for this program; null when another program holds it. A folder
    /// that cannot even be made is not refused here: its first save says so.
    /// </summary>
    public static SaveStore? Open(string folder)
    {
        var store = new SaveStore(folder);
        try
        {
            Directory.CreateDirectory(folder);
            // FileShare.None takes an exclusive lock the system drops when the program ends, however it ends
            store.lockFile = new FileStream(Path.Combine(folder, LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(Path.Combine(folder, LockName)))
        {
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // not writable: the game is played all the same and says so at its first save
        }
        return store;
    }

    public string Folder => folder;

    /// <summary>What the play script of that scene takes from a save, so that a save it would refuse is refused on reading.</summary>
    public void Know(string scene, Func<SaveShape> shape) => shapes[scene] = new Lazy<SaveShape>(shape);

    /// <summary>The scene to resume when it next loads, asked for by the menu.</summary>
    public string? ResumeNext { get; set; }

    /// <summary>What went wrong with the last save that was refused or could not be written, for the menu to say once.</summary>
    public string? Problem
    {
        get
        {
            lock (gate) return problem;
        }
        private set
        {
            lock (gate) problem = value;
        }
    }

    /// <summary>Whether the last save written failed (read every frame: no lock, no work).</summary>
    public bool Failing => writer.Failing;

    /// <summary>
    /// Whether the disk has taken the last save (until it has, a new one would only replace it unwritten, and
    /// its snapshot may not be taken again) and may take the next (<see cref="SaveWriter.Pace"/>).
    /// </summary>
    public bool Ready => writer.Idle && writer.Rested;

    public string PathOf(string scene) => Path.Combine(folder, Prefix + scene + Extension);

    public bool Exists(string scene)
    {
        Drain();
        return File.Exists(PathOf(scene));
    }

    public void TakeProblem(out string? taken)
    {
        lock (gate)
        {
            taken = problem;
            problem = null;
        }
    }

    /// <summary>
    /// Hands the save to the writing thread, which writes it to <see cref="SaveSnapshot.Path"/>; it must not
    /// change until <see cref="Ready"/>. Whether it could be written shows in <see cref="Failing"/> (and once
    /// in <see cref="Problem"/> as <see cref="SaveTexts.CannotWrite"/>).
    /// </summary>
    public void Write(SaveSnapshot save) => writer.Write(save);

    /// <summary>
    /// The game now being played, whose save held back while the disk was busy is made before the folder is
    /// looked at or let go; the one it replaces makes its own first.
    /// </summary>
    internal void Playing(Autosave game)
    {
        Drain();
        playing = game;
    }

    /// <summary>
    /// Waits until every save handed over has been written (or has failed), the one the game held back
    /// while the disk was busy included.
    /// </summary>
    public void Drain() => Drain(closing: false);

    void Drain(bool closing)
    {
        writer.Drain();
        if (playing?.HeldBack(closing) is not { } heldBack) return;
        writer.Write(heldBack);
        writer.Drain();
    }

    /// <summary>The save of that scene, checked whole, or null: none, or refused (then put aside and said).</summary>
    public SavedGame? Read(string scene)
    {
        Drain();
        var path = PathOf(scene);
        var info = new FileInfo(path);
        if (!info.Exists)
        {
            // a folder or a dangling link in the save's place is not a save
            if (Directory.Exists(path) || info.LinkTarget != null) PutAside(path, SaveTexts.Damaged);
            return null;
        }
        // the game writes regular files only: a link (to a device, to anything) is not read, nor is a file that is
        // empty as far as the system knows (a pipe, a device) or bigger than any save
        if (info.LinkTarget != null || info.Length == 0 || info.Length > SaveLimits.MaxBytes) return PutAside(path, SaveTexts.Damaged);
        byte[] bytes;
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            bytes = new byte[info.Length];
            int read = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
            // a file that grew or shrank while it was read is not the file that was checked
            if (read != bytes.Length || stream.ReadByte() != -1) return PutAside(path, SaveTexts.Damaged);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return PutAside(path, SaveTexts.Damaged);
        }
        var save = SaveReader.Read(bytes, scene, out var problem);
        if (save != null && shapes.TryGetValue(scene, out var shape)) problem = shape.Value.Check(save);
        return problem == null ? save : PutAside(path, problem);
    }

    /// <summary>What the menu shows of the save of that scene, or null when there is none that reads.</summary>
    public SaveSummary? Summary(string scene) => Read(scene)?.Summary;

    /// <summary>A save that does not fit the scene it was made in any more, put aside with its line.</summary>
    public void Refuse(string scene, string problem)
    {
        Drain();
        PutAside(PathOf(scene), problem);
    }

    /// <summary>A finished game, or one the players chose to replace, leaves no save behind (nor one still to be written).</summary>
    public void Delete(string scene)
    {
        writer.Cancel(PathOf(scene));
        Drain();
        TryDelete(PathOf(scene));
    }

    SavedGame? PutAside(string path, string why)
    {
        Problem = why;
        var aside = path + ".refusee-" + DateTime.UtcNow.ToString("yyyyMMdd-HHmmss-fff", System.Globalization.CultureInfo.InvariantCulture);
        try
        {
            if (Directory.Exists(path) && new FileInfo(path).LinkTarget == null) Directory.Move(path, aside);
            else File.Move(path, aside);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // left where it is: the game goes on without it
        }
        return null;
    }

    internal static void TryDelete(string path)
    {
        try
        {
            if (File.Exists(path)) File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }

    /// <summary>The last save is written before the folder is let go.</summary>
    public void Dispose()
    {
        // the game as the players left it, a change of its last half second included
        Drain(closing: true);
        writer.Dispose();
        lockFile?.Dispose();
        lockFile = null;
    }
}
