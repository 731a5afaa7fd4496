/*
 * Feeds a Mixer's samples to the default playback device. The constructor opens an SDL stream
 * whose callback, Fill, finds the mixer again through a GCHandle; Handle pauses and resumes that
 * stream with the window.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Nubbin.Desktop;

/// <summary>
/// Plays a mixer on the default sound device, from the system's own thread so that slow frames leave no gaps.
/// </summary>
internal sealed unsafe class SdlSound : IDisposable
{
    private const int Channels = 2;
    private const int BlockFrames = 512;

    private readonly SDL_AudioStream* stream;
    private GCHandle mixerHandle;

    public SdlSound()
    {
        var mixer = new Mixer();
        // Native code holds only a number for the mixer, so the handle keeps it from being
        // collected and lets Fill get it back.
        mixerHandle = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = SoundClip.SampleRate };
        stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, (nint)mixerHandle)
            : null;
        // The stream opens paused and must be resumed before it asks for samples.
        Mixer = stream is not null && SDL_ResumeAudioStreamDevice(stream) ? mixer : null;
    }

    /// <summary>Null without a sound device, so that no samples are ever made.</summary>
    public Mixer? Mixer { get; }

    /// <summary>A minimised game is silent.</summary>
    public void Handle(SDL_Event happening)
    {
        if (stream is not null && happening.Type == SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED)
        {
            SDL_PauseAudioStreamDevice(stream);
        }
        else if (stream is not null
            && happening.Type is SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED)
        {
            SDL_ResumeAudioStreamDevice(stream);
        }
    }

    public void Dispose()
    {
        // The stream goes first, so that Fill can no longer run when the handle is freed.
        SDL_DestroyAudioStream(stream);
        mixerHandle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint mixerHandle, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        const int BlockBytes = BlockFrames * Channels * sizeof(float);
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        var block = stackalloc float[BlockFrames * Channels];
        // Whole blocks of 4096 bytes are mixed, so a need of 5000 bytes gets 8192, and the stream
        // keeps the surplus for later.
        for (; neededBytes > 0; neededBytes -= BlockBytes)
        {
            mixer.Mix(new Span<float>(block, BlockFrames * Channels));
            SDL_PutAudioStreamData(stream, (nint)block, BlockBytes);
        }
    }
}
