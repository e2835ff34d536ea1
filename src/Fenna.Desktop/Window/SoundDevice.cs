using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Fenna.Desktop;

/// <summary>Plays a mixer on the default sound device, which pulls from it on a thread of its own.</summary>
public sealed unsafe class SoundDevice : IDisposable
{
    private const int Channels = 2;
    private const int ChunkFrames = 256;

    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> mixerHandle;

    /// <summary>Without a device it says so once and stays silent.</summary>
    public SoundDevice(Mixer mixer)
    {
        mixerHandle = new GCHandle<Mixer>(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = Mixer.SampleRate };
        var state = GCHandle<Mixer>.ToIntPtr(mixerHandle);
        QuietenAlsa();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, state);
        if (stream is null)
            Console.Error.WriteLine("There is no sound device: playing in silence.");
        SetPaused(false);
    }

    public void SetPaused(bool isPaused)
    {
        if (stream is null)
            return;

        if (isPaused)
            SDL_PauseAudioStreamDevice(stream);
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixerHandle.Dispose();
    }

    /// <summary>
    /// Without a sound card ALSA writes a page of its own complaints before the device fails to open; the line
    /// above says all the player needs. SDL opens the same library, so the handler holds for it too.
    /// </summary>
    private static void QuietenAlsa()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            || !NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            return;
        var setErrorHandler = (delegate* unmanaged[Cdecl]<
            delegate* unmanaged[Cdecl]<IntPtr, int, IntPtr, int, IntPtr, void>, int>)setHandler;
        setErrorHandler(&IgnoreAlsa);
    }

    // ALSA's handler also takes the format's arguments, which a callee may leave unread.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreAlsa(IntPtr file, int line, IntPtr function, int error, IntPtr format)
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(IntPtr state, SDL_AudioStream* stream, int bytesWanted, int totalBytes)
    {
        const int samples = ChunkFrames * Channels;
        var mixer = GCHandle<Mixer>.FromIntPtr(state).Target;
        var chunk = stackalloc float[samples];
        for (var bytes = 0; bytes < bytesWanted; bytes += samples * sizeof(float))
        {
            mixer.Mix(new Span<float>(chunk, samples));
            SDL_PutAudioStreamData(stream, (IntPtr)chunk, samples * sizeof(float));
        }
    }
}
