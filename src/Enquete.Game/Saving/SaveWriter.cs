namespace Enquete.Game.Saving;

/// <summary>
/// The thread that turns saves into JSON and puts them on the disk, so that a frame does no more than take
/// the game's state. Only the latest save handed over is written: when saves come faster than the disk
/// takes them, the ones in between are dropped. Each is written whole to a temporary file, flushed,
/// renamed over the old one, and the folder flushed. The text and the buffer it is written into are
/// kept from one save to the next: a save allocates nothing but the file's handle. The disk takes at most
/// a save every <see cref="Pace"/> of the machine's own clock: a game played for people saves far less
/// often than that, and a headless session that plays an hour in a second does not wear the disk with
/// hundreds of saves, only the latest state every so often.
/// </summary>
sealed class SaveWriter : IDisposable
{
    /// <summary>The least time between two saves the game hands over by itself (a save asked for outright is written at once).</summary>
    public static readonly TimeSpan Pace = TimeSpan.FromSeconds(0.25);

    readonly object gate = new();
    readonly string folder;
    readonly Action failedFirst;
    readonly JsonBuffer json = new();
    Thread? thread;
    SaveSnapshot? pending;
    string? lastPath, lastTemporary;
    bool stopping;
    // kept beside the pending save, so that a frame can ask without taking the lock
    volatile bool busy, queued, failing, resting;

    /// <param name="failedFirst">Called on the writing thread when a save fails after one that did not.</param>
    public SaveWriter(string folder, Action failedFirst)
    {
        this.folder = folder;
        this.failedFirst = failedFirst;
    }

    /// <summary>Whether the last save written failed (read every frame: no lock, no work).</summary>
    public bool Failing => failing;

    /// <summary>
    /// Whether a save handed over now would be written at once (nothing is waiting, nothing is being
    /// written), and so whether the last snapshot handed over is free to be taken again. The thread marks
    /// itself busy before it takes the save off the queue: read in the other order, a save just taken would
    /// look like none.
    /// </summary>
    public bool Idle => !queued && !busy;

    /// <summary>Whether <see cref="Pace"/> has gone by since the last save was written (no clock is read for it).</summary>
    public bool Rested => !resting;

    /// <summary>Hands the snapshot over; it must not change until <see cref="Idle"/> says the disk has taken it.</summary>
    public void Write(SaveSnapshot save)
    {
        lock (gate)
        {
            if (stopping) return;
            pending = save;
            queued = true;
            if (thread == null)
            {
                thread = new Thread(Loop) { IsBackground = true, Name = "Sauvegarde" };
                thread.Start();
            }
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>A save of that file not yet begun is dropped.</summary>
    public void Cancel(string path)
    {
        lock (gate)
            if (pending?.Path == path)
            {
                pending = null;
                queued = false;
            }
    }

    /// <summary>Waits until every save handed over has been written (or has failed).</summary>
    public void Drain()
    {
        lock (gate)
            while (pending != null || busy) Monitor.Wait(gate);
    }

    void Loop()
    {
        while (true)
        {
            SaveSnapshot save;
            lock (gate)
            {
                while (pending == null && !stopping) Monitor.Wait(gate);
                if (pending == null) return;
                save = pending;
                busy = true;
                pending = null;
                queued = false;
            }
            bool written = Serialize(save) && WriteFile(save.Path, json.Written);
            if (!written && !failing) failedFirst();
            lock (gate)
            {
                failing = !written;
                // marked before the save is done with, so that the game never sees a moment between the two
                resting = true;
                busy = false;
                Monitor.PulseAll(gate);
                // a save handed over meanwhile (asked for outright, or to be written before the folder is let go) ends the rest
                if (pending == null && !stopping) Monitor.Wait(gate, Pace);
                resting = false;
            }
        }
    }

    bool Serialize(SaveSnapshot save)
    {
        try
        {
            SaveJson.Write(save, json);
            return true;
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException)
        {
            // a text of half a character, a number that is not finite: a save that failed, said and tried again, never a crash
            return false;
        }
    }

    bool WriteFile(string path, ReadOnlySpan<byte> bytes)
    {
        if (!ReferenceEquals(path, lastPath))
        {
            lastPath = path;
            lastTemporary = path + ".tmp";
        }
        var temporary = lastTemporary!;
        try
        {
            try
            {
                WriteFlushed(temporary, bytes);
            }
            catch (DirectoryNotFoundException)
            {
                // the folder went away, or was never made: it is made again
                Directory.CreateDirectory(folder);
                WriteFlushed(temporary, bytes);
            }
            File.Move(temporary, path, overwrite: true);
            FolderFlush.Flush(folder);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            SaveStore.TryDelete(temporary);
            return false;
        }
    }

    static void WriteFlushed(string path, ReadOnlySpan<byte> bytes)
    {
        using var file = File.OpenHandle(path, FileMode.Create, FileAccess.Write, FileShare.None);
        RandomAccess.Write(file, bytes, 0);
        RandomAccess.FlushToDisk(file);
    }

    /// <summary>The last save is written before the thread ends.</summary>
    public void Dispose()
    {
        Drain();
        lock (gate)
        {
            stopping = true;
            Monitor.PulseAll(gate);
        }
        thread?.Join();
    }
}
