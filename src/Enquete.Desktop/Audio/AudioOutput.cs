using System.Runtime.InteropServices;
using Raylib_cs;

namespace Enquete.Desktop.Audio;

/// <summary>
/// The sound device: the synthesised music loop and the vibration click. Without a device the
/// game says so once and stays silent. The device is opened on a worker thread, and the loop
/// written on another once the device is open and a frame shown (so that neither slows the
/// launch down); it starts playing on the first frame after it is ready.
/// </summary>
public sealed unsafe class AudioOutput : IDisposable
{
    const int SampleRate = 22050;
    const float MusicVolume = 0.55f;
    // a third of a second of music in each half of the stream's buffer, longer than a frame at rest
    const int RestBufferFrames = SampleRate / 3;

    // the device is opened on a worker thread while the first frame is drawn (a sound server takes
    // 10–25 ms to answer, which the menu need not wait for); true once it is open and plays
    readonly Task<bool> opening;
    Task<(IntPtr Data, int Length)>? rendering;
    Sound click;
    Music music;
    byte* musicData;
    bool loaded, playing, started;

    public AudioOutput(TextWriter log) => opening = Task.Run(() => Open(log));

    bool Open(TextWriter log)
    {
        AlsaQuiet.Apply();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            log.WriteLine("no sound device: the game runs silent");
            return false;
        }
        var pcm = SoftClick.Render(SampleRate);
        fixed (short* p = pcm)
        {
            // SampleCount counts frames (mono here: one sample each)
            var wave = new Wave { SampleCount = (uint)pcm.Length, SampleRate = SampleRate, SampleSize = 16, Channels = 1, Data = p };
            click = Raylib.LoadSoundFromWave(wave);
        }
        Raylib.SetSoundVolume(click, 0.6f);
        return true;
    }

    // false while the device is being opened, and for good without one
    bool Ready => opening.IsCompletedSuccessfully && opening.Result;

    /// <summary>Keeps the music stream fed, and starts or pauses it (once the loop is written).</summary>
    public void Update(bool musicOn)
    {
        if (!Ready) return;
        rendering ??= Task.Run(Render);
        if (!Loaded()) return;
        if (musicOn != playing)
        {
            playing = musicOn;
            if (!playing) Raylib.PauseMusicStream(music);
            else if (started) Raylib.ResumeMusicStream(music);
            else
            {
                started = true;
                Raylib.PlayMusicStream(music);
            }
        }
        if (playing) Raylib.UpdateMusicStream(music);
    }

    bool Loaded()
    {
        if (loaded) return true;
        if (!rendering!.IsCompleted) return false;
        // the stream decodes from this memory while it plays, so it lives as long as the music
        var (data, length) = rendering.Result;
        musicData = (byte*)data;
        // a program at rest draws a few frames a second: the stream holds enough between two of them
        Raylib.SetAudioStreamBufferSizeDefault(RestBufferFrames);
        fixed (byte* type = ".wav\0"u8) music = Raylib.LoadMusicStreamFromMemory((sbyte*)type, musicData, length);
        music.Looping = true;
        Raylib.SetMusicVolume(music, MusicVolume);
        loaded = true;
        return true;
    }

    static (IntPtr, int) Render()
    {
        var pcm = NoirLoop.Render(SampleRate);
        int length = WavFile.Size(pcm);
        var data = (byte*)NativeMemory.Alloc((nuint)length);
        WavFile.Write(pcm, SampleRate, new Span<byte>(data, length));
        return ((IntPtr)data, length);
    }

    public void Click()
    {
        if (Ready) Raylib.PlaySound(click);
    }

    public void Dispose()
    {
        // a device still being opened is waited for, so that it is closed
        if (!opening.GetAwaiter().GetResult()) return;
        if (loaded)
        {
            Raylib.UnloadMusicStream(music);
            NativeMemory.Free(musicData);
        }
        else if (rendering is { IsCompletedSuccessfully: true }) NativeMemory.Free((void*)rendering.Result.Data);
        Raylib.UnloadSound(click);
        Raylib.CloseAudioDevice();
    }
}
