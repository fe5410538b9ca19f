/*
 * Opens an SDL audio stream whose callback, Feed, pulls sound from the mixer on the device's
 * thread. The mixer is passed through native code as a handle, made before the stream opens and
 * freed after it is destroyed. If no stream opens, the field stays null, the mixer is never told
 * of an output and pausing does nothing.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tervalon.Desktop;

/// <summary>Plays the mixer through the system's default output. Without one, the game runs silent.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int Channels = 2;
    /// <summary>
    /// Counts single samples: 512 for each of two channels make 1024 floats, or 4096 bytes.
    /// </summary>
    private const int SamplesPerChunk = 512 * Channels;

    private readonly SDL_AudioStream* _stream;
    private GCHandle<AudioMixer> _mixer;

    public SoundDevice(AudioMixer mixer)
    {
        _mixer = new(mixer);
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = Channels,
            freq = AudioClip.SampleRate,
        };

        // Without a sound card ALSA fills the terminal with complaints; only a sound server could help then.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            var state = GCHandle<AudioMixer>.ToIntPtr(_mixer);
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, state);
        }
        if (_stream is null)
        {
            Log.Info($"No sound device ({SDL_GetError()}); running silent.");
            return;
        }
        // The stream opens paused, so the mixer is ready before Feed first asks for sound.
        mixer.OpenOutput();
        SDL_ResumeAudioStreamDevice(_stream);
    }

    public bool IsPaused
    {
        set
        {
            // The frame loop sets this on every turn, so SDL is only called on a change. The
            // initial false matches the stream just resumed.
            if (_stream is not null && field != value)
                _ = value ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);
            field = value;
        }
    }

    public void Dispose()
    {
        // The stream goes first, as Feed may use the handle until then. SDL ignores a null stream.
        SDL_DestroyAudioStream(_stream);
        _mixer.Dispose();
    }

    /// <summary>Runs on the device's thread.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint state, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int chunkBytes = SamplesPerChunk * sizeof(float);
        var mixer = GCHandle<AudioMixer>.FromIntPtr(state).Target;
        var chunk = stackalloc float[SamplesPerChunk];
        // Rounds up to whole chunks: 5000 bytes wanted bring two chunks, 8192 bytes, and the
        // stream keeps the rest for later. SDL copies each chunk, so one buffer serves them all.
        for (; bytesWanted > 0; bytesWanted -= chunkBytes)
        {
            mixer.Mix(new Span<float>(chunk, SamplesPerChunk));
            SDL_PutAudioStreamData(stream, (nint)chunk, chunkBytes);
        }
    }
}
