namespace Plinkset.Game.UI.Sequencing;

/// <summary>Plays clips one after another. It stays on a clip that loops.</summary>
public sealed class AnimationSequencer(params Clip[] animationClips) : Behaviour
{
    private readonly ClipPlayer m_animation = new(animationClips);
    private int m_currentClipIndex;
    private bool m_bIsInitialized;
    private bool m_isPlaying;

    /// <summary>Whatever the type, the clips play in the order of their list.</summary>
    public enum SequenceTypes
    {
        FORWARD,
        REVERSE,
        PING_PONG,
    }

    public SequenceTypes m_sequenceMethod { get; private set; }

    public void Initialize(SequenceTypes sequenceType = SequenceTypes.FORWARD)
    {
        Stop();
        m_sequenceMethod = sequenceType;
        var isSupported = Enum.IsDefined(sequenceType);
        if (!isSupported)
            Log.Warning("This type of SequenceTypes is not supported by 'InitializeAnimationType'");
        m_bIsInitialized = isSupported && animationClips.Length > 0;
    }

    public void InitializeAndPlay()
    {
        Initialize();
        Play();
    }

    public void Play()
    {
        if (m_bIsInitialized && !m_isPlaying)
            PlayFrom(0);
    }

    public void Stop()
    {
        (m_isPlaying, m_currentClipIndex) = (false, 0);
        m_animation.Stop();
    }

    public bool IsInitialized() => m_bIsInitialized;

    public bool IsPlaying() => m_isPlaying;

    public int GetCurrentClipIndex() => m_currentClipIndex;

    public float GetCurrentClipDuration() => animationClips.Length > 0 ? animationClips[m_currentClipIndex].Length : 0;

    protected override void OnAttach() => Node.Add(m_animation);

    private void PlayFrom(int index)
    {
        if (index == animationClips.Length)
        {
            Stop();
            return;
        }

        (m_isPlaying, m_currentClipIndex) = (true, index);
        m_animation.Play(animationClips[index].Name, () => PlayFrom(index + 1));
    }
}
