/*
 * Runs a list of clips through one ClipPlayer, keeping its own clock to decide when to move on.
 * Initialize has to succeed before Play does anything, and it rewinds to the first clip.
 * OnLateUpdate then adds up frame time, starts the next clip when the current one has run out, and
 * stops and rewinds after the last.
 */
namespace Plinkset.Game.UI.Sequencing;

/// <summary>Plays clips one after another. It stays on a clip that loops.</summary>
public sealed class AnimationSequencer(params Clip[] m_animationClips) : Behaviour
{
    private readonly ClipPlayer m_animation = new(m_animationClips);
    private int m_currentClipIndex;
    private bool m_bIsInitialized;
    private bool m_isPlaying;
    private float m_elapsedTime;

    /// <summary>Whatever the type, the clips play in the order of their list.</summary>
    public enum SequenceTypes
    {
        FORWARD,
        REVERSE,
        PING_PONG,
    }

    /// <summary>
    /// Only recorded here; neither the clip index nor the timing reads it.
    /// </summary>
    public SequenceTypes m_sequenceMethod { get; private set; }

    public void Initialize(SequenceTypes sequenceType = SequenceTypes.FORWARD)
    {
        // Stopping first rewinds index and clock, so a repeated call begins again from the first
        // clip.
        Stop();
        m_sequenceMethod = sequenceType;
        var isSupported = Enum.IsDefined(sequenceType);
        if (!isSupported)
            Log.Warning("This type of SequenceTypes is not supported by 'InitializeAnimationType'");
        // An undefined type or an empty list leaves this false. Play and OnLateUpdate then return
        // early, which keeps them from indexing an empty list.
        m_bIsInitialized = isSupported && m_animationClips.Length > 0;
    }

    public void InitializeAndPlay()
    {
        Initialize();
        Play();
    }

    public void Play()
    {
        if (!m_bIsInitialized)
            return;
        // A clip that is already running isn't restarted, so calling Play again during a sequence
        // doesn't disturb it.
        if (!m_animation.IsPlaying)
            m_animation.Play(m_animationClips[m_currentClipIndex].Name);
        m_isPlaying = true;
    }

    public void Stop()
    {
        (m_isPlaying, m_currentClipIndex, m_elapsedTime) = (false, 0, 0);
        m_animation.Stop();
    }

    public bool IsInitialized() => m_bIsInitialized;

    public bool IsPlaying() => m_isPlaying;

    public int GetCurrentClipIndex() => m_currentClipIndex;

    /// <summary>
    /// The length of the current clip alone, not of the whole sequence; 0 when there are no clips.
    /// </summary>
    public float GetCurrentClipDuration() =>
        m_animationClips.Length > 0 ? m_animationClips[m_currentClipIndex].Length : 0;

    protected override void OnAttach() => Node.Add(m_animation);

    // A clip is left one frame after it has run out; one that loops is never left.
    protected override void OnLateUpdate()
    {
        if (!m_bIsInitialized || !m_isPlaying)
            return;
        var frame = Clock.Delta;
        var clip = m_animationClips[m_currentClipIndex];
        // The elapsed time doesn't yet include this frame. A clip of 1 s at frames of 0.25 s is
        // left on the seventh update, where 1.5 - 0.25 exceeds 1; on the sixth, 1.25 - 0.25 only
        // equals it.
        if (clip.Length < m_elapsedTime - frame)
        {
            // Returning here keeps the sequence playing on this clip, and its clock stands still
            // from now on.
            if (clip.Loops)
                return;
            if (m_currentClipIndex + 1 < m_animationClips.Length)
            {
                m_animation.Stop();
                m_currentClipIndex++;
                m_elapsedTime = 0;
                m_animation.Play(m_animationClips[m_currentClipIndex].Name);
            }
            else
                Stop();
        }
        m_elapsedTime += frame;
    }
}
