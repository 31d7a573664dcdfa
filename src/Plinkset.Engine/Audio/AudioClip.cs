using System.Collections.Concurrent;
using NVorbis;

namespace Plinkset.Engine.Audio;

/// <summary>A sound. Its samples are decoded only once something is to be heard, so a silent host never pays for them.</summary>
public sealed class AudioClip
{
    private const string Kind = "audio";

    // Decoded, a sound takes some ten times the bytes of its file, and a long session meets them all; so only the
    // last played stay decoded, and one evicted while it sounds lives on in its playings. Room for both music tracks
    // of a cross-fade and the effects of a round.
    internal const long DecodedBudget = 12 << 20;

    // Shipped files never change and clips are immutable, so hosts may share them.
    private static readonly ConcurrentDictionary<string, AudioClip?> s_shipped = new();

    private static readonly Lock s_decodedLock = new();

    // Least recently asked for first.
    private static readonly LinkedList<AudioClip> s_decoded = [];
    private static long s_decodedBytes;

    private readonly Func<Task<float[]>> m_decode;
    private readonly LinkedListNode<AudioClip>? m_recent;
    private Task<float[]>? m_samples;

    /// <param name="samples">Interleaved by channel.</param>
    public AudioClip(string name, float[] samples, int channels, int sampleRate)
        : this(name, samples.Length / channels, channels, sampleRate, () => Task.FromResult(samples), evicts: false) { }

    /// <param name="evicts">False for samples that were given, since nothing would decode them again.</param>
    private AudioClip(string name, long frames, int channels, int sampleRate, Func<Task<float[]>> decode, bool evicts)
    {
        (Name, Frames, Channels, SampleRate) = (name, frames, channels, sampleRate);
        m_decode = decode;
        m_recent = evicts ? new LinkedListNode<AudioClip>(this) : null;
    }

    public string Name { get; }
    public long Frames { get; }
    public int Channels { get; }
    public int SampleRate { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)Frames / SampleRate;

    /// <summary>Decodes on a pool thread when asked for and not decoded still.</summary>
    public Task<float[]> Samples
    {
        get
        {
            if (m_recent is null)
                return m_samples ??= m_decode();
            lock (s_decodedLock)
            {
                if (m_recent.List is null)
                {
                    m_samples = m_decode();
                    s_decodedBytes += DecodedBytes;
                }
                else
                    s_decoded.Remove(m_recent);
                s_decoded.AddLast(m_recent);
                while (s_decodedBytes > DecodedBudget && s_decoded.First != m_recent)
                    s_decoded.First!.Value.Forget();
                return m_samples!;
            }
        }
    }

    /// <summary>Whether the samples are held, decoded or being decoded.</summary>
    internal bool IsDecoded => m_samples is not null;

    internal long DecodedBytes => Frames * Channels * sizeof(float);

    public static bool Exists(string? path) => Host.Current.Resources.Find(Kind, path) is not null;

    /// <summary>A shipped sound of content/audio. One that is missing is logged and gives null.</summary>
    public static AudioClip? Load(string? path)
    {
        if (Host.Current.Resources.Find(Kind, path) is { } file)
            return s_shipped.GetOrAdd(
                file,
                static file => FromOgg(Path.GetFileNameWithoutExtension(file), Disk.ReadBytes(file))
            );
        Log.Error($"There is no sound {path}");
        return null;
    }

    /// <summary>Bytes that are not Ogg Vorbis are logged and give null.</summary>
    public static AudioClip? FromOgg(string name, byte[] bytes)
    {
        if (OggHeader.Read(bytes) is { } header)
            return new AudioClip(
                name,
                header.Frames,
                header.Channels,
                header.SampleRate,
                () => Task.Run(() => Decode(bytes, header.Frames * header.Channels)),
                evicts: true
            );
        Log.Error($"The sound {name} cannot be read: it is not an Ogg Vorbis stream");
        return null;
    }

    private void Forget()
    {
        s_decoded.Remove(m_recent!);
        s_decodedBytes -= DecodedBytes;
        m_samples = null;
    }

    /// <param name="length">As the header promised, which is what players of the clip go by.</param>
    private static float[] Decode(byte[] bytes, long length)
    {
        using var reader = new VorbisReader(new MemoryStream(bytes));
        var samples = new float[length];
        var filled = 0;
        while (
            filled < samples.Length && reader.ReadSamples(samples, filled, samples.Length - filled) is > 0 and var count
        )
            filled += count;
        return samples;
    }
}
