namespace Plinkset.Engine.Audio;

/// <summary>Sums a host's voices. With nobody pulling samples it follows the real clock, so that sounds still end.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    // Below this the sum passes untouched; above it peaks are rounded off instead of clipping.
    private const float Knee = 0.8f;

    private readonly Lock m_lock = new();
    private readonly Dictionary<string, Voice> m_voices = [];

    public float Volume { get; set; } = 1;
    public bool Paused { get; set; }

    /// <summary>Set by whoever calls <see cref="Mix"/> regularly.</summary>
    public bool HasListener { get; set; }

    public IReadOnlyCollection<Voice> Voices => m_voices.Values;

    /// <summary>The voice of a name, made at first use.</summary>
    public Voice this[string name]
    {
        get
        {
            lock (m_lock)
                return m_voices.TryGetValue(name, out var voice) ? voice : m_voices[name] = new Voice(name, m_lock);
        }
    }

    public void Remove(Voice voice)
    {
        lock (m_lock)
            m_voices.Remove(voice.Name);
        voice.Stop();
    }

    public void Clear()
    {
        lock (m_lock)
            m_voices.Clear();
    }

    /// <summary>Fills interleaved stereo samples. Callable from the audio device's thread.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (m_lock)
        {
            foreach (var voice in m_voices.Values)
            {
                if (!Paused && !voice.Paused)
                    voice.Mix(output, Volume);
            }
        }
        foreach (ref var sample in output)
        {
            var excess = MathF.Abs(sample) - Knee;
            if (excess > 0)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
        }
    }

    internal void Advance(float seconds)
    {
        if (HasListener || Paused)
            return;
        foreach (var voice in m_voices.Values)
        {
            if (!voice.Paused)
                voice.Skip(seconds);
        }
    }
}
