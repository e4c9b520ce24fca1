namespace Enquete.Game.Saving;

/// <summary>
/// The thread that puts saves on the disk, so that a frame never waits for it. Only the latest save
/// handed over is written: when saves come faster than the disk takes them, the ones in between are
/// dropped. Each is written whole to a temporary file, flushed, renamed over the old one, and the folder
/// flushed.
/// </summary>
sealed class SaveWriter : IDisposable
{
    readonly object gate = new();
    readonly string folder;
    readonly Action failedFirst;
    Thread? thread;
    (string Path, byte[] Bytes)? pending;
    bool stopping;
    // kept beside the pending save, so that a frame can ask without taking the lock
    volatile bool busy, queued, failing;

    /// <param name="failedFirst">Called on the writing thread when a save fails after one that did not.</param>
    public SaveWriter(string folder, Action failedFirst)
    {
        this.folder = folder;
        this.failedFirst = failedFirst;
    }

    /// <summary>Whether the last save written failed (read every frame: no lock, no work).</summary>
    public bool Failing => failing;

    /// <summary>Whether a save handed over now would be written at once (nothing is waiting, nothing is being written).</summary>
    public bool Idle => !busy && !queued;

    public void Write(string path, byte[] bytes)
    {
        lock (gate)
        {
            if (stopping) return;
            pending = (path, bytes);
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
            (string Path, byte[] Bytes) save;
            lock (gate)
            {
                while (pending == null && !stopping) Monitor.Wait(gate);
                if (pending == null) return;
                save = pending.Value;
                busy = true;
                pending = null;
                queued = false;
            }
            bool written = WriteFile(save.Path, save.Bytes);
            if (!written && !failing) failedFirst();
            lock (gate)
            {
                failing = !written;
                busy = false;
                Monitor.PulseAll(gate);
            }
        }
    }

    bool WriteFile(string path, byte[] bytes)
    {
        var temporary = path + ".tmp";
        try
        {
            Directory.CreateDirectory(folder);
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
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
