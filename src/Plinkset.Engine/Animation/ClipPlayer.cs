using Plinkset.Engine.Scenes;

namespace Plinkset.Engine.Animation;

/// <summary>Plays one of its clips at a time, while its node is active. The nodes keep the last pose.</summary>
public class ClipPlayer(params Clip[] clips) : Behaviour
{
    private readonly Dictionary<string, Clip> m_clips = clips.ToDictionary(clip => clip.Name);
    private Action? m_onEnd;
    private int m_nextEvent;
    private int m_playCount;
    private bool m_stopAtCycleEnd;

    /// <summary>The clip that starts whenever the node becomes active with nothing playing.</summary>
    public string? AutoPlay { get; init; }

    public float Speed { get; set; } = 1;

    /// <summary>The clip that plays or last played.</summary>
    public Clip? Current { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the current clip.</summary>
    public float Time { get; private set; }

    public IReadOnlyCollection<Clip> Clips => m_clips.Values;

    public void Add(Clip clip) => m_clips[clip.Name] = clip;

    public Clip? Find(string? name) => name is null ? null : m_clips.GetValueOrDefault(name);

    /// <summary>0 for a clip that the player lacks.</summary>
    public float LengthOf(string name) => Find(name)?.Length ?? 0;

    /// <summary>
    /// Starts a clip from its beginning. The callback is dropped if another clip cuts in; for a missing clip it runs at
    /// once, so that nothing waits for ever.
    /// </summary>
    public void Play(string name, Action? onEnd = null) => PlayFrom(name, 0, onEnd);

    /// <summary>Starts a clip this many seconds in; the events before that point are passed over.</summary>
    public void PlayFrom(string name, float time, Action? onEnd = null)
    {
        if (Find(name) is not { } clip)
        {
            Log.Error($"{Node.Path} has no clip {name}");
            onEnd?.Invoke();
            return;
        }
        var previous = Current;
        time = Math.Clamp(time, 0, clip.Length);
        var nextEvent = 0;
        while (nextEvent < clip.Events.Count && clip.Events[nextEvent].Time < time)
            nextEvent++;
        (Current, IsPlaying, Time, m_nextEvent, m_onEnd, m_stopAtCycleEnd) = (
            clip,
            true,
            time,
            nextEvent,
            onEnd,
            false
        );
        m_playCount++;
        clip.Sample(time);
        OnClipStarted(previous);
    }

    public void Stop()
    {
        (IsPlaying, m_onEnd) = (false, null);
        m_playCount++;
    }

    /// <summary>Lets a looping clip play out the cycle under way and stop at its end, in its resting pose.</summary>
    public void StopAtCycleEnd()
    {
        if (IsPlaying)
            m_stopAtCycleEnd = true;
    }

    /// <summary>Jumps to the end, raising the events on the way.</summary>
    public void Finish()
    {
        if (IsPlaying && Current is { Loops: false } clip)
            Advance(clip, clip.Length);
    }

    protected virtual void OnClipStarted(Clip? previous) { }

    protected override void OnEnable()
    {
        if (AutoPlay is not null && !IsPlaying)
            Play(AutoPlay);
    }

    protected override void OnUpdate()
    {
        if (IsPlaying)
            Advance(Current!, Clock.Delta * Speed);
    }

    private void Advance(Clip clip, float seconds)
    {
        var play = m_playCount;
        Time += seconds;
        clip.Sample(MathF.Min(Time, clip.Length));
        while (play == m_playCount && m_nextEvent < clip.Events.Count && clip.Events[m_nextEvent].Time <= Time)
            Log.Guard(clip.Events[m_nextEvent++].Raise);
        if (play != m_playCount || Time < clip.Length)
            return;

        if (clip is { Loops: true, Length: > 0 } && !m_stopAtCycleEnd)
        {
            (Time, m_nextEvent) = (Time % clip.Length, 0);
            return;
        }
        var onEnd = m_onEnd;
        Time = clip.Length;
        Stop();
        onEnd?.Invoke();
    }
}
