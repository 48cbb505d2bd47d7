/*
 * Plays a Mixer on the default audio device through SDL, which pulls the sound. Open starts SDL's
 * audio, creates the stream and resumes it; from then on SDL calls Feed whenever the stream wants
 * more, and Feed finds the mixer through the handle given at creation.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Pelorin.Desktop;

/// <summary>The default audio device, fed by a mixer.</summary>
sealed unsafe class Speakers : IDisposable
{
    const int BlockSamples = 256 * Mixer.Channels;

    readonly SDL_AudioStream* stream;
    /// <summary>
    /// Keeps the mixer reachable while only native code refers to it, so it must outlive the
    /// stream.
    /// </summary>
    GCHandle<Mixer> handle;

    Speakers(Mixer mixer)
    {
        Mixer = mixer;
        handle = new GCHandle<Mixer>(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(handle));
    }

    public Mixer Mixer { get; }

    public bool Paused
    {
        set => _ = value ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
    }

    /// <returns>Null when there is no device to play on.</returns>
    public static Speakers? Open(IDataFolder data)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) return null;
        var speakers = new Speakers(new Mixer(data));
        if (speakers.stream != null && SDL_ResumeAudioStreamDevice(speakers.stream)) return speakers;
        speakers.Dispose();
        return null;
    }

    public void Dispose()
    {
        // The stream goes first, as Feed may use the handle until it is gone.
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        handle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int BlockBytes = BlockSamples * sizeof(float);
        float* block = stackalloc float[BlockSamples];
        // Writes whole blocks of 2048 bytes: a request for 3000 gets two, and the 1096 bytes left
        // over wait in the stream.
        for (; bytesWanted > 0; bytesWanted -= BlockBytes)
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Fill(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockBytes);
        }
    }
}
