using System.Runtime.InteropServices;
using Raylib_cs;

namespace Enquete.Desktop.Audio;

/// <summary>
/// The sound device: the synthesised music loop and the vibration click. Without a device the
/// game says so once and stays silent.
/// </summary>
public sealed unsafe class AudioOutput : IDisposable
{
    const int SampleRate = 22050;
    const float MusicVolume = 0.55f;

    readonly bool ready;
    readonly Music music;
    readonly Sound click;
    readonly byte* musicData;
    bool playing, started;

    public AudioOutput(TextWriter log)
    {
        Raylib.InitAudioDevice();
        ready = Raylib.IsAudioDeviceReady();
        if (!ready)
        {
            log.WriteLine("no sound device: the game runs silent");
            return;
        }
        // the stream decodes from this memory while it plays, so it lives as long as the music
        var wav = WavFile.Encode(NoirLoop.Render(SampleRate), SampleRate);
        musicData = (byte*)NativeMemory.Alloc((nuint)wav.Length);
        wav.CopyTo(new Span<byte>(musicData, wav.Length));
        fixed (byte* type = ".wav\0"u8) music = Raylib.LoadMusicStreamFromMemory((sbyte*)type, musicData, wav.Length);
        music.Looping = true;
        Raylib.SetMusicVolume(music, MusicVolume);

        var pcm = SoftClick.Render(SampleRate);
        fixed (short* p = pcm)
        {
            // SampleCount counts frames (mono here: one sample each)
            var wave = new Wave { SampleCount = (uint)pcm.Length, SampleRate = SampleRate, SampleSize = 16, Channels = 1, Data = p };
            click = Raylib.LoadSoundFromWave(wave);
        }
        Raylib.SetSoundVolume(click, 0.6f);
    }

    /// <summary>Keeps the music stream fed, and starts or pauses it.</summary>
    public void Update(bool musicOn)
    {
        if (!ready) return;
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

    public void Click()
    {
        if (ready) Raylib.PlaySound(click);
    }

    public void Dispose()
    {
        if (!ready) return;
        Raylib.UnloadMusicStream(music);
        Raylib.UnloadSound(click);
        NativeMemory.Free(musicData);
        Raylib.CloseAudioDevice();
    }
}
