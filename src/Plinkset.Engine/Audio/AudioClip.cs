using System.Collections.Concurrent;
using NVorbis;

namespace Plinkset.Engine.Audio;

/// <summary>A sound. Its samples are decoded only once something is to be heard, so a silent host never pays for them.</summary>
public sealed class AudioClip
{
    private const string Kind = "audio";

    // Shipped files never change and clips are immutable, so hosts may share them.
    private static readonly ConcurrentDictionary<string, AudioClip?> s_shipped = new();

    private readonly Lazy<Task<float[]>> m_samples;

    /// <param name="samples">Interleaved by channel.</param>
    public AudioClip(string name, float[] samples, int channels, int sampleRate)
        : this(name, samples.Length / channels, channels, sampleRate, () => Task.FromResult(samples)) { }

    private AudioClip(string name, long frames, int channels, int sampleRate, Func<Task<float[]>> decode)
    {
        (Name, Frames, Channels, SampleRate) = (name, frames, channels, sampleRate);
        m_samples = new Lazy<Task<float[]>>(decode);
    }

    public string Name { get; }
    public long Frames { get; }
    public int Channels { get; }
    public int SampleRate { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)Frames / SampleRate;

    /// <summary>Decodes on a pool thread from the first time it is asked for.</summary>
    public Task<float[]> Samples => m_samples.Value;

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
                () => Task.Run(() => Decode(bytes, header.Frames * header.Channels))
            );
        Log.Error($"The sound {name} cannot be read: it is not an Ogg Vorbis stream");
        return null;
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
