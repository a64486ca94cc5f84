/*
 * Opens an SDL playback stream whose callback, Feed, pulls blocks from the mixer when the device
 * needs data. The callback is static and unmanaged, so it finds the mixer through a GCHandle
 * passed as a pointer, which must stay allocated as long as the stream lives. HasOutput decides
 * whether Mix or the mixer's own silent frames move the voices on.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Tessmar.Host.Audio;
using static SDL.SDL3;

namespace Tessmar.Host.Desktop;

/// <summary>Feeds a mixer to the system's default playback device.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private const int BlockSamples = 512 * AudioClip.Channels;

    private readonly Mixer mixer;
    private readonly SDL_AudioStream* stream;
    private GCHandle mixerHandle;

    /// <summary>Opens the device; without one the mixer stays silent.</summary>
    public AudioOutput(Mixer mixer)
    {
        this.mixer = mixer;
        mixerHandle = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioClip.Channels, freq = AudioClip.SampleRate };

        // With no sound card ALSA can only fail, and fills the terminal while it does.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd") && SDL_GetHint(SDL_HINT_AUDIO_DRIVER) is null)
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pulseaudio,pipewire"u8);
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(mixerHandle));

        // SDL opens the device paused, so nothing is pulled before this resume.
        mixer.HasOutput = stream is not null && SDL_ResumeAudioStreamDevice(stream);
        if (!mixer.HasOutput)
            Log.Info($"Running without sound: {SDL_GetError()}");
    }

    /// <summary>Stops or restarts the device; the mixer's voices keep their places.</summary>
    public void SetSuspended(bool suspended)
    {
        // HasOutput stays true meanwhile, so the mixer's silent frames do not move the voices
        // either.
        if (stream is not null)
            _ = suspended ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // The stream goes first: Feed must not run once the handle is freed.
        SDL_DestroyAudioStream(stream);
        mixer.HasOutput = false;
        mixerHandle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        float* block = stackalloc float[BlockSamples];
        // Mixes whole blocks and leaves the surplus in the stream: with two channels a block is
        // 4096 bytes, so a request for 5000 queues 8192.
        for (; bytesWanted > 0; bytesWanted -= BlockSamples * sizeof(float))
        {
            mixer.Mix(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }
}
