using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Desktop.Audio;

/// <summary>Feeds a mixer to the default sound device, on the device's own thread, so a long frame leaves no gap.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private const int BlockSamples = 256 * AudioClip.Channels;

    private readonly SDL_AudioStream* stream;
    private GCHandle<AudioMixer> mixer;

    private AudioOutput(SDL_AudioStream* stream, GCHandle<AudioMixer> mixer)
    {
        this.stream = stream;
        this.mixer = mixer;
    }

    /// <summary>Null when there is no sound device: the game then plays silently.</summary>
    public static AudioOutput? Open(AudioMixer mixer)
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = AudioClip.Channels,
            freq = AudioClip.SampleRate,
        };
        var handle = new GCHandle<AudioMixer>(mixer);
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
                &format,
                &Feed,
                GCHandle<AudioMixer>.ToIntPtr(handle)
            )
            : null;
        if (stream == null)
        {
            Log.Info($"Playing without sound: {SDL_GetError()}");
            handle.Dispose();
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return null;
        }

        mixer.HasOutput = true;
        SDL_ResumeAudioStreamDevice(stream);
        return new AudioOutput(stream, handle);
    }

    public void Dispose()
    {
        // This waits for a running callback, so the handle is not freed under it.
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixer.Target.HasOutput = false;
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint handle, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        const int BlockBytes = BlockSamples * sizeof(float);
        var mixer = GCHandle<AudioMixer>.FromIntPtr(handle).Target;
        float* block = stackalloc float[BlockSamples];
        for (int fed = 0; fed < bytesNeeded; fed += BlockBytes)
        {
            mixer.Render(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockBytes);
        }
    }
}
