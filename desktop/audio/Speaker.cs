/*
 * Opens an SDL audio stream whose callback, Feed, pulls blocks from the mixer when the stream runs
 * short. The callback is static, so it finds the mixer through a GCHandle passed as its user data.
 * If no stream opens, the mixer is marked as not heard and pausing does nothing.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tessella.Desktop;

/// <summary>The default audio device, fed by the mixer on the device's own thread. Without one the game plays in silence.</summary>
sealed unsafe class Speaker : IDisposable
{
    const int BlockSamples = 1024;

    readonly SDL_AudioStream* _stream;
    GCHandle _mixerHandle;

    public Speaker()
    {
        _mixerHandle = GCHandle.Alloc(Mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.Rate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, (nint)_mixerHandle);
        Mixer.IsHeard = _stream is not null;
        if (!Mixer.IsHeard)
            Log.Warning($"There is no audio device, so the game plays without sound ({SDL_GetError()}).");
        // SDL opens the device paused, so it must be resumed before anything sounds.
        SetPaused(false);
    }

    public Mixer Mixer { get; } = new();

    public void SetPaused(bool paused)
    {
        if (_stream is not null)
            _ = paused ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        // The stream goes first, because its callback reads the handle until then.
        SDL_DestroyAudioStream(_stream);
        _mixerHandle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixerHandle, SDL_AudioStream* stream, int missingBytes, int totalBytes)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        var block = stackalloc float[BlockSamples];
        // Whole blocks of 4096 bytes are sent, so a request for 5000 gets 8192 and the stream
        // keeps the surplus.
        for (; missingBytes > 0; missingBytes -= BlockSamples * sizeof(float))
        {
            mixer.Mix(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }
}
