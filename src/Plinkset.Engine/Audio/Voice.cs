namespace Plinkset.Engine.Audio;

/// <summary>A channel of the mixer: one main clip at a time, and any number of one-shots over it.</summary>
public sealed class Voice
{
    private const int MostOneShots = 16;

    private readonly Lock m_lock;
    private readonly List<Playback> m_oneShots = [];
    private Playback? m_main;

    internal Voice(string name, Lock mixerLock) => (Name, m_lock) = (name, mixerLock);

    public string Name { get; }
    public float Volume { get; set; } = 1;
    public bool Muted { get; set; }

    /// <summary>The speed of playing; 2 is an octave up.</summary>
    public float Pitch
    {
        get;
        set => field = MathF.Max(0, value);
    } = 1;

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float Pan { get; set; }

    public bool Loop { get; set; }
    public bool Paused { get; set; }

    /// <summary>What <see cref="Play"/> starts.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>Whether the main clip sounds or waits for its delay.</summary>
    public bool IsPlaying => m_main is { IsOver: false };

    public int OneShotCount => m_oneShots.Count;

    /// <summary>Seconds into the main clip.</summary>
    public float Time => (float)Math.Max(0, m_main?.Time ?? 0);

    public void Play(float delay = 0)
    {
        lock (m_lock)
            m_main = Clip is null ? null : new Playback(Clip, 1, delay);
        Paused = false;
    }

    public void PlayOneShot(AudioClip clip, float volume = 1, float delay = 0)
    {
        lock (m_lock)
        {
            if (m_oneShots.Count == MostOneShots)
                m_oneShots.RemoveAt(0);
            m_oneShots.Add(new Playback(clip, volume, delay));
        }
    }

    /// <summary>Ends the one-shots too.</summary>
    public void Stop()
    {
        lock (m_lock)
        {
            m_main = null;
            m_oneShots.Clear();
        }
    }

    internal void Skip(float seconds)
    {
        m_main?.Skip(seconds * Pitch, Loop);
        foreach (var oneShot in m_oneShots)
            oneShot.Skip(seconds * Pitch, loop: false);
        DropFinished();
    }

    internal void Mix(Span<float> output, float masterVolume)
    {
        var sides = new Vector2(Maths.Clamp01(1 - Pan), Maths.Clamp01(1 + Pan));
        var gain = Muted ? Vector2.Zero : sides * Maths.Clamp01(Volume) * masterVolume;
        m_main?.Mix(output, Pitch, gain, Loop);
        foreach (var oneShot in m_oneShots)
            oneShot.Mix(output, Pitch, gain, loop: false);
        DropFinished();
    }

    private void DropFinished()
    {
        if (m_main is { IsOver: true })
            m_main = null;
        m_oneShots.RemoveAll(static oneShot => oneShot.IsOver);
    }
}
