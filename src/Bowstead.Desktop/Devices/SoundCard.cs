using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Bowstead.Desktop.Devices;

/// <summary>Plays the engine's sounds. It opens in the background, and where there is no card it stays silent.</summary>
internal sealed unsafe class SoundCard : ISoundOutput, IDisposable
{
    private const int Channels = 2;
    private const int BitsPerSample = 32;

    // The device calls back without saying for whom, and a process has only the one.
    private static readonly SoundMixer Mixer = new();

    private readonly Task<AudioStream?> opening = Task.Run(Open);

    public bool IsPaused
    {
        set
        {
            if (Stream is not { } stream) return;
            if (value) Raylib.PauseAudioStream(stream);
            else Raylib.ResumeAudioStream(stream);
        }
    }

    private AudioStream? Stream => opening.IsCompleted ? opening.Result : null;

    public void Update(ReadOnlySpan<Voice> voices)
    {
        if (Stream is not null) Mixer.Update(voices);
    }

    public void Dispose()
    {
        if (opening.Result is not { } stream) return;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    private static AudioStream? Open()
    {
        HushLinuxSoundLibrary();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady()) return null;
        var stream = Raylib.LoadAudioStream(SoundClip.SampleRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        return stream;
    }

    /// <summary>It fills the terminal with complaints about every device that is not there.</summary>
    private static void HushLinuxSoundLibrary()
    {
        if (!NativeLibrary.TryLoad("libasound.so.2", out var library)) return;
        if (NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly]
    private static void Ignore() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* samples, uint frames) => Mixer.Fill(new Span<float>(samples, (int)frames * Channels));
}
