/*
 * Plays the mixer's sound through SDL. Open starts the audio subsystem and a stream, whose
 * callback, Feed, mixes samples whenever SDL asks for more. The mixer's HasListener records
 * whether the stream is running, and Dispose clears it.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Plinkset.Engine.Audio;

namespace Plinkset.Desktop.Windowing;

/// <summary>The speakers, which pull samples from the mixer on a thread of SDL's.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int ChunkLength = 2048;

    private readonly SDL_AudioStream* m_stream;
    private GCHandle<Mixer> m_mixer;

    private AudioDevice(Mixer mixer)
    {
        // Native code cannot hold a managed reference, so Feed gets this handle, which also keeps
        // the mixer alive until Dispose.
        m_mixer = new GCHandle<Mixer>(mixer);
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 2,
            freq = Mixer.SampleRate,
        };
        m_stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
            &format,
            &Feed,
            GCHandle<Mixer>.ToIntPtr(m_mixer)
        );
        mixer.HasListener = m_stream is not null && SDL_ResumeAudioStreamDevice(m_stream);
    }

    /// <summary>Without a device the game plays on in silence, and the log says so once.</summary>
    public static AudioDevice? Open(Mixer mixer)
    {
        var device = QuietStandardError.While(() =>
            SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? new AudioDevice(mixer) : null
        );
        if (!mixer.HasListener)
            Log.Warning($"No sound: {SDL_GetError()}");
        return device;
    }

    public void Dispose()
    {
        // The stream goes first, because Feed reads the handle that is freed below.
        SDL_DestroyAudioStream(m_stream);
        m_mixer.Target.HasListener = false;
        m_mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint handle, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        var mixer = GCHandle<Mixer>.FromIntPtr(handle).Target;
        var chunk = stackalloc float[ChunkLength];
        // A request for 20000 bytes is 5000 samples, mixed as 2048, 2048 and 904. An odd remainder
        // of 5 becomes 6, which still fits because ChunkLength is even.
        for (var left = wantedBytes / sizeof(float); left > 0; left -= ChunkLength)
        {
            // Always whole pairs of left and right.
            var length = Math.Min(ChunkLength, left + left % 2);
            mixer.Mix(new Span<float>(chunk, length));
            SDL_PutAudioStreamData(stream, (nint)chunk, length * sizeof(float));
        }
    }
}
